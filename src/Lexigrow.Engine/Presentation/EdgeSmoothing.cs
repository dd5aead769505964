namespace Lexigrow.Engine.Presentation;

/// <summary>What the window does to smooth the edges of what it draws, as its backend reports when it opens.</summary>
public enum EdgeSmoothing
{
    /// <summary>No window has said: the game runs without one.</summary>
    Unknown,

    /// <summary>The graphics card's 4x multisampling.</summary>
    Multisampled,

    /// <summary>No multisampling, as the settings or the command line asked.</summary>
    Off,

    /// <summary>No multisampling, as the driver chose: it draws in software, where multisampling costs more than the rest of the frame.</summary>
    OffInSoftware,
}
