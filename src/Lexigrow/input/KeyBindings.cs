using Lexigrow.Engine.Input;
using static Lexigrow.Input.KeyCommand;
using static Lexigrow.Input.KeyGate;

namespace Lexigrow.Input;

/// <summary>
/// Every key of the game, with when it acts and what it does. In a stage the typed text acts first, then each key
/// that went down, in order, by the first row of it whose gate is open. A command that opens a screen or a question
/// takes the rest of the stage's keys: an E, R or H typed with it was its command. A toggle acts once a frame,
/// however often its keys went down.
/// </summary>
internal static class KeyBindings
{
    /// <summary>The rows, in the order they are tried.</summary>
    public static IReadOnlyList<KeyBinding> All { get; } =
    [
        Row(Key.Y, Question, AnswerYes),
        Row(Key.Enter, Question, AnswerYes),
        Row(Key.N, Question, AnswerNo),
        Row(Key.Escape, Question, AnswerNo),

        Row(Key.H, Help, HideHelp),
        Row(Key.F1, Help, HideHelp),
        Row(Key.Escape, Help, HideHelp),

        Row(Key.Enter, StartScreen, StartGame),
        Row(Key.Left, StartScreen, PreviousLanguage),
        Row(Key.Right, StartScreen, NextLanguage),
        Row(Key.Escape, StartScreen, AskToQuit),
        Row(Key.H, StartScreen, ShowHelp),
        Row(Key.F1, StartScreen, ShowHelp),

        new(KeyStroke.Letter, Exchange, PickExchangeLetters),
        Row(Key.Enter, Exchange, ChangeLetters),
        Row(Key.Escape, Exchange, CloseExchange),
        Row(Key.F1, Exchange, ShowHelp),
        Row(Key.H, ExchangeNoLetterTyped, ShowHelp),

        new(KeyStroke.Letter, Play, PlaceLetters),
        Row(Key.Left, Play, CursorLeft),
        Row(Key.Right, Play, CursorRight),
        Row(Key.Up, Play, CursorUp),
        Row(Key.Down, Play, CursorDown),
        Row(Key.Enter, PlayHandFree, ConfirmTurn),
        Row(Key.Space, PlayHandFree, Shuffle),
        Row(Key.Backspace, PlayHandFree, TakeBackLatest),
        Row(Key.Delete, PlayHandFree, Recall),
        Row(Key.E, PlayHandFreeNoLetterTyped, OpenExchange),
        Row(Key.R, PlayHandFreeNoLetterTyped, Restart),
        Row(Key.F1, PlayHandFree, ShowHelp),
        Row(Key.H, PlayHandFreeNoLetterTyped, ShowHelp),

        // the typed characters, not the keys: where the plus and the minus lie depends on the keyboard's layout (a
        // Turkish one has its minus where a US one has the equals), and the keypad's type them as well; the equals
        // zooms in as the plus does, lying under it on many layouts
        Typed('+', BoardFree, ZoomIn),
        Typed('=', BoardFree, ZoomIn),
        Typed('-', BoardFree, ZoomOut),
        Row(Key.Home, BoardFree, ShowWholeBoard),

        // the question mark however the layout types it; neither it nor F2 is a letter, so neither stands in for one
        Typed('?', HintFree, KeyCommand.Hint),
        Row(Key.F2, HintFree, KeyCommand.Hint),

        Row(Key.Up, SettingsShown, PreviousSetting),
        Row(Key.Down, SettingsShown, NextSetting),
        Row(Key.Left, SettingsShown, SettingDown),
        Row(Key.Right, SettingsShown, SettingUp),
        Row(Key.Enter, SettingsShown, SettingUp),
        Row(Key.Space, SettingsShown, SettingUp),
        Row(Key.F3, Menus, ToggleStatistics),
        Row(Key.F5, Menus, ToggleSettings),

        // Ctrl with the comma types nothing; a comma typed is text
        Row(Key.Comma, MenusNoCommaTyped, ToggleSettings),
        Row(Key.Escape, StatisticsShown, CloseStatistics),
        Row(Key.Escape, SettingsShown, CloseSettings),

        // a function key, so that it never clashes with a letter typed onto the board
        Row(Key.F4, Always, ToggleSound),
        Row(Key.F9, Always, Screenshot),
    ];

    /// <summary>True when the command opens a screen or a question, or closes one, which takes the stage's later keys.</summary>
    public static bool TakesTheStage(KeyCommand command) => command is AnswerYes or AnswerNo or HideHelp or ShowHelp
        or StartGame or AskToQuit or ChangeLetters or CloseExchange or OpenExchange or Restart
        or ToggleStatistics or ToggleSettings or CloseStatistics or CloseSettings;

    /// <summary>True when the command acts at most once a frame, however often its keys went down.</summary>
    public static bool IsOnceAFrame(KeyCommand command) => command is ShowWholeBoard or KeyCommand.Hint or ToggleSound or Screenshot;

    private static KeyBinding Row(Key key, KeyGate gate, KeyCommand command) => new(KeyStroke.Down(key), gate, command);

    private static KeyBinding Typed(char typed, KeyGate gate, KeyCommand command) => new(KeyStroke.Character(typed), gate, command);
}
