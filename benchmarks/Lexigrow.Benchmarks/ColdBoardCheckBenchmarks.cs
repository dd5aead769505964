using BenchmarkDotNet.Attributes;
using Lexigrow.Common;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The model's check of the turn of <see cref="BoardCheckBenchmarks"/> (<see cref="ModelTurn"/>) with a cold cache,
/// one check measured per iteration and what comes before it outside the measurement, with no collection forced in
/// between. Before every check a buffer twice the size of the last-level cache is read through. For
/// <see cref="ColdModelCheck"/> that is all, so the board, the word index and the code all come back from memory.
/// For <see cref="BoardEvictedCheck"/> the same turn is then checked on a twin board in memory of its own, so the
/// code and the words looked up are back in the cache and only the measured board's memory is cold;
/// <see cref="WarmBoardCheck"/> checks the twin itself again, the floor of a single check measured this way.
/// </summary>
[MemoryDiagnoser]
[GcForce(false)]
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 100, invocationCount: 1)]
public class ColdBoardCheckBenchmarks
{
    private readonly CacheEviction eviction = new();
    private ModelTurn turn = null!;
    private ModelTurn twin = null!;

    [Params(Languages.English, Languages.Turkish)]
    public Languages Language { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        turn = ModelTurn.Build(Language);
        twin = turn with { Grid = ModelTurn.BoardOf(Language) };

        // a hundred checks would leave the check in its first, unoptimized compilation: run it long enough to be
        // compiled again with full optimization, and give that compilation, made in the background, time to end
        for (var i = 0; i < 200_000; i++)
        {
            twin.Check();
        }

        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    [IterationSetup(Target = nameof(ColdModelCheck))]
    public void EvictCaches()
    {
        eviction.Evict();
    }

    [IterationSetup(Targets = [nameof(BoardEvictedCheck), nameof(WarmBoardCheck)])]
    public void EvictBoard()
    {
        EvictCaches();
        if (!twin.Check().IsValid)
        {
            throw new InvalidOperationException("The twin board is not the one intended.");
        }
    }

    [Benchmark]
    public bool ColdModelCheck() => turn.Check().IsValid;

    [Benchmark]
    public bool WarmBoardCheck() => twin.Check().IsValid;

    [Benchmark]
    public bool BoardEvictedCheck() => turn.Check().IsValid;
}
