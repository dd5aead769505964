using BenchmarkDotNet.Attributes;
using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Moves;
using Lexigrow.Testing;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The hint's search for the best turn, one call per iteration: on the boards of random play once they are 31 x 31
/// (<see cref="RandomPlay"/>, the positions of four seeded games from that level on, taken in turn), and on the
/// fresh 3 x 3 board of <see cref="MovePosition"/>. Beside it in the same run: the full list's first placement, as
/// the hint searched before, and the floor of any search that lays what the game accepts, the turn check and the
/// coins of the best placement alone on a copy of the board. Before anything is timed the search must choose the
/// full list's first on every position.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SingleCallConfig))]
public class HintSearchBenchmarks
{
    /// <summary>The name of the boards of random play.</summary>
    public const string RandomPlay31 = "random play 31 x 31";

    private const int Games = 4;

    private readonly List<(BoardGrid Board, List<string> Rack, WordRules Words, Placement Best)> positions = [];
    private MoveFinder finder = null!;
    private Func<string, int> pointsOf = null!;
    private int next;

    [Params(Languages.English, Languages.Turkish)]
    public Languages Language { get; set; }

    [Params(RandomPlay31, MovePosition.Fresh)]
    public string Board { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var culture = LanguageCulture.Of(Language);
        var index = WordIndex.Build(File.ReadAllText(Path.Combine(GameAssets.Directory, "Words", Language + ".txt")), culture);
        finder = MoveFinder.For(index);
        pointsOf = RandomPlay.PointsOf(Language);
        var fresh = MovePosition.Of(Language, MovePosition.Fresh);
        List<(BoardGrid Board, List<string> Rack, WordRules Words)> boards = Board == MovePosition.Fresh
            ? [(fresh.Board, fresh.Rack, new WordRules(index, [], culture))]
            : [.. Enumerable.Range(1, Games).SelectMany(seed => RandomPlay.WidestBoards(index, Language, seed, int.MaxValue))];
        foreach (var (board, rack, words) in boards)
        {
            var listed = finder.FindAll(board, rack, words, pointsOf, CancellationToken.None);
            var best = finder.FindBest(board, rack, words, pointsOf, CancellationToken.None);
            if (listed.Count == 0 || best is null || PlacementOrder.Instance.Compare(best, listed[0]) != 0)
            {
                throw new InvalidOperationException("The search and the full list do not agree on a benchmark position.");
            }

            positions.Add((board, rack, words, listed[0]));
        }

        Console.WriteLine($"// {positions.Count} positions, {positions.Average(position => position.Board.Cells.Count(cell => cell.IsFilled)):0} letters on average");
    }

    [Benchmark(Baseline = true)]
    public int CheckBest()
    {
        var (board, _, words, best) = Next();
        var grid = board.Copy();
        foreach (var letter in best.Letters)
        {
            grid.Get(letter.At)!.Letter = letter.Letter;
        }

        var check = TurnRules.Check(grid, [.. best.Letters.Select(letter => letter.At)], words);
        foreach (var at in check.Read)
        {
            grid.Get(at)!.IsMarked = true;
        }

        return TurnCoins.Of(grid, check.KeptWords!.Count, pointsOf);
    }

    [Benchmark]
    public Placement FullList()
    {
        var (board, rack, words, _) = Next();
        return finder.FindAll(board, rack, words, pointsOf, CancellationToken.None)[0];
    }

    [Benchmark]
    public Placement? Best()
    {
        var (board, rack, words, _) = Next();
        return finder.FindBest(board, rack, words, pointsOf, CancellationToken.None);
    }

    // the positions in turn, one a call
    private (BoardGrid Board, List<string> Rack, WordRules Words, Placement Best) Next() => positions[next++ % positions.Count];
}
