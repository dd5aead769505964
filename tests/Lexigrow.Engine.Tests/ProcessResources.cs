namespace Lexigrow.Engine.Tests;

/// <summary>The resources one process has only one of; a test class that changes one runs with no other test.</summary>
public static class ProcessResources
{
    /// <summary>The environment variables, read by every test that finds a folder and by every process a test starts.</summary>
    public const string Environment = "process environment";

    /// <summary>The default crash reporter and the handler of unhandled exceptions, set by the latest successful check.</summary>
    public const string CrashReporter = "process crash reporter";
}

[CollectionDefinition(ProcessResources.Environment, DisableParallelization = true)]
public sealed class ProcessEnvironmentCollection;

[CollectionDefinition(ProcessResources.CrashReporter, DisableParallelization = true)]
public sealed class ProcessCrashReporterCollection;
