using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Language;
using Lexigrow.Letters;
using Lexigrow.UI;

namespace Lexigrow.Input;

/// <summary>
/// Plays the game from the keyboard through the operations the buttons and the pointer use, so that no key
/// changes a rule. A question being asked takes only its answer, and the open help only its closing. On the
/// start screen Left and Right pick the language, Enter starts and Escape asks before quitting. In play a
/// letter of the rack goes onto the cursor's cell as a drop there would, Backspace takes the latest letter back,
/// the arrows move the cursor, Enter confirms, Space shuffles, E opens the exchange and R restarts as
/// the button does; on the exchange screen a letter picks its tile, Enter changes and Escape closes. E, R and H are
/// letters too: in a frame in which the typed text found its letter on the rack or the exchange screen, their
/// commands wait, so that such a letter can always be typed (with Ctrl held the text is empty and they act).
/// While the pointer carries a tile no command acts. A typed letter that finds no place shakes the cursor and
/// says why in the log.
/// </summary>
public sealed class KeyboardController : Component
{
    private List<ChangeLetter> exchangeTiles = [];
    private List<MenuPanel> menus = [];
    private BoardCursorHistory? history;
    private bool isExchangeOpen;

    /// <summary>The cursor on the board.</summary>
    public required BoardCursor Cursor { get; init; }

    /// <summary>The keys and credits panel.</summary>
    public required HelpOverlay Help { get; init; }

    /// <summary>The yes-or-no question.</summary>
    public required ConfirmPrompt Prompt { get; init; }

    /// <summary>The question before quitting.</summary>
    public List<LanguageStringModel> QuitQuestion { get; init; } = [];

