namespace Lexigrow.Engine.Raylib;

/// <summary>How the game's window is opened and run.</summary>
public sealed record WindowSettings
{
    /// <summary>The window's title.</summary>
    public string Title { get; init; } = "Lexigrow";

    /// <summary>The size and position the window opens with, and whether it opens in full screen.</summary>
    public WindowPlacement Placement { get; init; } = new();

    /// <summary>The narrowest the player can make the window.</summary>
    public int MinWidth { get; init; } = WindowPlacement.MinWidth;

    /// <summary>The lowest the player can make the window.</summary>
    public int MinHeight { get; init; } = WindowPlacement.MinHeight;

    /// <summary>
    /// True when frames wait for the monitor's refresh (kept to it by the game where the driver does not wait);
    /// off, frames follow each other as fast as they are drawn.
    /// </summary>
    public bool VSync { get; init; } = true;

    /// <summary>
    /// True or false to turn the window's 4x multisampling on or off; none to leave it to the driver: on where the
    /// graphics card does it, off where the driver draws in software (the shapes' own soft edges keep them smooth).
    /// </summary>
    public bool? Multisampling { get; init; }

    /// <summary>A PNG picture the window system shows for the window, or none.</summary>
    public string? IconPath { get; init; }

    /// <summary>The font file of ordinary text.</summary>
    public required string RegularFontPath { get; init; }

    /// <summary>The font file of bold text.</summary>
    public required string BoldFontPath { get; init; }

    /// <summary>The folder the screenshot key writes into.</summary>
    public required string ScreenshotFolder { get; init; }

    /// <summary>When set, the run ends by itself after this many frames.</summary>
    public int? FrameLimit { get; init; }

    /// <summary>
    /// True (the default) when the window shows no frames while the game is idle; a run with a frame limit runs
    /// its frames all the same. Off for measuring frames, which counts on a frame after every frame.
    /// </summary>
    public bool SleepsWhenIdle { get; init; } = true;

    /// <summary>
    /// When set, every frame advances the game by this many seconds, however long it took: frames then show the
    /// same moments of play on every machine, for measuring them by frame number.
    /// </summary>
    public double? FrameSeconds { get; init; }

    /// <summary>When set, asked once a frame before it runs; the pointer it gives stands for the mouse in that frame.</summary>
    public Func<ScriptedPointer?>? PointerScript { get; init; }

    /// <summary>When set, the last frame of a run with a frame limit is written here as a PNG picture.</summary>
    public string? FinalScreenshotPath { get; init; }
}
