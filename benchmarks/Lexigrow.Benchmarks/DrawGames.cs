using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Moves;
using Lexigrow.Scenes;

namespace Lexigrow.Benchmarks;

/// <summary>
/// Seeded games of each language played by the hint's move finder, the balanced draw beside the even one: the
/// rack is dealt and refilled by the game's own draws (the start flags of the scene's tiles included), every turn
/// lays the finder's best placement, which the turn check must accept, pays its coins and grows the board as a
/// confirmed turn does; a rack with no placement exchanges all seven letters. Counted: first racks with no
/// placement, turns stuck, and the coins a turn pays.
/// </summary>
internal static class DrawGames
{
    /// <summary>The turns of one game.</summary>
    public const int Turns = 30;

    // the start flags of the scene's rack: slots 1 and 4 a vowel, 2 and 5 a consonant
    private static readonly LetterGroup[] StartPromises =
        [LetterGroup.Any, LetterGroup.Vowel, LetterGroup.Consonant, LetterGroup.Any, LetterGroup.Vowel, LetterGroup.Consonant, LetterGroup.Any];

    /// <summary>
    /// Plays the games of both languages with both draws, seeds 1 to games, and writes a table of what they counted;
    /// the even draw also without the tiles' start flags, as the rack drew before they were set.
    /// </summary>
    public static void Run(int games, TextWriter output)
    {
        output.WriteLine($"{games} games a language and draw, {Turns} turns each, played by the hint (an exchange of all seven when stuck)");
        output.WriteLine();
        output.WriteLine("| Language | Draw | First racks with no placement | Turns stuck | Racks short of 2 vowels or 2 consonants | Mean coins a turn | Seconds |");
        output.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var language in new[] { Languages.English, Languages.Turkish })
        {
            var culture = LanguageCulture.Of(language);
            var index = WordIndex.Build(File.ReadAllText(Path.Combine(GameAssets.Directory, "Words", language + ".txt")), culture);
            var finder = MoveFinder.For(index);
            var counts = LetterCountsKeeper.For(index, language);
            var points = LetterPoints.TableOf(GameplayRules.Points, language);
            int PointsOf(string letter) => LetterPoints.Of(letter, points, culture);
            foreach (var (draw, flags) in new[] { (LetterDraw.Balanced, true), (LetterDraw.Even, true), (LetterDraw.Even, false) })
            {
                var started = TimeProvider.System.GetTimestamp();
                var tally = new Tally();
                Parallel.For(1, games + 1, () => new Tally(), (seed, _, local) =>
                {
                    new Game(index, finder, counts, draw, flags, PointsOf, seed).Play(local);
                    return local;
                }, local =>
                {
                    lock (tally)
                    {
                        tally.Add(local);
                    }
                });
                var seconds = TimeProvider.System.GetElapsedTime(started).TotalSeconds;
                output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"| {language} | {LetterDrawName(draw)}{(flags ? "" : ", no start flags")} | {tally.FirstStuck} ({Percent(tally.FirstStuck, games)}) | {tally.Stuck} of {tally.Turns} ({Percent(tally.Stuck, tally.Turns)}) | {tally.Unbalanced} of {tally.Racks} | {(double)tally.Coins / tally.Turns:0.00} | {seconds:0} |"));
            }
        }
    }

    private static string LetterDrawName(LetterDraw draw) => draw == LetterDraw.Balanced ? "balanced" : "even";

    private static string Percent(long part, long whole) => string.Create(CultureInfo.InvariantCulture, $"{100.0 * part / whole:0.00}%");

    private sealed class Tally
    {
        public long FirstStuck { get; set; }

        public long Stuck { get; set; }

        public long Turns { get; set; }

        public long Coins { get; set; }

        public long Racks { get; set; }

        public long Unbalanced { get; set; }

        public void Add(Tally other)
        {
            FirstStuck += other.FirstStuck;
            Stuck += other.Stuck;
            Turns += other.Turns;
            Coins += other.Coins;
            Racks += other.Racks;
            Unbalanced += other.Unbalanced;
        }
    }

    private sealed class Game(WordIndex index, MoveFinder finder, LetterCounts counts, LetterDraw draw, bool flags, Func<string, int> pointsOf, int seed)
    {
        private readonly Random random = new(seed);
        private readonly Languages language = counts.Language;
        private readonly RackTile[] rack = [.. StartPromises.Select((promise, slot) => new RackTile { Slot = slot, Promised = flags ? promise : LetterGroup.Any })];
        private readonly BoardGrid board = new();
        private readonly List<string> written = [];
        private readonly BoardGrowth growth = new(GameplayRules.Growth, 0, null);

        public void Play(Tally tally)
        {
            Refill(rack, tally);
            Grow(0);
            var culture = LanguageCulture.Of(language);
            for (var turn = 0; turn < Turns; turn++)
            {
                var words = new WordRules(index, written, culture);
                var placements = finder.FindAll(board, [.. rack.Select(tile => tile.Letter)], words, pointsOf, CancellationToken.None);
                tally.Turns++;
                if (placements.Count == 0)
                {
                    tally.Stuck++;
                    tally.FirstStuck += turn == 0 ? 1 : 0;
                    Refill(rack, tally);
                    continue;
                }

                var best = placements[0];
                foreach (var letter in best.Letters)
                {
                    board.Get(letter.At)!.Letter = letter.Letter;
                }

                var check = TurnRules.Check(board, [.. best.Letters.Select(letter => letter.At)], words);
                if (!check.IsValid || check.KeptWords is not { } kept)
                {
                    throw new InvalidOperationException($"The turn check refused the finder's placement in game {seed}.");
                }

                foreach (var at in check.Read)
                {
                    board.Get(at)!.IsMarked = true;
                }

                var coins = TurnCoins.Of(board, kept.Count, pointsOf);
                board.ClearMarks();
                if (coins != best.Coins)
                {
                    throw new InvalidOperationException($"The finder priced a placement of game {seed} at {best.Coins} coins, the turn pays {coins}.");
                }

                tally.Coins += coins;
                foreach (var letter in best.Letters)
                {
                    board.Get(letter.At)!.IsLocked = true;
                }

                foreach (var word in kept)
                {
                    WordRules.Record(written, word, culture);
                }

                Grow(turn + 1);
                Refill([.. best.Letters.Select(letter => rack[letter.RackIndex])], tally);
            }
        }

        // the tiles draw in rack order, as they subscribed; the game's draw of the setting gives each its letter
        private void Refill(IReadOnlyCollection<RackTile> drawing, Tally tally)
        {
            foreach (var tile in rack)
            {
                tile.IsDrawPending = drawing.Contains(tile);
            }

            foreach (var tile in rack.Where(drawing.Contains))
            {
                tile.Letter = draw == LetterDraw.Balanced
                    ? RackBalance.Draw(rack, tile, counts, random)
                    : RandomLetters.Of(tile.Promised, language, random);
                tile.IsDrawPending = false;
                tile.Promised = LetterGroup.Any;
            }

            tally.Racks++;
            var groups = rack.Select(tile => RackBalance.GroupOf(tile.Letter, language)).ToList();
            tally.Unbalanced += groups.Count(group => group == LetterGroup.Vowel) < RackBalance.Fewest
                || groups.Count(group => group == LetterGroup.Consonant) < RackBalance.Fewest ? 1 : 0;
        }

        // the cells a confirmed turn's level adds, as the board's build adds them
        private void Grow(int level)
        {
            var extent = new BoardExtent(growth.Width(level), growth.Height(level));
            for (var x = extent.FirstColumn; x < extent.FirstColumn + extent.Width; x++)
            {
                for (var y = extent.FirstRow; y < extent.FirstRow + extent.Height; y++)
                {
                    if (!board.Contains(new Coordinate(x, y)))
                    {
                        board.Add(new Coordinate(x, y));
                    }
                }
            }
        }
    }
}
