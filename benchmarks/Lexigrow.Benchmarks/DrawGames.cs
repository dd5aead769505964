using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Moves;
using Lexigrow.Scenes;
using Lexigrow.Testing;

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
            var points = LetterPoints.TableOf(GameplayRules.Points, language);
            int PointsOf(string letter) => LetterPoints.Of(letter, points, culture);
            foreach (var (draw, flags) in new[] { (LetterDraw.Balanced, true), (LetterDraw.Even, true), (LetterDraw.Even, false) })
            {
                var started = TimeProvider.System.GetTimestamp();
                var tally = new Tally();
                Parallel.For(1, games + 1, () => new Tally(), (seed, _, local) =>
                {
                    new Game(index, finder, draw, flags, PointsOf, seed, language).Play(local);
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

    private sealed class Game(WordIndex index, MoveFinder finder, LetterDraw draw, bool flags, Func<string, int> pointsOf, int seed, Languages language)
    {
        public void Play(Tally tally)
        {
            var game = new PlayedGame(index, language, draw, flags, pointsOf, seed);
            Count(game, tally);
            for (var turn = 0; turn < Turns; turn++)
            {
                var placements = finder.FindAll(game.Board, game.Rack, game.Words, pointsOf, CancellationToken.None);
                tally.Turns++;
                if (placements.Count == 0)
                {
                    tally.Stuck++;
                    tally.FirstStuck += turn == 0 ? 1 : 0;
                    game.ExchangeAll();
                    Count(game, tally);
                    continue;
                }

                tally.Coins += game.Lay(placements[0]);
                game.Grow(turn + 1);
                Count(game, tally);
            }
        }

        private static void Count(PlayedGame game, Tally tally)
        {
            tally.Racks++;
            tally.Unbalanced += game.IsRackShort() ? 1 : 0;
        }
    }
}
