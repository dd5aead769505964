using Lexigrow.Engine.Audio;

namespace Lexigrow.Engine.Hosting;

/// <summary>How a game loop is set up.</summary>
public sealed record GameLoopOptions
{
    /// <summary>The folder of the preference store, the log and the crash reports.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The folder of the packaged resources.</summary>
    public required string AssetsDirectory { get; init; }

    /// <summary>Seeds the shared random source and the effects; none draws a seed from the machine.</summary>
    public int? Seed { get; init; }

    /// <summary>The starting width of the screen in pixels.</summary>
    public int ScreenWidth { get; init; } = 540;

    /// <summary>The starting height of the screen in pixels.</summary>
    public int ScreenHeight { get; init; } = 960;

    /// <summary>True when the clock's tick count starts at the machine's; false starts it from the seed.</summary>
    public bool MachineTicks { get; init; }

    /// <summary>
    /// True when the game's time is simulated, as on the headless host: work handed to a worker counts as done by the
    /// next frame, which waits for it, so that a script of inputs plays the same game whatever the machine's speed.
    /// False in the window, where no frame ever waits for a worker.
    /// </summary>
    public bool SettlesBackgroundWork { get; init; }

    /// <summary>True when the log is echoed to the console.</summary>
    public bool LogToConsole { get; init; }

    /// <summary>The sound service the game plays its effects through; none records them without a sound.</summary>
    public SoundService? Sound { get; init; }
}
