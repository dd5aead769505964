using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using Perfolizer.Mathematics.OutlierDetection;

namespace Lexigrow.Benchmarks;

/// <summary>
/// One call per iteration, two hundred iterations, no outlier dropped: the spread of single calls as a player meets
/// them, shown as their 50th and 99th percentiles. Four hundred calls first let the runtime's tiered compilation
/// settle, as it has in a game that has run a while; without them the iterations would time code not yet optimized.
/// </summary>
public sealed class SingleCallConfig : ManualConfig
{
    public SingleCallConfig()
    {
        AddJob(Job.Default.WithInvocationCount(1).WithUnrollFactor(1).WithWarmupCount(400).WithIterationCount(200)
            .WithOutlierMode(OutlierMode.DontRemove));
        AddColumn(new PercentileColumn(50), new PercentileColumn(99));
    }
}
