using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Letters;
using Lexigrow.UI;

namespace Lexigrow.Input;

/// <summary>
/// Plays the game from the keyboard through the operations the buttons and the pointer use, so that no key
/// changes a rule. A question being asked takes only its answer, and the open help only its closing. On the
/// start screen Left and Right pick the language, Enter starts and Escape asks before quitting. In play a
/// letter of the rack goes onto the cursor's cell as a drop there would, Backspace takes the latest letter back,
/// Delete recalls every letter of the turn,
/// the arrows move the cursor, Enter confirms, Space shuffles, E opens the exchange and R restarts as
/// the button does; on the exchange screen a letter picks its tile, Enter changes and Escape closes. E, R and H are
/// letters too: in a frame in which the typed text found its letter on the rack or the exchange screen, their
/// commands wait, so that such a letter can always be typed (with Ctrl held the text is empty and they act).
/// While the pointer carries a tile no command acts. A typed letter that finds no place shakes the cursor and
/// says why in the log.
/// </summary>
public sealed class KeyboardController : Component, IInputDriven
{
    private List<ChangeLetter> exchangeTiles = [];
    private ChangeControl? change;
    private KeyboardLetters? letters;

    /// <summary>The cursor on the board.</summary>
    public required BoardCursor Cursor { get; init; }

    /// <summary>What holds the keys away from play.</summary>
    public required PlayGate Gate { get; init; }

    /// <summary>The keys and credits panel.</summary>
    public HelpOverlay Help => Gate.Help;

    /// <summary>The yes-or-no question.</summary>
    public ConfirmPrompt Prompt => Gate.Prompt;

    /// <summary>The question before quitting.</summary>
    public List<LanguageStringModel> QuitQuestion { get; init; } = [];

    private static LetterManager Manager => LetterManager.Instance!;

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        letters = new KeyboardLetters(Cursor, new BoardCursorHistory(Manager));
        exchangeTiles = [.. SceneObject.Scene.FindAll<ChangeLetter>().OrderBy(tile => tile.GetIndex())];
        change = SceneObject.Scene.Find<ChangeControl>();
    }

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        var keyboard = Loop.Keyboard;

        // the statistics and the settings take their own keys while they show
        if (!keyboard.IsUsed || Gate.IsMenuShown)
        {
            return;
        }

        if (Gate.IsQuestionAsked)
        {
            AnswerPrompt(keyboard);
        }
        else if (Gate.IsHelpShown)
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
        else if (Gate.IsExchangeOpen)
        {
            ExchangeKeys(keyboard, letters!.ToggleExchangeTiles(keyboard.Text, exchangeTiles));
        }
        else if (!Manager.IsLocked)
        {
            PlayKeys(keyboard);
        }
    }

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
                    change!.Press();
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
        var typedLetter = letters!.Place(keyboard.Text, refusals);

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

        letters.Refuse(refusals);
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
                letters!.TakeBackLatest();
                return true;
            case Key.Delete:
                Manager.RecallPlacedLetters();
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
}
