using BenchmarkDotNet.Attributes;
using Lexigrow.Common;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The model's check of the turn of <see cref="BoardCheckBenchmarks"/> (<see cref="ModelTurn"/>) with a cold cache:
/// before every check a buffer twice the size of the last-level cache is written through, so the board's cells and
/// the word index are read back from memory. One check is measured per iteration, the eviction outside it.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 100, invocationCount: 1)]
public class ColdBoardCheckBenchmarks
{
    private readonly byte[] eviction = new byte[64 << 20];
    private ModelTurn turn = null!;

    [Params(Languages.English, Languages.Turkish)]
    public Languages Language { get; set; }

    [GlobalSetup]
    public void Setup() => turn = ModelTurn.Build(Language);

    [IterationSetup]
    public void Evict()
    {
        for (var i = 0; i < eviction.Length; i += 64)
        {
            eviction[i]++;
        }
    }

    [Benchmark]
    public bool ColdModelCheck() => turn.Check().IsValid;
}
