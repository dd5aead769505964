using BenchmarkDotNet.Attributes;
using Lexigrow.Hints;
using Lexigrow.Model;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The position a hint's search reads, taken on the main thread as a turn begins, with the identity that a stored
/// game keeps of a paid hint; beside it in the same run its floor, the copy of the board's locked letters that
/// the position has always taken.
/// </summary>
[MemoryDiagnoser]
public class HintPositionBenchmarks : MovePositionBenchmarks
{
    [GlobalSetup]
    public void Setup() => Load();

    [Benchmark(Baseline = true)]
    public BoardGrid LockedLetters() => BoardCopy.LockedLettersOf(Position.Board);

    [Benchmark]
    public HintPosition Taken() => HintPosition.Of(Position.Board, Position.Rack, [], Position.Index, null, Language);
}
