namespace Lexigrow.Engine.Raylib;

/// <summary>How the game's window is opened and run.</summary>
public sealed record WindowSettings
{
    /// <summary>The window's title.</summary>
    public string Title { get; init; } = "Lexigrow";

    /// <summary>The starting width of the window in logical pixels.</summary>
    public int Width { get; init; } = 540;

    /// <summary>The starting height of the window in logical pixels.</summary>
    public int Height { get; init; } = 960;

    /// <summary>The narrowest the player can make the window.</summary>
    public int MinWidth { get; init; } = 360;

    /// <summary>The lowest the player can make the window.</summary>
    public int MinHeight { get; init; } = 480;

    /// <summary>The font file of ordinary text.</summary>
    public required string RegularFontPath { get; init; }

    /// <summary>The font file of bold text.</summary>
    public required string BoldFontPath { get; init; }

    /// <summary>The folder the screenshot key writes into.</summary>
    public required string ScreenshotFolder { get; init; }

    /// <summary>When set, the run ends by itself after this many frames.</summary>
    public int? FrameLimit { get; init; }

    /// <summary>When set, the last frame of a run with a frame limit is written here as a PNG picture.</summary>
    public string? FinalScreenshotPath { get; init; }
}
