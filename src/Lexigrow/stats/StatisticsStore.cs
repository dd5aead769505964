/*
 * Carries one language's statistics between a LanguageStatistics object and the preference store,
 * each figure under a key that StatisticsKeys.Of builds from the figure and the language. Read
 * starts from a fresh object and fills in the values that pass their checks, while Write puts the
 * object's figures back under the same keys. Plain counts go both ways through one shared table;
 * the word list, the single words and the counts by length each have their own text form and their
 * own check. A refused value costs only itself: it is logged, and reading goes on with the next
 * figure.
 */
using System.Globalization;
using System.Text;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;
using Lexigrow.Language;
using Lexigrow.Save;

namespace Lexigrow.Stats;

/// <summary>
/// A language's statistics in the preference store, under <see cref="StatisticsKeys"/>. A value the game could
/// not have written (a count below 0, a word not of the language's letters, a damaged list) is treated as absent
/// with one log line, so that damaged statistics never stop a game.
/// </summary>
public static class StatisticsStore
{
    /// <summary>
    /// One row for each whole-number figure: Read uses the setter and Write the getter, so a row
    /// added here is both loaded and saved. The store takes an int, so SecondsPlayed is capped at
    /// int.MaxValue (about 68 years) before the cast, which could otherwise wrap to a negative
    /// number that the next Read would refuse.
    /// </summary>
    private static readonly (string Key, Func<LanguageStatistics, int> Get, Action<LanguageStatistics, int> Set)[] Counts =
    [
        (StatisticsKeys.GamesStarted, s => s.GamesStarted, (s, v) => s.GamesStarted = v),
        (StatisticsKeys.TurnsConfirmed, s => s.TurnsConfirmed, (s, v) => s.TurnsConfirmed = v),
        (StatisticsKeys.TurnsRefused, s => s.TurnsRefused, (s, v) => s.TurnsRefused = v),
        (StatisticsKeys.WordsWritten, s => s.WordsWritten, (s, v) => s.WordsWritten = v),
        (StatisticsKeys.BestTurnCoins, s => s.BestTurnCoins, (s, v) => s.BestTurnCoins = v),
        (StatisticsKeys.CoinsEarned, s => s.CoinsEarned, (s, v) => s.CoinsEarned = v),
        (StatisticsKeys.CoinsSpent, s => s.CoinsSpent, (s, v) => s.CoinsSpent = v),
        (StatisticsKeys.Exchanges, s => s.Exchanges, (s, v) => s.Exchanges = v),
        (StatisticsKeys.Hints, s => s.Hints, (s, v) => s.Hints = v),
        (StatisticsKeys.CoinsSpentOnHints, s => s.CoinsSpentOnHints, (s, v) => s.CoinsSpentOnHints = v),
        (StatisticsKeys.SecondsPlayed, s => (int)Math.Min(s.SecondsPlayed, int.MaxValue), (s, v) => s.SecondsPlayed = v),
        (StatisticsKeys.TurnsWithBestKnown, s => s.TurnsWithBestKnown, (s, v) => s.TurnsWithBestKnown = v),
        (StatisticsKeys.TurnsPaidBest, s => s.TurnsPaidBest, (s, v) => s.TurnsPaidBest = v),
        (StatisticsKeys.OwnWordsWritten, s => s.OwnWordsWritten, (s, v) => s.OwnWordsWritten = v),
    ];

    /// <summary>The language's statistics as the store holds them; zero where nothing (or nothing readable) is stored.</summary>
    public static LanguageStatistics Read(PreferenceStore store, Languages language)
    {
        ArgumentNullException.ThrowIfNull(store);
        var statistics = new LanguageStatistics();
        foreach (var (figure, _, set) in Counts)
        {
            var key = StatisticsKeys.Of(figure, language);
            var value = store.GetInt(key);
            if (value < 0)
            {
                // Skipping the setter leaves the figure as the new object had it, and the other
                // counts are still read.
                Refuse(key, value.ToString(CultureInfo.InvariantCulture), "a count below 0");
                continue;
            }

            set(statistics, value);
        }

        // the hints' coins are a part of every coin spent: more than the whole was never written
        if (statistics.CoinsSpentOnHints > statistics.CoinsSpent)
        {
            // This comparison has to wait until the loop has read both counts. With 30 coins on
            // hints and 20 spent in all, the hints' coins become 0 and the 20 stays.
            var key = StatisticsKeys.Of(StatisticsKeys.CoinsSpentOnHints, language);
            Refuse(key, statistics.CoinsSpentOnHints.ToString(CultureInfo.InvariantCulture), "more than every coin spent");
            statistics.CoinsSpentOnHints = 0;
        }

        var wordsKey = StatisticsKeys.Of(StatisticsKeys.DistinctWords, language);
        // The filter also does the loading: a word that passes the letter check is added to the
        // statistics as a side effect, and only the refused ones end up in strays. The letter
        // check comes first, so a malformed word never reaches AddDistinctWord. Of a word stored
        // twice, the first copy is kept and the second is reported.
        var strays = Prefs.GetStringList(store, wordsKey).FindAll(word => !IsWordOf(word, language) || !statistics.AddDistinctWord(word));
        if (strays.Count > 0)
        {
            Refuse(wordsKey, string.Join(' ', strays), "words given twice or not of the language's letters");
        }

        statistics.LongestWord = ReadWord(store, StatisticsKeys.Of(StatisticsKeys.LongestWord, language), language);
        statistics.BestTurnWord = ReadWord(store, StatisticsKeys.Of(StatisticsKeys.BestTurnWord, language), language);
        ReadLengths(store, StatisticsKeys.Of(StatisticsKeys.WordsByLength, language), statistics);
        return statistics;
    }

