using System.Collections.Concurrent;
using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Moves;
using Lexigrow.Tests.Reliability;
using Xunit.Abstractions;

namespace Lexigrow.Tests.Moves;

/// <summary>
/// The finder against the plain search over every set of cells, order and rack letters, on seeded random positions
/// of the real lists (see <see cref="RandomPosition"/>): the same placements, in the same order, with the same
/// slots, words and coins, and the best alone (<see cref="MoveFinder.FindBest"/>) the plain search's first. A plain
/// run checks 10,000 positions per language from a fixed seed; with LEXIGROW_RELIABILITY=1 it checks 40,000 times
/// LEXIGROW_RELIABILITY_SCALE (so 10,000 at the quarter scale of CI).
/// </summary>
public sealed class MoveFinderDifferentialTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(Languages.English, 1_000, false)]
    [InlineData(Languages.Turkish, 2_000, false)]
    [InlineData(Languages.English, 5_000, true)]
    public void FindAll_AgreesWithThePlainSearch_OnRandomPositions(Languages language, int fixedSeed, bool someLettersCost)
    {
        Func<string, int> pointsOf = someLettersCost ? CostOrPointsOf : PointsOf;
        var (index, lines) = RealLists.Of(language);
        var culture = LanguageCulture.Of(language);
        var alphabet = Support.GetAlphabet(language);
        var finder = MoveFinder.For(index);
        var count = ReliabilityRun.Count(10_000, 40_000);
        var seed = ReliabilityRun.Seed(fixedSeed);
        var failures = new ConcurrentBag<string>();
        var placements = 0L;
        var withSome = 0;
        Parallel.For(0, count, i =>
        {
            var position = RandomPosition.Of(seed + i, lines, alphabet, culture);
            var words = new WordRules(index, position.Written, culture);
            var found = finder.FindAll(position.Board, position.Rack, words, pointsOf, CancellationToken.None).Select(Describe).ToList();
            var plain = BruteForceMoves.FindAll(position.Board, position.Rack, words, pointsOf).Select(Describe).ToList();
            Interlocked.Add(ref placements, plain.Count);
            if (plain.Count > 0)
            {
                Interlocked.Increment(ref withSome);
            }

            if (!found.SequenceEqual(plain))
            {
                failures.Add($"{ReliabilityRun.Replay(seed + i)} {position}:\n  finder [{string.Join("; ", found)}]\n  plain  [{string.Join("; ", plain)}]");
            }

            var best = finder.FindBest(position.Board, position.Rack, words, pointsOf, CancellationToken.None) is { } placement ? Describe(placement) : "none";
            if (best != (plain.Count > 0 ? plain[0] : "none"))
            {
                failures.Add($"{ReliabilityRun.Replay(seed + i)} {position}:\n  best  {best}\n  plain {(plain.Count > 0 ? plain[0] : "none")}");
            }
        });

        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{language}: {count} positions from {ReliabilityRun.Replay(seed)}, {withSome} with placements, {placements} placements"));
        Assert.True(failures.IsEmpty, string.Join('\n', failures.Take(3)));

        // the positions must give the search something to find, or the agreement proves little
        Assert.True(withSome * 3 >= count, $"{placements} placements over {count} positions, only {withSome} with some");
    }

    // points that differ from letter to letter, so that coins tell placements apart
    private static int PointsOf(string letter) => (letter[0] % 7) + 1;

    // and some letters that cost, which leave the best alone no bound on what a branch can still pay
    private static int CostOrPointsOf(string letter) => (letter[0] % 5) - 1;

    private static string Describe(Placement placement) =>
        $"{string.Join(' ', placement.Letters.Select(letter => $"{letter.At.X},{letter.At.Y}#{letter.RackIndex}={letter.Letter}"))} " +
        $"{placement.Coins} {string.Join(' ', placement.Words)}";
}
