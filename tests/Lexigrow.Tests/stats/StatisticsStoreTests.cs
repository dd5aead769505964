/*
 * Writes a language's statistics to the preference store, opens the store again and checks what
 * StatisticsStore.Read makes of them, including values damaged on purpose. The Store property goes
 * through the current game loop, so it is used only inside a folder.Store callback or while the
 * result of folder.Open is held. Tests that expect a complaint hook the static log event around
 * the read alone and look for the key of the figure concerned.
 */
using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Storage;
using Lexigrow.Stats;

namespace Lexigrow.Tests.Stats;

/// <summary>The statistics in the store: their own keys, and stored values the game could not have written.</summary>
public sealed class StatisticsStoreTests
{
    [Fact]
    public void Statistics_AreWrittenUnderKeysOfTheirOwnPrefix_AndReadBack()
    {
        using var folder = new TestFolder();
        var statistics = new LanguageStatistics { GamesStarted = 2, TurnsRefused = 4, CoinsSpent = 7, Exchanges = 3, Hints = 2, CoinsSpentOnHints = 5, SecondsPlayed = 125.7 };
        // Counts one turn, two words and 20 coins, and makes "ağaç" both the longest word and the
        // best turn's word.
        statistics.RecordTurn(["ağaç", "iç"], 20, CultureInfo.GetCultureInfo("tr-TR"));
        // The turn paid 20 where 25 was possible, so a best is known for one turn but no turn paid
        // it: the 1 and 0 that end the tuple below.
        statistics.RecordBestPossible(20, 25);
        folder.Store(() => StatisticsStore.Write(Store, Languages.Turkish, statistics));

        LanguageStatistics read = null!;
        using (folder.Open())
        {
            read = StatisticsStore.Read(Store, Languages.Turkish);
        }

        var text = File.ReadAllText(folder.File("prefs.json"));
        Assert.Contains("\"Stats.Turkish.TurnsConfirmed\": 1", text, StringComparison.Ordinal);
        // Each pair is a word length and its count: one word of two letters and one of four.
        Assert.Contains("\"Stats.Turkish.WordsByLength\": \"2:1 4:1\"", text, StringComparison.Ordinal);
        Assert.DoesNotContain("\"Turkish.", text, StringComparison.Ordinal);
        // The 125.7 seconds played come back as 125, as the store keeps whole seconds.
        Assert.Equal(
            (2, 1, 4, 2, "ağaç", 20, "ağaç", 20, 7, 3, 125.0, 1, 0),
            (read.GamesStarted, read.TurnsConfirmed, read.TurnsRefused, read.WordsWritten, read.LongestWord, read.BestTurnCoins, read.BestTurnWord,
                read.CoinsEarned, read.CoinsSpent, read.Exchanges, read.SecondsPlayed, read.TurnsWithBestKnown, read.TurnsPaidBest));
        Assert.Equal(["ağaç", "iç"], read.DistinctWords);
        // The exchanges' share is not set anywhere; it is what the hints leave of the spending, 7
        // - 5 = 2.
        Assert.Equal((2, 5, 2), (read.Hints, read.CoinsSpentOnHints, read.CoinsSpentOnExchanges));
    }

    // each case: a stored value, the key it goes under, and what the read keeps of the language's figures
    [Theory]
    [InlineData(StatisticsKeys.TurnsConfirmed, -3, "turns 0 words 2 longest cat lengths 3:2 distinct cat dog")]
    [InlineData(StatisticsKeys.DistinctWords, """{"list":["cat","CAT","c4t","cat","dog"]}""", "turns 5 words 2 longest cat lengths 3:2 distinct cat dog")]
    [InlineData(StatisticsKeys.DistinctWords, """{"list":["cat",null]}""", "turns 5 words 2 longest cat lengths 3:2")]
    [InlineData(StatisticsKeys.DistinctWords, "[not json", "turns 5 words 2 longest cat lengths 3:2")]
    [InlineData(StatisticsKeys.LongestWord, "CAT", "turns 5 words 2 longest - lengths 3:2 distinct cat dog")]
    [InlineData(StatisticsKeys.LongestWord, "x", "turns 5 words 2 longest - lengths 3:2 distinct cat dog")]
    [InlineData(StatisticsKeys.WordsByLength, "3:2 1:4 13:1 x:y 4", "turns 5 words 2 longest cat lengths 3:2 distinct cat dog")]
    [InlineData(StatisticsKeys.WordsByLength, "3:-2", "turns 5 words 2 longest cat lengths - distinct cat dog")]
    public void DamagedStatistic_IsTreatedAsAbsentWithOneLogLine_AndTheOthersStay(string figure, object value, string expected)
    {
        using var folder = new TestFolder();
        folder.Store(() =>
        {
            var statistics = new LanguageStatistics { TurnsConfirmed = 5 };
            statistics.RecordTurn(["cat", "dog"], 0, CultureInfo.GetCultureInfo("en-US"));
            // RecordTurn has counted a turn of its own, so the figure is set to 5 again for the
            // expected texts.
            statistics.TurnsConfirmed = 5;
            StatisticsStore.Write(Store, Languages.English, statistics);
            // The damage goes in after the sound figures, replacing one key and leaving the others
            // to show that they survive.
            var key = StatisticsKeys.Of(figure, Languages.English);
            if (value is int number)
            {
                Store.SetInt(key, number);
            }
            else
            {
                Store.SetString(key, (string)value);
            }
        });
        var lines = new List<string>();
        // Hooked only after the store is written, so the list holds lines from opening and reading
        // it.
        Log.LineWritten += lines.Add;
        try
        {
            using (folder.Open())
            {
                // How much is lost depends on the figure. Of the word list "cat, CAT, c4t, cat,
                // dog" the usable cat and dog stay, but a null in it drops the whole list. Of the
                // lengths "3:2 1:4 13:1 x:y 4" only 3:2 stays. A refused longest word is not
                // worked out again from the other words.
                Assert.Equal(expected, Describe(StatisticsStore.Read(Store, Languages.English)));
            }
        }
        finally
        {
            Log.LineWritten -= lines.Add;
        }

        // One line for the key, even where several entries in its value were refused.
        Assert.Single(lines, line => line.Contains(StatisticsKeys.Of(figure, Languages.English), StringComparison.Ordinal));
    }

