namespace Lexigrow.Input;

/// <summary>
/// When a key acts. The gates fall into stages that act one after the other in a frame, in the order of
/// <see cref="KeyStage"/>; within the first stage the question, the help, the start screen, the exchange screen and
/// play exclude one another, in that order.
/// </summary>
internal enum KeyGate
{
    /// <summary>While the question is asked.</summary>
    Question,

    /// <summary>While the help shows.</summary>
    Help,

    /// <summary>On the start screen.</summary>
    StartScreen,

    /// <summary>On the exchange screen.</summary>
    Exchange,

    /// <summary>On the exchange screen, in a frame whose typed text picked no tile: with Ctrl held, say.</summary>
    ExchangeNoLetterTyped,

    /// <summary>In play, with the board not being built.</summary>
    Play,

    /// <summary>In play, with no tile carried: the commands wait for the pointer's release.</summary>
    PlayHandFree,

    /// <summary>In play, with no tile carried, in a frame whose typed text found no rack letter: with Ctrl held, say.</summary>
    PlayHandFreeNoLetterTyped,

    /// <summary>In play, with no panel, no exchange screen and no tile carried in the way of the board.</summary>
    BoardFree,

    /// <summary>In play, with no panel open, the board not being built and no tile carried.</summary>
    HintFree,

    /// <summary>Where the statistics and the settings open: not while a question, the help or the exchange screen shows or a tile is carried.</summary>
    Menus,

    /// <summary>Where the statistics and the settings open, in a frame whose typed text has no comma (Ctrl held).</summary>
    MenusNoCommaTyped,

    /// <summary>While the statistics show.</summary>
    StatisticsShown,

    /// <summary>While the settings show.</summary>
    SettingsShown,

    /// <summary>Whatever shows.</summary>
    Always,
}