    /// <summary>Stores the language's statistics; values unchanged since the last write change nothing.</summary>
    public static void Write(PreferenceStore store, Languages language, LanguageStatistics statistics)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(statistics);
        foreach (var (figure, get, _) in Counts)
        {
            store.SetInt(StatisticsKeys.Of(figure, language), get(statistics));
        }

        // Stored as JSON, unlike the other texts; Read gets it back through Prefs.GetStringList,
        // so the two forms must stay in step.
        store.SetString(StatisticsKeys.Of(StatisticsKeys.DistinctWords, language), SaveJson.Write(new ListStringSaveData([.. statistics.DistinctWords])));
        store.SetString(StatisticsKeys.Of(StatisticsKeys.LongestWord, language), statistics.LongestWord);
        store.SetString(StatisticsKeys.Of(StatisticsKeys.BestTurnWord, language), statistics.BestTurnWord);
        store.SetString(StatisticsKeys.Of(StatisticsKeys.WordsByLength, language), LengthsText(statistics));
    }

    // "2:14 3:30 4:9": the lengths with words, each with its count
    private static string LengthsText(LanguageStatistics statistics)
    {
        var text = new StringBuilder();
        // Lengths without words are left out, so statistics without any words give an empty text.
        // ReadLengths accepts the same range of lengths.
        for (var length = 2; length <= LanguageStatistics.LongestCountedLength; length++)
        {
            if (statistics.WordsOfLength(length) is var count and > 0)
            {
                text.Append(text.Length == 0 ? "" : " ").Append(CultureInfo.InvariantCulture, $"{length}:{count}");
            }
        }

        return text.ToString();
    }

    private static void ReadLengths(PreferenceStore store, string key, LanguageStatistics statistics)
    {
        var strays = new List<string>();
        foreach (var entry in store.GetString(key).Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(':');
            // NumberStyles.None admits digits only, so a sign or a space fails the parse, as does
            // a number too large for an int; counts therefore need no check against 0. From "2:14
            // 3:-1 4", the 14 is kept and the other two entries are reported.
            if (parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var length) && length is >= 2 and <= LanguageStatistics.LongestCountedLength
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var count))
            {
                statistics.SetWordsOfLength(length, count);
            }
            else
            {
                strays.Add(entry);
            }
        }

        if (strays.Count > 0)
        {
            Refuse(key, string.Join(' ', strays), "no lengths of 2 to 12 with their counts");
        }
    }

    private static string ReadWord(PreferenceStore store, string key, Languages language)
    {
        var word = store.GetString(key);
        // An empty text means that no word is recorded, which is valid and returned without a log
        // line.
        if (word.Length == 0 || IsWordOf(word, language))
        {
            return word;
        }

        Refuse(key, word, "not a word of the language's letters");
        return "";
    }

    // the game stores the words as it wrote them: two letters or more of the language's alphabet, lower case
    private static bool IsWordOf(string word, Languages language)
    {
        var alphabet = Support.GetAlphabet(language);
        // Requiring the word to equal its own lower-case form refuses "Cat" where "cat" passes.
        // The alphabet is searched with upper-case letters, so each letter is raised by the
        // language's own casing rules first.
        return word.Length > 1 && LanguageCulture.ToLower(word, language) == word
            && word.All(letter => Array.IndexOf(alphabet, LanguageCulture.ToUpper(letter.ToString(), language)[0]) >= 0);
    }

    /// <summary>
    /// Only logs: the caller leaves out or resets the value, and the stored entry stays as it is
    /// until the next Write.
    /// </summary>
    private static void Refuse(string key, string value, string why) =>
        Log.Error($"The stored statistic {Log.Quote(key)} holds {Log.Quote(value)}, {why}, and is treated as absent.");
}
