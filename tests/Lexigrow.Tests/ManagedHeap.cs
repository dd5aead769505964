namespace Lexigrow.Tests;

/// <summary>What a build keeps of the managed heap, for memory tests that run alone (<see cref="ProcessResources.ManagedHeap"/>).</summary>
internal static class ManagedHeap
{
    // the heap counts as settled when two full collections this far apart find it within this much of each other
    private static readonly TimeSpan SettlePause = TimeSpan.FromMilliseconds(50);
    private const long SettledWithin = 256 * 1024;
    private const int SettleTries = 100;

    /// <summary>
    /// The bytes the heap grew by across the build, each side taken once the heap has settled after full collections
    /// (the work of earlier tests that still ends on workers, such as a cancelled search's graph build, would
    /// otherwise count for or against it); the result is kept alive.
    /// </summary>
    public static long Kept<T>(Func<T> build, out T built)
    {
        var before = Settled();
        built = build();
        return Settled() - before;
    }

    private static long Settled()
    {
        var last = GC.GetTotalMemory(forceFullCollection: true);
        for (var i = 0; i < SettleTries; i++)
        {
            Thread.Sleep(SettlePause);
            var now = GC.GetTotalMemory(forceFullCollection: true);
            if (Math.Abs(now - last) < SettledWithin)
            {
                return now;
            }

            last = now;
        }

        return last;
    }
}
