namespace Lexigrow.Tests;

/// <summary>The resources one process has only one of; a test class that reads or changes one runs with no other test.</summary>
public static class ProcessResources
{
    /// <summary>
    /// The default crash reporter and the handler of unhandled exceptions: every game's crash reporting check sets
    /// them, so a test of what they hold must not run beside a game.
    /// </summary>
    public const string CrashReporter = "process crash reporter";

    /// <summary>The managed heap, whose size a memory test reads: any other test's allocations would count in it.</summary>
    public const string ManagedHeap = "managed heap";
}

[CollectionDefinition(ProcessResources.CrashReporter, DisableParallelization = true)]
public sealed class ProcessCrashReporterCollection;

[CollectionDefinition(ProcessResources.ManagedHeap, DisableParallelization = true)]
public sealed class ManagedHeapCollection;
