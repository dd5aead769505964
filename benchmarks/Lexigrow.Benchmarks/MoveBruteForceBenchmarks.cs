using BenchmarkDotNet.Attributes;
using Lexigrow.Moves;
using Lexigrow.Testing;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The floor of <see cref="MoveFinderBenchmarks"/>: the plain search over every set of empty cells in one unbroken
/// row or column, every order of rack slots on it, each judged by the turn check, on the same positions. It runs
/// under BenchmarkDotNet's own job, since a call takes up to a second.
/// </summary>
[MemoryDiagnoser]
public class MoveBruteForceBenchmarks : MovePositionBenchmarks
{
    [GlobalSetup]
    public void Setup() => Load();

    [Benchmark]
    public List<Placement> BruteForce() => BruteForceMoves.FindAll(Position.Board, Position.Rack, Position.Words, Position.PointsOf);
}
