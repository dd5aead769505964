using Lexigrow.Common;

namespace Lexigrow;

/// <summary>How a headless game is set up.</summary>
public sealed record GameHostOptions
{
    /// <summary>The preference store and crash reports live here.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Seeds the shared random source.</summary>
    public int? Seed { get; init; }

    /// <summary>The language the game begins with, over the one last played; none for that one (English at first).</summary>
    public Languages? StartLanguage { get; init; }

    /// <summary>How the rack's letters are drawn, over the setting; none for the setting.</summary>
    public LetterDraw? LetterDraw { get; init; }

    /// <summary>Width of the simulated screen in pixels.</summary>
    public int ScreenWidth { get; init; } = 540;

    /// <summary>Height of the simulated screen in pixels.</summary>
    public int ScreenHeight { get; init; } = 960;

    /// <summary>Simulated length of one frame in seconds.</summary>
    public double FrameSeconds { get; init; } = 1.0 / 60;

    /// <summary>True when no frame runs while the game is idle, as in the window; by default every frame runs.</summary>
    public bool SleepsWhenIdle { get; init; }
}
