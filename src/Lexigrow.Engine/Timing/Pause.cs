namespace Lexigrow.Engine.Timing;

/// <summary>Yielded by a routine to wait a number of seconds of the game clock.</summary>
public sealed class Pause
{
    /// <summary>Creates a wait of the given length.</summary>
    public Pause(double seconds)
    {
        Seconds = seconds;
    }

    /// <summary>The length of the wait.</summary>
    public double Seconds { get; }
}
