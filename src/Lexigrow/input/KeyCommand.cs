namespace Lexigrow.Input;

/// <summary>What a key does: each is one operation of a button, the pointer or a panel.</summary>
internal enum KeyCommand
{
    /// <summary>Answers the question yes.</summary>
    AnswerYes,

    /// <summary>Answers the question no.</summary>
    AnswerNo,

    /// <summary>Hides the keys and credits.</summary>
    HideHelp,

    /// <summary>Shows the keys and credits.</summary>
    ShowHelp,

    /// <summary>Starts (or continues) the game from the start screen.</summary>
    StartGame,

    /// <summary>Picks the language before the shown one.</summary>
    PreviousLanguage,

    /// <summary>Picks the language after the shown one.</summary>
    NextLanguage,

    /// <summary>Asks before quitting.</summary>
    AskToQuit,

    /// <summary>Picks or lets go the exchange tiles of the typed letters.</summary>
    PickExchangeLetters,

    /// <summary>Changes the picked letters.</summary>
    ChangeLetters,

    /// <summary>Closes the exchange screen.</summary>
    CloseExchange,

    /// <summary>Puts the typed rack letters on the cursor's cell.</summary>
    PlaceLetters,

    /// <summary>Moves the cursor one cell left.</summary>
    CursorLeft,

    /// <summary>Moves the cursor one cell right.</summary>
    CursorRight,

    /// <summary>Moves the cursor one cell up.</summary>
    CursorUp,

    /// <summary>Moves the cursor one cell down.</summary>
    CursorDown,

    /// <summary>Confirms the turn.</summary>
    ConfirmTurn,

    /// <summary>Shuffles the rack.</summary>
    Shuffle,

    /// <summary>Takes the letter placed last back to its slot.</summary>
    TakeBackLatest,

    /// <summary>Takes every letter of the turn back to the rack.</summary>
    Recall,

    /// <summary>Opens the exchange screen.</summary>
    OpenExchange,

    /// <summary>Goes back to the start screen, as the Menu button does.</summary>
    Restart,

    /// <summary>Zooms the board in around the middle of its area.</summary>
    ZoomIn,

    /// <summary>Zooms the board out around the middle of its area.</summary>
    ZoomOut,

    /// <summary>Shows the whole board, centred.</summary>
    ShowWholeBoard,

    /// <summary>Lays the best turn on the board, as the Hint pill does.</summary>
    Hint,

    /// <summary>Picks the setting above.</summary>
    PreviousSetting,

    /// <summary>Picks the setting below.</summary>
    NextSetting,

    /// <summary>Changes the picked setting down (a switch turns over).</summary>
    SettingDown,

    /// <summary>Changes the picked setting up (a switch turns over).</summary>
    SettingUp,

    /// <summary>Shows or hides the statistics.</summary>
    ToggleStatistics,

    /// <summary>Shows or hides the settings.</summary>
    ToggleSettings,

    /// <summary>Closes the statistics.</summary>
    CloseStatistics,

    /// <summary>Closes the settings.</summary>
    CloseSettings,

    /// <summary>Turns the sound off, or on again.</summary>
    ToggleSound,

    /// <summary>Writes a picture of the frame into the data folder's screenshots.</summary>
    Screenshot,
}