    private static LetterManager Manager => LetterManager.Instance!;

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        var ui = UIManager.Instance!;
        history = new BoardCursorHistory(Manager);
        exchangeTiles = [.. SceneObject.Scene.FindAll<ChangeLetter>().OrderBy(tile => tile.GetIndex())];
        menus = SceneObject.Scene.FindAll<MenuPanel>().Where(menu => menu != Help).ToList();
        ui.OnOpenChangeLettersScreen.Subscribe(SetExchangeOpen);
        ui.OnCloseChangeLettersScreen.Subscribe(SetExchangeClosed);
        Manager.OnChangingSelectedLetters.Subscribe(SetExchangeClosed);
    }

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        var keyboard = Loop.Keyboard;

        // the statistics and the settings take their own keys while they show
        if (!keyboard.IsUsed || menus.Exists(static menu => menu.IsShown))
        {
            return;
        }

        if (Prompt.IsShown)
        {
            AnswerPrompt(keyboard);
        }
        else if (Help.IsShown)
        {
            if (keyboard.GetKeyDown(Key.H) || keyboard.GetKeyDown(Key.F1) || keyboard.GetKeyDown(Key.Escape))
            {
                Help.Hide();
            }
        }
        else if (!GameManager.Instance!.IsGameStarted)
        {
            StartScreenKeys(keyboard);
        }
        else if (isExchangeOpen)
        {
            ExchangeKeys(keyboard, ToggleTypedTiles(keyboard.Text));
        }
        else if (!Manager.IsLocked)
        {
            PlayKeys(keyboard);
        }
    }

    private void SetExchangeOpen() => isExchangeOpen = true;

    private void SetExchangeClosed() => isExchangeOpen = false;

    private void AnswerPrompt(Keyboard keyboard)
    {
        foreach (var key in keyboard.PressedKeys)
        {
            if (key is Key.Y or Key.Enter)
            {
                Prompt.Confirm();
                return;
            }

            if (key is Key.N or Key.Escape)
            {
                Prompt.Cancel();
                return;
            }
        }
    }

    private void StartScreenKeys(Keyboard keyboard)
    {
        var ui = UIManager.Instance!;
        foreach (var key in keyboard.PressedKeys)
        {
            switch (key)
            {
                case Key.Enter:
                    GameManager.Instance!.StartGame(true);
                    return;
                case Key.Left:
                    ui.OnLanguageLeftArrowClick();
                    break;
                case Key.Right:
                    ui.OnLanguageRightArrowClick();
                    break;
                case Key.Escape:
                    Prompt.Ask(QuitQuestion, Loop.RequestQuit);
                    return;
                case Key.H or Key.F1:
                    Help.Show();
                    return;
                default:
                    break;
            }
        }
    }

    private void ExchangeKeys(Keyboard keyboard, bool typedLetter)
    {
        foreach (var key in keyboard.PressedKeys)
        {
            switch (key)
            {
                case Key.Enter:
                    Manager.ChangeSelectedLetters();
                    return;
                case Key.Escape:
                    UIManager.Instance!.CloseChangeLettersScreen();
                    return;
                case Key.F1:
                case Key.H when !typedLetter:
                    Help.Show();
                    return;
                default:
                    break;
            }
        }
    }

    private void PlayKeys(Keyboard keyboard)
    {
        var refusals = new List<string>();
        var typedLetter = PlaceTypedLetters(keyboard.Text, refusals);

        // a tile in the player's hand is the pointer's until it is let go: the commands wait for the release, as a
        // button cannot be pressed before it either, so that none acts on a rack or a turn that is half moved
        var isCarrying = Manager.CarriedLetter is not null;
        foreach (var key in keyboard.PressedKeys)
        {
            if (key is Key.Left or Key.Right or Key.Up or Key.Down)
            {
                MoveCursor(key);
            }
            else if (!isCarrying && !PlayCommand(key, typedLetter))
            {
                // a screen or a question opened and takes the frame: an E, R or H typed with it was its command
                return;
            }
        }

        Refuse(refusals);
    }

    // false when the command opened a screen or a question, which takes the keys after it
    private bool PlayCommand(Key key, bool typedLetter)
    {
        switch (key)
        {
            case Key.Enter:
                Manager.ConfirmWord();
                return true;
            case Key.Space:
                Manager.ShuffleLetters();
                return true;
            case Key.Backspace:
                Cursor.Show();
                TakeBackLatest();
                return true;
            case Key.E when !typedLetter:
                UIManager.Instance!.OpenChangeLettersScreen();
                return false;
            case Key.R when !typedLetter:
                UIManager.Instance!.RequestRestart();
                return false;
            case Key.F1:
            case Key.H when !typedLetter:
                Help.Show();
                return false;
            default:
                return true;
        }
    }

    private void MoveCursor(Key arrow)
    {
        var (dx, dy) = arrow switch
        {
            Key.Left => (-1, 0),
            Key.Right => (1, 0),
            Key.Up => (0, 1),
            _ => (0, -1),
        };
        Cursor.Show();
        Cursor.MoveBy(dx, dy);
    }

    // true when a typed letter is on the rack, placed or not; why each letter that was not placed was not
    private bool PlaceTypedLetters(string text, List<string> refusals)
    {
        var found = false;
        foreach (var letter in TypedLetters(text))
        {
            var tile = RackTileShowing(letter);
            found |= tile is not null;
            if ((tile is null ? $"the rack has no {letter} to place" : PlaceOnCursor(tile)) is { } why)
            {
                refusals.Add($"the letter {letter} was not placed: {why}");
            }
            else
            {
                Cursor.Show();
            }
        }

        return found;
    }

    // what a press on the tile and a release over the cursor's cell do, the cell deciding whether it takes it; why
    // the letter was not placed, or none
    private string? PlaceOnCursor(UILetter tile)
    {
        if (Manager.CarriedLetter is not null)
        {
            return "a tile is carried";
        }

        if (Cursor.Cell is not { } cell)
        {
            return "the cursor is on no cell";
        }

        tile.Click();
        if (!tile.IsAvailable)
        {
            return "the board is being built";
        }

        cell.ReceiveDrop();
        tile.DropCarried();
        if (cell.BoundedLetter != tile)
        {
            return $"the cell ({cell.X}, {cell.Y}) is taken";
        }

        var (dx, dy) = history!.Direction;
        Cursor.MoveBy(dx, dy);
        return null;
    }

    // a letter that found no place is not lost without a sign: the cursor shakes and the log says why
    private void Refuse(List<string> refusals)
    {
        if (refusals.Count == 0)
        {
            return;
        }

        refusals.ForEach(Log.Info);
        Cursor.ShakeRefused();
    }

    // what a press on the cell and the release after it do, so that the tile ends at home rather than carried
    private void TakeBackLatest()
    {
        if (!Manager.IsLettersGenerated || history!.Latest is not { BoundedLetter: { } tile } cell)
        {
            return;
        }

        cell.Press();
        tile.DropCarried();
        Cursor.MoveTo(cell.X, cell.Y);
    }

    // true when a typed letter is on the exchange screen; a letter picks its first tile not picked yet, and once
    // every tile of it is picked, the next press of it lets them all go
    private bool ToggleTypedTiles(string text)
    {
        var found = false;
        foreach (var letter in TypedLetters(text))
        {
            var tiles = exchangeTiles.FindAll(tile => tile.LetterValue == letter);
            if (tiles.Count == 0)
            {
                continue;
            }

            found = true;
            if (tiles.Find(tile => !tile.IsChanging) is { } next)
            {
                next.Click();
            }
            else
            {
                tiles.ForEach(tile => tile.Click());
            }
        }

        return found;
    }

    private static UILetter? RackTileShowing(string letter)
    {
        UILetter? leftmost = null;
        foreach (var tile in Manager.UILetters ?? [])
        {
            // a tile below full size is placed on the board or still popping in, as a refill reads it
            if (tile.LetterValue == letter && !tile.IsAvailable && (int)tile.Transform.LocalScale.X >= 1
                && (leftmost is null || tile.InitialLocalPosition.X < leftmost.InitialLocalPosition.X))
            {
                leftmost = tile;
            }
        }

        return leftmost;
    }

    // the typed letters, upper-cased by the selected language's rules as the tiles hold them
    private static IEnumerable<string> TypedLetters(string text)
    {
        var language = LanguageManager.Instance!.SelectedLanguage;
        foreach (var c in text)
        {
            if (char.IsLetter(c))
            {
                yield return LanguageCulture.ToUpper(c.ToString(), language);
            }
        }
    }
}
