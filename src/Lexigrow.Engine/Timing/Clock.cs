namespace Lexigrow.Engine.Timing;

/// <summary>
/// The one clock the game reads. The frame loop advances it once a frame by the frame's duration (measured by the
/// window, fixed by the headless host); nothing else reads real time.
/// </summary>
public sealed class Clock
{
    private readonly int tickBase;

    // time that passed without a frame since the last one, which the next frame's length includes
    private double passed;

    /// <summary>Creates a clock at time 0 whose millisecond tick count starts at the given value.</summary>
    public Clock(int tickBase)
    {
        this.tickBase = tickBase;
    }

    /// <summary>
    /// How far before a moment the clock counts as having reached it: frame lengths such as 0.1 s or 1/60 s add up
    /// to a hair less than the decimal times that deadlines and durations are given in.
    /// </summary>
    internal const double Tolerance = 1e-9;

    /// <summary>Seconds since the clock was created.</summary>
    public double Time { get; private set; }

    /// <summary>Duration of the current frame, in seconds: since the previous frame, a sleep between them included.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Number of frames begun.</summary>
    public long FrameCount { get; private set; }

    /// <summary>A millisecond tick count that follows <see cref="Time"/>.</summary>
    public int TickCount => unchecked(tickBase + (int)(Time * 1000));

#pragma warning disable RS0030 // the clock is where the machine's tick count is read
    /// <summary>The tick count of the machine, for a clock that starts with the real one.</summary>
    public static int MachineTickCount => Environment.TickCount;
#pragma warning restore RS0030

    /// <summary>True once the time has reached the moment, give or take <see cref="Tolerance"/>.</summary>
    internal bool HasReached(double moment) => Time >= moment - Tolerance;

    internal void Advance(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        Time += seconds;
        DeltaTime = (float)(passed + seconds);
        passed = 0;
        FrameCount++;
    }

    // the time goes on without a frame: added step by step as the frames would have, it reads the same afterwards
    internal void Pass(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        Time += seconds;
        passed += seconds;
    }
}
