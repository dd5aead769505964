/*
 * Plays a fixed script of turns, one exchange and one refused word in each language, and compares
 * the keeper's figures with the script's. Expected and Describe turn the two sides into text of
 * the same form, so one comparison covers nearly all the figures and a failure shows them
 * together. The same text is then expected from a second player on the same folder, which can know
 * the figures only from what was stored.
 */
using Lexigrow.Common;
using Lexigrow.Stats;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.Stats;

/// <summary>The statistics after a scripted game in each language, and after the game is closed and opened again.</summary>
public sealed class StatisticsGameTests
{
    // five turns (as in the five-turn game), a refused turn and an exchange of two letters after the first turn
    private static readonly Dictionary<Languages, Script> Scripts = new()
    {
        [Languages.English] = new(
            [("CAT", [(-1, 0), (0, 0), (1, 0)]), ("BT", [(0, 1), (0, -1)]), ("S", [(0, -2)]), ("S", [(2, 0)]), ("A", [(1, 1)])],
            Refused: "QQ",
            Exchanged: "EA",
            Spent: 2,
            Earned: 32,
            Best: (10, "ba"),
            Longest: "bats",
            Lengths: [(2, 2), (3, 2), (4, 2)],
            Distinct: 6),
        [Languages.Turkish] = new(
            [("GÖZ", [(-1, 0), (0, 0), (1, 0)]), ("SZ", [(0, 1), (0, -1)]), ("U", [(1, 1)]), ("İÇ", [(2, 2), (2, 1)]), ("ÖZÜ", [(-2, -2), (-1, -2), (0, -2)])],
            Refused: "ĞĞ",
            Exchanged: "Uİ",
            Spent: 3,
            Earned: 117,
            Best: (54, "sözü"),
            Longest: "sözü",
            Lengths: [(2, 3), (3, 4), (4, 1)],
            Distinct: 8),
    };

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Turkish)]
    public void ScriptedGame_CountsItsTurnsWordsCoinsAndExchanges_AndTheyStayAfterAReload(Languages language)
    {
        using var folder = new TestFolder();
        var script = Scripts[language];
        // The first player must be disposed before the second opens the folder, so this one has a
        // block of its own.
        using (var player = new Player(folder.Path, startLanguage: language))
        {
            player.Start();
            Play(player, script);
            Assert.Equal(Expected(script), Describe(player.Host.Find<StatisticsKeeper>()!.Of(language)));
        }

        using var next = new Player(folder.Path, startLanguage: language);
        var stored = next.Host.Find<StatisticsKeeper>()!.Of(language);

        Assert.Equal(Expected(script), Describe(stored));
        // The description leaves the seconds out, as they depend on how long the waits run, so
        // they are held to a range here.
        Assert.InRange(stored.SecondsPlayed, 10, 60);
        var other = next.Host.Find<StatisticsKeeper>()!.Of(language == Languages.English ? Languages.Turkish : Languages.English);
        // The languages are counted apart, so the one not played must still be at zero.
        Assert.Equal((0, 0, 0), (other.GamesStarted, other.TurnsConfirmed, other.WordsWritten));

        // a continued game is not a new one
        next.Start(continueGame: true);
        // The letter lands just before the first word's row and makes QCATS or ĞGÖZ, which is
        // refused. The script's own refusal was the first, so the count becomes 2, and it shows on
        // the object fetched before the game was continued.
        next.PlaceWord(language == Languages.English ? "Q" : "Ğ", -2, 0, 1, 0);
        next.Confirm();
        Assert.Equal((1, 2), (stored.GamesStarted, stored.TurnsRefused));
    }

    private static void Play(Player player, Script script)
    {
        // Each turn deals just the letters it needs, so the slot number is also the index of the
        // letter's cell.
        for (var t = 0; t < script.Turns.Length; t++)
        {
            var (letters, cells) = script.Turns[t];
            player.Deal(letters);
            for (var slot = 0; slot < cells.Length; slot++)
            {
                player.Place(slot, cells[slot].X, cells[slot].Y);
            }

            player.Confirm();
            player.WaitForBoard();
            if (t == 0)
            {
                player.WaitForSave();
                player.Deal(script.Exchanged);
                new ExchangeScreenPlayer(player).Exchange(0, 1);
                player.Host.RunSeconds(0.6);

                // two letters read across a locked letter and none of the list's words
                player.PlaceWord(script.Refused, 0, 1, 0, -2);
                player.Confirm();
                // The refused letters stand on (0, 1) and (0, -1), the cells the second turn needs
                // in both scripts, so they must leave the board first.
                player.Letters.SetClearAllPlacedLetters();
                player.Host.RunSeconds(0.6);
            }
        }

        player.WaitForSave();
    }

    /// <summary>
    /// The word total is the sum of the counts by length: 2 + 2 + 2 = 6 for English and 3 + 4 + 1 =
    /// 8 for Turkish. The five turns, the refusal and the exchange are fixed, as Play does the same
    /// in both languages.
    /// </summary>
    private static string Expected(Script s) =>
        $"games 1; turns 5 refused 1; words {s.Lengths.Sum(l => l.Count)} distinct {s.Distinct}; longest {s.Longest}; best {s.Best.Coins} {s.Best.Word}; "
        + $"earned {s.Earned} spent {s.Spent} exchanges 1; lengths {string.Join(' ', s.Lengths.Select(l => $"{l.Length}:{l.Count}"))}";

    /// <summary>
    /// The range starts at 2 and has one number fewer than the longest counted length, so it ends
    /// on that length. Lengths without words are left out, as they are in the script.
    /// </summary>
    private static string Describe(LanguageStatistics s) =>
        $"games {s.GamesStarted}; turns {s.TurnsConfirmed} refused {s.TurnsRefused}; words {s.WordsWritten} distinct {s.DistinctWords.Count}; longest {s.LongestWord}; "
        + $"best {s.BestTurnCoins} {s.BestTurnWord}; earned {s.CoinsEarned} spent {s.CoinsSpent} exchanges {s.Exchanges}; "
        + $"lengths {string.Join(' ', Enumerable.Range(2, LanguageStatistics.LongestCountedLength - 1).Where(l => s.WordsOfLength(l) > 0).Select(l => $"{l}:{s.WordsOfLength(l)}"))}";

    /// <summary>
    /// The figures follow from the cells. In English the last A, at (1, 1), makes both BA and AT,
    /// so five turns write six words: CAT, BAT, BATS, CATS, BA and AT. BATS and CATS are equally
    /// long, and the earlier one stays the longest. Lengths must be listed in rising order, because
    /// the comparison is by text.
    /// </summary>
    private sealed record Script(
        (string Letters, (int X, int Y)[] Cells)[] Turns,
        string Refused,
        string Exchanged,
        int Spent,
        int Earned,
        (int Coins, string Word) Best,
        string Longest,
        (int Length, int Count)[] Lengths,
        int Distinct);
}
