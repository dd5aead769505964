using BenchmarkDotNet.Attributes;
using Lexigrow.Moves;
using Lexigrow.Testing;

namespace Lexigrow.Benchmarks;

/// <summary>
/// Every placement of a rack of seven on the positions of <see cref="MovePosition"/>, one call per iteration; its
/// floor, the plain search, is <see cref="MoveBruteForceBenchmarks"/> in the same run. Before anything is timed
/// the finder must list exactly what the plain search lists.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SingleCallConfig))]
public class MoveFinderBenchmarks : MovePositionBenchmarks
{
    private MoveFinder finder = null!;

    [GlobalSetup]
    public void Setup()
    {
        Load();
        finder = MoveFinder.For(Position.Index);
        var plain = BruteForceMoves.FindAll(Position.Board, Position.Rack, Position.Words, Position.PointsOf);
        var found = FindAll();
        if (found.Count == 0 || !found.Select(Describe).SequenceEqual(plain.Select(Describe)))
        {
            throw new InvalidOperationException("The finder and the plain search do not agree on the benchmark board.");
        }
    }

    [Benchmark]
    public IReadOnlyList<Placement> FindAll() =>
        finder.FindAll(Position.Board, Position.Rack, Position.Words, Position.PointsOf, CancellationToken.None);

    private static string Describe(Placement placement) =>
        $"{string.Join(' ', placement.Letters)} {placement.Coins} {string.Join(' ', placement.Words)}";
}
