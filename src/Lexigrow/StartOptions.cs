namespace Lexigrow;

/// <summary>What the command line asked of a start of the game.</summary>
public sealed record StartOptions
{
    /// <summary>The data folder given with --data-dir, or none for the usual one.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The full path the last frame's picture is written to, or none.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The number of frames to run before the game ends by itself, or none to run until closed.</summary>
    public int? Frames { get; init; }

    /// <summary>The seed of the shared random source, or none for a seed from the machine.</summary>
    public int? Seed { get; init; }
}
