namespace Lexigrow.Tests;

/// <summary>What a build keeps of the managed heap, for memory tests that run alone (<see cref="ProcessResources.ManagedHeap"/>).</summary>
internal static class ManagedHeap
{
    /// <summary>The bytes the heap grew by across the build, each side after a full collection; the result is kept alive.</summary>
    public static long Kept<T>(Func<T> build, out T built)
    {
        var before = GC.GetTotalMemory(forceFullCollection: true);
        built = build();
        return GC.GetTotalMemory(forceFullCollection: true) - before;
    }
}
