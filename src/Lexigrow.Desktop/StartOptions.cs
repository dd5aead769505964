using Lexigrow.Common;

namespace Lexigrow.Desktop;

/// <summary>What the command line asked of a start of the game.</summary>
public sealed record StartOptions
{
    /// <summary>The data folder given with --data-dir, or none for the usual one.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The language the start screen shows first, or none for the game's own choice.</summary>
    public Languages? Language { get; init; }

    /// <summary>The full path the last frame's picture is written to, or none.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The number of frames to run before the game ends by itself, or none to run until closed.</summary>
    public int? Frames { get; init; }

    /// <summary>The number of frames to run and time, printing their frame times, or none.</summary>
    public int? BenchFrames { get; init; }

    /// <summary>True when --bench-frames times only frames of play: from the first with the board built.</summary>
    public bool BenchPlay { get; init; }

    /// <summary>How the rack's letters are drawn for this run, over the setting; none for the setting.</summary>
    public LetterDraw? LetterDraw { get; init; }

    /// <summary>The lines of the pointer script played by frame of play (<see cref="Desktop.BenchInput"/>), or none.</summary>
    public IReadOnlyList<string>? BenchInput { get; init; }

    /// <summary>The seed of the shared random source, or none for a seed from the machine.</summary>
    public int? Seed { get; init; }

    /// <summary>The window's size in logical pixels, over the remembered one, or none.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>True to open the window in full screen.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>True to print how long the start took, from the process's start to the first frame shown.</summary>
    public bool StartupTime { get; init; }

    /// <summary>
    /// True or false when --msaa turned the window's multisampling on or off; none to leave it to the driver: on where
    /// the graphics card does it, off on a software rasteriser.
    /// </summary>
    public bool? Multisampling { get; init; }

    /// <summary>True to write the log to the console as well.</summary>
    public bool Verbose { get; init; }
}
