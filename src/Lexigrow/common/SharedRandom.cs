using Lexigrow.Engine.Hosting;

namespace Lexigrow.Common;

/// <summary>The one random source of the game's draws (letters, picks), seeded by the game loop.</summary>
public static class SharedRandom
{
    /// <summary>A uniform integer of the half-open range [min, max).</summary>
    public static int Range(int min, int max)
    {
        var loop = GameLoop.Current ?? throw new InvalidOperationException("The shared random source needs a running game loop.");
        return loop.Random.Next(min, max);
    }
}
