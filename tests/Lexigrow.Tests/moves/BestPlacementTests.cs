using System.Collections.Concurrent;
using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Model;
using Lexigrow.Moves;
using Lexigrow.Tests.Reliability;
using Xunit.Abstractions;

namespace Lexigrow.Tests.Moves;

/// <summary>
/// The best placement alone against the first of the full list, which the hint laid before it had a search of its
/// own, on every position of seeded games of random play (see <see cref="RandomPlay"/>) with the game's points: the
/// same letters, slots, words and coins, or none alike. Each game runs from the first board, a row of three, to the
/// widest, 31 x 31. A plain run plays 4 games a language from a fixed seed; with LEXIGROW_RELIABILITY=1, 40 times
/// LEXIGROW_RELIABILITY_SCALE.
/// </summary>
public sealed class BestPlacementTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(Languages.English, 3_000)]
    [InlineData(Languages.Turkish, 4_000)]
    public void FindBest_IsTheFullListsFirst_OnEveryPositionOfRandomPlay(Languages language, int fixedSeed)
    {
        var index = RealLists.Of(language).Index;
        var (finder, pointsOf) = (MoveFinder.For(index), RandomPlay.PointsOf(language));
        var games = ReliabilityRun.Count(4, 40);
        var seed = ReliabilityRun.Seed(fixedSeed);
        var failures = new ConcurrentBag<string>();
        var sides = new ConcurrentDictionary<int, int>();
        var positions = 0;
        Parallel.For(0, games, game =>
        {
            foreach (var (played, placements) in RandomPlay.Positions(index, language, seed + game))
            {
                var best = finder.FindBest(played.Board, played.Rack, played.Words, pointsOf, CancellationToken.None);
                var (found, listed) = (Describe(best), Describe(placements.Count > 0 ? placements[0] : null));
                if (found != listed)
                {
                    failures.Add($"{ReliabilityRun.Replay(seed + game)}, {played.LetterCount} letters, rack [{string.Join(' ', played.Rack)}]:\n  best   {found}\n  listed {listed}");
                }

                sides.AddOrUpdate(Side(played.Board), 1, (_, count) => count + 1);
                Interlocked.Increment(ref positions);
            }
        });

        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{language}: {games} games from {ReliabilityRun.Replay(seed)}, {positions} positions, by side {string.Join(", ", sides.OrderBy(side => side.Key).Select(side => $"{side.Key}: {side.Value}"))}"));
        Assert.True(failures.IsEmpty, $"{failures.Count} of {positions} positions differ:\n" + string.Join('\n', failures.Take(3)));
        Assert.Equal(31, sides.Keys.Max());
    }

    // the board's width, or its height when that is greater: a board of level 0 is a row of three
    private static int Side(BoardGrid board)
    {
        var cells = board.Cells.Select(cell => cell.Coordinate).ToList();
        return Math.Max(cells.Max(at => at.X) - cells.Min(at => at.X), cells.Max(at => at.Y) - cells.Min(at => at.Y)) + 1;
    }

    private static string Describe(Placement? placement) => placement is null ? "none" :
        $"{string.Join(' ', placement.Letters.Select(letter => $"{letter.At.X},{letter.At.Y}#{letter.RackIndex}={letter.Letter}"))} " +
        $"{placement.Coins} {string.Join(' ', placement.Words)}";
}
