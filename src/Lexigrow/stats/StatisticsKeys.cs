using Lexigrow.Common;

namespace Lexigrow.Stats;

/// <summary>
/// The store keys of the statistics: a prefix of their own, <c>Stats.</c>, then the language and the figure
/// (<c>Stats.English.TurnsConfirmed</c>), clear of the saved games' keys.
/// </summary>
public static class StatisticsKeys
{
    /// <summary>The prefix of every statistics key.</summary>
    public const string Prefix = "Stats.";

    public const string GamesStarted = "GamesStarted";
    public const string TurnsConfirmed = "TurnsConfirmed";
    public const string TurnsRefused = "TurnsRefused";
    public const string WordsWritten = "WordsWritten";
    public const string DistinctWords = "DistinctWords";
    public const string LongestWord = "LongestWord";
    public const string BestTurnCoins = "BestTurnCoins";
    public const string BestTurnWord = "BestTurnWord";
    public const string CoinsEarned = "CoinsEarned";
    public const string CoinsSpent = "CoinsSpent";
    public const string Exchanges = "Exchanges";
    public const string Hints = "Hints";
    public const string CoinsSpentOnHints = "CoinsSpentOnHints";
    public const string SecondsPlayed = "SecondsPlayed";
    public const string WordsByLength = "WordsByLength";
    public const string TurnsWithBestKnown = "TurnsWithBestKnown";
    public const string TurnsPaidBest = "TurnsPaidBest";
    public const string OwnWordsWritten = "OwnWordsWritten";

    /// <summary>The full key of a figure of a language.</summary>
    public static string Of(string figure, Languages language) => Prefix + language + "." + figure;
}
