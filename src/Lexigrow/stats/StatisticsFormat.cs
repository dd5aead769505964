using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Language;

namespace Lexigrow.Stats;

/// <summary>The statistics as the screen writes them: counts in digits, words in capitals, the time in hours and minutes.</summary>
public static class StatisticsFormat
{
    /// <summary>What stands where there is nothing to show yet.</summary>
    public const string None = "–";

    /// <summary>A count.</summary>
    public static string Count(int count) => count.ToString(CultureInfo.InvariantCulture);

    /// <summary>A stored word in the language's capitals, or <see cref="None"/>.</summary>
    public static string Word(string word, Languages language) => word.Length == 0 ? None : LanguageCulture.ToUpper(word, language);

    /// <summary>The best turn: its word and its coins, or <see cref="None"/> before the first turn that paid.</summary>
    public static string BestTurn(LanguageStatistics statistics, Languages language)
    {
        ArgumentNullException.ThrowIfNull(statistics);
        return statistics.BestTurnCoins <= 0 ? None : $"{Word(statistics.BestTurnWord, language)}  +{Count(statistics.BestTurnCoins)}";
    }

    /// <summary>A text of the language with its numbered places filled in with the counts.</summary>
    public static string Fill(List<LanguageStringModel> text, Languages language, params int[] counts) =>
        string.Format(CultureInfo.InvariantCulture, Support.GetTitle(text, language), [.. counts.Select(Count)]);

    /// <summary>Coins and how many exchanges or hints took them, in the text for one when there was one.</summary>
    public static string Spent((List<LanguageStringModel> Many, List<LanguageStringModel> One) texts, Languages language, int coins, int count) =>
        Fill(count == 1 ? texts.One : texts.Many, language, coins, count);

    /// <summary>Seconds as hours and minutes, minutes, or seconds below a minute, in the texts given.</summary>
    public static string Time(double seconds, Languages language, List<LanguageStringModel> hours, List<LanguageStringModel> minutes, List<LanguageStringModel> underAMinute)
    {
        var whole = (long)Math.Max(0, seconds);
        if (whole < 60)
        {
            return Fill(underAMinute, language, (int)whole);
        }

        var totalMinutes = whole / 60;
        return totalMinutes < 60
            ? Fill(minutes, language, (int)totalMinutes)
            : Fill(hours, language, (int)Math.Min(totalMinutes / 60, int.MaxValue), (int)(totalMinutes % 60));
    }

    /// <summary>The share of turns that paid the best possible, as a whole percentage, rounded down.</summary>
    public static int Percent(int part, int whole) => whole <= 0 ? 0 : (int)(100L * part / whole);
}
