using BenchmarkDotNet.Attributes;
using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Moves;
using Lexigrow.Testing;

namespace Lexigrow.Benchmarks;

/// <summary>
/// Every placement of a rack of seven, the letters of the turn word, against the language's full list: on the
/// 31 x 31 board of <see cref="LargeBoard"/> with room for a turn (23 empty cells among 938 locked letters) and on
/// a fresh 3 x 3 board of empty cells. The finder beside the plain search over every set of cells, order and rack
/// letters, which must list the same placements.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SingleCallConfig))]
public class MoveFinderBenchmarks
{
    private MoveFinder finder = null!;
    private BoardGrid board = null!;
    private List<string> rack = null!;
    private WordRules words = null!;

    [Params(Languages.English, Languages.Turkish)]
    public Languages Language { get; set; }

    [Params("31 x 31", "3 x 3")]
    public string Board { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var culture = LanguageCulture.Of(Language);
        var index = WordIndex.Build(File.ReadAllText(Path.Combine(GameAssets.Directory, "Words", Language + ".txt")), culture);
        finder = MoveFinder.For(index);
        words = new WordRules(index, [], culture);
        rack = [.. LargeBoard.TurnWord(Language).Select(letter => letter.ToString())];
        board = Board == "3 x 3" ? FreshBoard() : LargeBoard.Grid(Language);
        var found = FindAll();
        if (found.Count == 0 || !found.Select(Describe).SequenceEqual(BruteForce().Select(Describe)))
        {
            throw new InvalidOperationException("The finder and the plain search do not agree on the benchmark board.");
        }
    }

    [Benchmark(Baseline = true)]
    public List<Placement> BruteForce() => BruteForceMoves.FindAll(board, rack, words, PointsOf);

    [Benchmark]
    public IReadOnlyList<Placement> FindAll() => finder.FindAll(board, rack, words, PointsOf, CancellationToken.None);

    private static BoardGrid FreshBoard()
    {
        var grid = new BoardGrid();
        for (var x = -1; x <= 1; x++)
        {
            for (var y = -1; y <= 1; y++)
            {
                grid.Add(new Coordinate(x, y));
            }
        }

        return grid;
    }

    private static int PointsOf(string letter) => 1;

    private static string Describe(Placement placement) =>
        $"{string.Join(' ', placement.Letters)} {placement.Coins} {string.Join(' ', placement.Words)}";
}
