namespace Lexigrow.Input;

/// <summary>
/// The stages of a frame's keys, in the order they act. Each stage takes its state once, when it begins, so that
/// a screen one stage opens keeps the later stages' keys from the board: an H that opens the help leaves no F2 of
/// the same frame a hint, and the Escape that closes the statistics never also asks before quitting.
/// </summary>
internal enum KeyStage
{
    /// <summary>The question, the help, the start screen, the exchange screen and play.</summary>
    Board,

    /// <summary>The player's zoom.</summary>
    Zoom,

    /// <summary>The hint.</summary>
    Hint,

    /// <summary>The statistics and the settings.</summary>
    Menus,

    /// <summary>The keys that act whatever shows: the sound and the screenshot.</summary>
    Always,
}
