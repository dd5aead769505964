namespace Lexigrow.Tests;

/// <summary>What a build keeps of the managed heap, for memory tests that run alone (<see cref="ProcessResources.ManagedHeap"/>).</summary>
internal static class ManagedHeap
{
    // the heap counts as settled when two full collections this far apart find it within this much of each other
    private static readonly TimeSpan SettlePause = TimeSpan.FromMilliseconds(50);
    private const long SettledWithin = 256 * 1024;
    private const int SettleTries = 100;
    private const int MeasureTries = 3;

    /// <summary>
    /// The bytes the heap grew by across the build, each side taken once the heap has settled after full collections
    /// (the work of earlier tests that still ends on workers, such as a cancelled search's graph build, would
    /// otherwise count for or against it); the result is kept alive.
    /// </summary>
    public static long Kept<T>(Func<T> build, out T built)
    {
        for (var attempt = 1; ; attempt++)
        {
            var before = Settled();
            built = build();
            var kept = Settled() - before;

            // a heap that shrank across a build lost something else's memory meanwhile (a worker of an earlier test
            // that ended and let go of what it held): that side is no measure, and the build is measured again
            if (kept >= 0 || attempt == MeasureTries)
            {
                return kept;
            }
        }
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
