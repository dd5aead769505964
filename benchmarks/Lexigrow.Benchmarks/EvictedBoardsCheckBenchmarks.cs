using BenchmarkDotNet.Attributes;
using Lexigrow.Common;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The model's check of the turn of <see cref="BoardCheckBenchmarks"/> on boards whose memory was evicted before the
/// check, many checks measured per iteration so that no per-iteration floor hides the board's misses. Before every
/// iteration a buffer twice the size of the last-level cache is read through; the iteration then checks each of
/// <see cref="BoardCount"/> twin boards, each in memory of its own, once, in a shuffled order so that no prefetch of
/// a neighbouring board's memory helps. Every check thus reads a board that has not been in the cache since the
/// eviction, while the code and the words looked up come back warm after the first check. The boards are few enough
/// that the lines of the word index the check probes stay in the core's own cache between two checks: with 512
/// boards they do not, and the check then measures the shared cache's latency for the index as well (13 us).
/// </summary>
[MemoryDiagnoser]
[GcForce(false)]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 200, invocationCount: BoardCount)]
public class EvictedBoardsCheckBenchmarks
{
    /// <summary>Boards checked per iteration, each once: their lines and the index's fit the core's own cache.</summary>
    public const int BoardCount = 64;

    private readonly CacheEviction eviction = new();
    private ModelTurn[] turns = [];
    private int[] order = [];
    private int next;

    [Params(Languages.English, Languages.Turkish)]
    public Languages Language { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var first = ModelTurn.Build(Language);
        turns = [.. Enumerable.Range(0, BoardCount).Select(_ => first with { Grid = ModelTurn.BoardOf(Language) })];
        order = [.. Enumerable.Range(0, BoardCount)];
        new Random(20261224).Shuffle(order);
        foreach (var turn in turns)
        {
            if (!turn.Check().IsValid)
            {
                throw new InvalidOperationException("A twin board is not the one intended.");
            }
        }
    }

    [IterationSetup]
    public void EvictBoards()
    {
        eviction.Evict();

        next = 0;
    }

    [Benchmark]
    public bool EvictedBoardCheck() => turns[order[next++ % BoardCount]].Check().IsValid;
}
