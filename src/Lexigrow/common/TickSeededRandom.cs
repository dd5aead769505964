using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Timing;

namespace Lexigrow.Common;

/// <summary>Draws from a new generator seeded with the millisecond tick count at every call.</summary>
internal static class TickSeededRandom
{
    /// <summary>
    /// A number of [Min, Max) seeded with the game clock's tick count, or the machine's when no loop runs, so two
    /// calls within one millisecond give the same number. Min equal to Max gives Min.
    /// </summary>
    public static int Next(int min, int max)
    {
        var seed = GameLoop.Current?.Clock.TickCount ?? Clock.MachineTickCount;
        return new Random(seed).Next(min, max);
    }

    /// <summary>True when a draw of 0..99 is at most Percentage.</summary>
    public static bool IsLucky(int percentage) => Next(0, 100) <= percentage;
}
