using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Hints;
using Lexigrow.Letters;
using Lexigrow.Settings;
using Lexigrow.UI;

namespace Lexigrow.Input;

/// <summary>
/// Reads the keys once a frame and plays them from <see cref="KeyBindings"/> through the operations the buttons,
/// the pointer and the panels use, so that no key changes a rule. A typed letter that finds no place shakes the
/// cursor and says why in the log.
/// </summary>
public sealed class KeyMap : Component, IInputDriven
{
    private static readonly KeyStage[] Stages = Enum.GetValues<KeyStage>();
    private static readonly ILookup<KeyStage, KeyBinding> RowsByStage = KeyBindings.All.ToLookup(row => row.Stage);

    private readonly List<string> refusals = [];
    private List<ChangeLetter> exchangeTiles = [];
    private ChangeControl? change;
    private KeyboardLetters? letters;

    // the commands that act once a frame and acted this frame, one bit each
    private ulong actedOnce;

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

    /// <summary>The player's zoom, which follows the cursor before the zoom's keys act.</summary>
    public BoardZoom? Zoom { get; set; }

    /// <summary>The zoom factor of one typed plus or minus.</summary>
    public float ZoomStep { get; init; } = 1.25f;

    /// <summary>The statistics panel.</summary>
    public MenuPanel? Statistics { get; set; }

    /// <summary>The settings panel.</summary>
    public SettingsPanel? Settings { get; set; }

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
        if (!keyboard.IsUsed)
        {
            return;
        }

        actedOnce = 0;
        foreach (var stage in Stages)
        {
            Act(RowsByStage[stage], keyboard);

            // a zoom key acts on the view that already keeps the moved cursor in sight
            if (stage == KeyStage.Board)
            {
                Zoom?.FollowCursor();
            }
        }
    }

    private void Act(IEnumerable<KeyBinding> rows, Keyboard keyboard)
    {
        refusals.Clear();
        var state = Gate.Now(keyboard.Text);
        if (rows.FirstOrDefault(row => row.Stroke.IsLetter && state.Opens(row.Gate)) is { } letterRow)
        {
            state = state with { IsLetterTyped = TypeLetters(letterRow.Command, keyboard.Text), IsTileCarried = PlayGate.IsTileCarried };
        }

        foreach (var typed in keyboard.Text)
        {
            if (rows.FirstOrDefault(row => row.Stroke.Typed == typed && state.Opens(row.Gate)) is { } row && Run(row.Command))
            {
                return;
            }
        }

        foreach (var key in keyboard.PressedKeys)
        {
            if (rows.FirstOrDefault(row => row.Stroke.Key == key && state.Opens(row.Gate)) is { } row && Run(row.Command))
            {
                return;
            }
        }

        letters!.Refuse(refusals);
    }

    // true when a typed letter was on the rack or the exchange screen
    private bool TypeLetters(KeyCommand command, string text) => command == KeyCommand.PickExchangeLetters
        ? letters!.ToggleExchangeTiles(text, exchangeTiles)
        : letters!.Place(text, refusals);

    // true when the command takes the rest of its stage
    private bool Run(KeyCommand command)
    {
        if (KeyBindings.IsOnceAFrame(command))
        {
            var bit = 1UL << (int)command;
            if ((actedOnce & bit) != 0)
            {
                return false;
            }

            actedOnce |= bit;
        }

        Do(command);
        return KeyBindings.TakesTheStage(command);
    }

    private void Do(KeyCommand command)
    {
        var ui = UIManager.Instance!;
        switch (command)
        {
            case KeyCommand.AnswerYes:
                Prompt.Confirm();
                break;
            case KeyCommand.AnswerNo:
                Prompt.Cancel();
                break;
            case KeyCommand.HideHelp:
                Help.Hide();
                break;
            case KeyCommand.ShowHelp:
                Help.Show();
                break;
            case KeyCommand.StartGame:
                GameManager.Instance!.StartGame(true);
                break;
            case KeyCommand.PreviousLanguage:
                ui.OnLanguageLeftArrowClick();
                break;
            case KeyCommand.NextLanguage:
                ui.OnLanguageRightArrowClick();
                break;
            case KeyCommand.AskToQuit:
                Prompt.Ask(QuitQuestion, Loop.RequestQuit);
                break;
            case KeyCommand.ChangeLetters:
                change!.Press();
                break;
            case KeyCommand.CloseExchange:
                ui.CloseChangeLettersScreen();
                break;
            case KeyCommand.CursorLeft or KeyCommand.CursorRight or KeyCommand.CursorUp or KeyCommand.CursorDown:
                MoveCursor(command);
                break;
            case KeyCommand.ConfirmTurn:
                Manager.ConfirmWord();
                break;
            case KeyCommand.Shuffle:
                Manager.ShuffleLetters();
                break;
            case KeyCommand.TakeBackLatest:
                Cursor.Show();
                letters!.TakeBackLatest();
                break;
            case KeyCommand.Recall:
                Manager.RecallPlacedLetters();
                break;
            case KeyCommand.OpenExchange:
                ui.OpenChangeLettersScreen();
                break;
            case KeyCommand.Restart:
                ui.RequestRestart();
                break;
            default:
                DoOutsidePlay(command);
                break;
        }
    }

    // the zoom's, the hint's, the panels', the sound's and the screenshot's commands
    private void DoOutsidePlay(KeyCommand command)
    {
        switch (command)
        {
            case KeyCommand.ZoomIn or KeyCommand.ZoomOut:
                Zoom!.ZoomAtCentre(command == KeyCommand.ZoomOut ? 1 / ZoomStep : ZoomStep);
                break;
            case KeyCommand.ShowWholeBoard:
                Zoom!.ShowWholeBoard();
                break;
            case KeyCommand.Hint:
                HintService.Instance?.Hint();
                break;
            case KeyCommand.PreviousSetting or KeyCommand.NextSetting:
                Settings!.Select(command == KeyCommand.PreviousSetting ? -1 : 1);
                break;
            case KeyCommand.SettingDown or KeyCommand.SettingUp:
                Settings!.ChangeSelected(command == KeyCommand.SettingDown ? -1 : 1);
                break;
            case KeyCommand.ToggleStatistics or KeyCommand.CloseStatistics:
                Open(Statistics!, Settings!, command == KeyCommand.CloseStatistics);
                break;
            case KeyCommand.ToggleSettings or KeyCommand.CloseSettings:
                Open(Settings!, Statistics!, command == KeyCommand.CloseSettings);
                break;
            case KeyCommand.ToggleSound:
                Loop.Sound.IsMuted = !Loop.Sound.IsMuted;
                break;
            case KeyCommand.Screenshot:
                Loop.RequestScreenshot();
                break;
            default:
                break;
        }
    }

    // one panel at a time: the key of the other one closes the open one and opens its own
    private static void Open(MenuPanel panel, MenuPanel other, bool closeOnly)
    {
        if (other.IsShown)
        {
            other.Hide();
        }

        if (closeOnly)
        {
            panel.Hide();
        }
        else
        {
            panel.Toggle();
        }
    }

    private void MoveCursor(KeyCommand arrow)
    {
        var (dx, dy) = arrow switch
        {
            KeyCommand.CursorLeft => (-1, 0),
            KeyCommand.CursorRight => (1, 0),
            KeyCommand.CursorUp => (0, 1),
            _ => (0, -1),
        };
        Cursor.Show();
        Cursor.MoveBy(dx, dy);
    }
}
