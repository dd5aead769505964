namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Where the window stands on the desktop and how large it is, in logical pixels, and whether it fills its
/// monitor. In full screen the size and position are those the window goes back to.
/// </summary>
public sealed record WindowPlacement
{
    /// <summary>The narrowest the window can be: the layout's reference width.</summary>
    public const int MinWidth = 360;

    /// <summary>The lowest the window can be.</summary>
    public const int MinHeight = 480;

    /// <summary>The longest side a window can have; beyond it a size is taken for a damaged value.</summary>
    public const int MaxSide = 16384;

    // a window counts as on screen when a monitor shows this much of its top edge, enough to take hold of it
    private const int GraspablePixels = 64;

    /// <summary>The width of the drawing area.</summary>
    public int Width { get; init; } = 540;

    /// <summary>The height of the drawing area.</summary>
    public int Height { get; init; } = 960;

    /// <summary>The left edge of the drawing area on the desktop, or none to let the window system choose.</summary>
    public int? X { get; init; }

    /// <summary>The top edge of the drawing area on the desktop, or none to let the window system choose.</summary>
    public int? Y { get; init; }

    /// <summary>True when the window fills its monitor without a border.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>True when a window of the size can be opened: at least the smallest, at most the longest side.</summary>
    public static bool IsSizeAllowed(int width, int height) =>
        width is >= MinWidth and <= MaxSide && height is >= MinHeight and <= MaxSide;

    /// <summary>
    /// True when one of the monitors shows the window's top edge, along at least 64 pixels of it (all of a
    /// narrower one) and with at least 64 pixels of the monitor below it; false without a position.
    /// </summary>
    public bool IsPositionShownOn(IEnumerable<MonitorArea> monitors)
    {
        ArgumentNullException.ThrowIfNull(monitors);
        if (X is not { } left || Y is not { } top)
        {
            return false;
        }

        var needed = Math.Min(GraspablePixels, Width);
        foreach (var monitor in monitors)
        {
            // in long, so that a damaged position far out cannot wrap around onto a monitor
            var shownWidth = Math.Min((long)left + Width, (long)monitor.X + monitor.Width) - Math.Max(left, monitor.X);
            if (top >= monitor.Y && (long)top + GraspablePixels <= (long)monitor.Y + monitor.Height && shownWidth >= needed)
            {
                return true;
            }
        }

        return false;
    }
}
