namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Keeps frames to the monitor's refresh where the display does not: some drivers (a virtual X server among
/// them) ignore the request to wait for the refresh, and the game then draws as fast as it can, every core busy.
/// A frame shown in less than half the refresh interval cannot have waited for the display, so the pacer makes
/// up the rest of the interval; a frame that the display held back, or a slow one, goes on at once.
/// </summary>
public sealed class FramePacer
{
    // the refresh rate taken when the monitor does not say
    private const double UsualRefreshRate = 60;

    /// <summary>A pacer for the monitor's refresh rate in hertz; 0 or less when it is unknown.</summary>
    public FramePacer(double refreshRate)
    {
        Interval = TimeSpan.FromSeconds(1 / (refreshRate > 0 ? refreshRate : UsualRefreshRate));
    }

    /// <summary>The time between two refreshes of the monitor.</summary>
    public TimeSpan Interval { get; }

    /// <summary>How long to wait after a frame that took the given time from its start until it was shown.</summary>
    public TimeSpan WaitAfter(TimeSpan frame) => frame < Interval / 2 ? Interval - frame : TimeSpan.Zero;
}