    // each case: the spending a store holds (a hint key left out as a store kept before hints were counted apart
    // leaves it), what the exchanges' and the hints' rows count of it, and whether a line of the log refuses a value
    [Theory]
    [InlineData(61, 14, null, null, "exchanges 61 in 14; hints 0 for 0", false)]
    [InlineData(61, 14, 3, 20, "exchanges 41 in 14; hints 20 for 3", false)]
    [InlineData(61, 14, 3, 61, "exchanges 0 in 14; hints 61 for 3", false)]
    [InlineData(61, 14, 3, 62, "exchanges 61 in 14; hints 0 for 3", true)]
    public void StoredSpending_IsSplitIntoExchangesAndHints_AndAStoreFromBeforeKeepsItsCoinsWithTheExchanges(int spent, int exchanges, int? hints, int? hintCoins, string expected, bool refused)
    {
        using var folder = new TestFolder();
        folder.Store(() =>
        {
            Store.SetInt(StatisticsKeys.Of(StatisticsKeys.CoinsSpent, Languages.English), spent);
            Store.SetInt(StatisticsKeys.Of(StatisticsKeys.Exchanges, Languages.English), exchanges);
            // Both hint keys are written or neither; without them the read must count 0 hints for
            // 0 coins.
            if (hints is { } count && hintCoins is { } coins)
            {
                Store.SetInt(StatisticsKeys.Of(StatisticsKeys.Hints, Languages.English), count);
                Store.SetInt(StatisticsKeys.Of(StatisticsKeys.CoinsSpentOnHints, Languages.English), coins);
            }
        });
        var lines = new List<string>();
        Log.LineWritten += lines.Add;
        try
        {
            using (folder.Open())
            {
                var s = StatisticsStore.Read(Store, Languages.English);
                // With 61 spent, 20 on hints leaves 41 for exchanges and 61 leaves 0. 62 is more
                // than was spent, so it counts as 0 and the exchanges keep all 61, while the
                // number of hints stays at 3.
                Assert.Equal(expected, $"exchanges {s.CoinsSpentOnExchanges} in {s.Exchanges}; hints {s.CoinsSpentOnHints} for {s.Hints}");
                Assert.Equal(spent, s.CoinsSpent);
            }
        }
        finally
        {
            Log.LineWritten -= lines.Add;
        }

        Assert.Equal(refused, lines.Exists(line => line.Contains(StatisticsKeys.Of(StatisticsKeys.CoinsSpentOnHints, Languages.English), StringComparison.Ordinal)));
    }

    /// <summary>
    /// Looked up at each use, because every opening of the folder may bring another game loop.
    /// </summary>
    private static PreferenceStore Store => GameLoop.Current!.Preferences;

    private static string Describe(LanguageStatistics s)
    {
        // Covers lengths 2 to 12, eleven in all, and leaves out those with no words.
        var lengths = string.Join(' ', Enumerable.Range(2, 11).Where(l => s.WordsOfLength(l) != 0).Select(l => $"{l}:{s.WordsOfLength(l)}"));
        // Shown only for exactly two words, the number the test stores, so a dropped list
        // disappears from the text.
        var distinct = s.DistinctWords.Count == 2 ? " distinct " + string.Join(' ', s.DistinctWords) : "";
        return $"turns {s.TurnsConfirmed} words {s.WordsWritten} longest {(s.LongestWord.Length == 0 ? "-" : s.LongestWord)} lengths {(lengths.Length == 0 ? "-" : lengths)}{distinct}";
    }
}
