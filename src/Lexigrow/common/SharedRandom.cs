using Lexigrow.Engine.Hosting;

namespace Lexigrow.Common;

/// <summary>The one random source of the game's draws (letters, picks), seeded by the game loop.</summary>
public static class SharedRandom
{
    /// <summary>A uniform integer of the half-open range [min, max).</summary>
    public static int Range(int min, int max) => Source.Next(min, max);

    /// <summary>The source itself, for draws that take more than a range.</summary>
    public static Random Source =>
        (GameLoop.Current ?? throw new InvalidOperationException("The shared random source needs a running game loop.")).Random;
}
