namespace Lexigrow.Stats;

/// <summary>The rows of the statistics screen, top to bottom.</summary>
public enum StatisticsRow
{
    GamesStarted,
    TurnsConfirmed,
    TurnsRefused,
    WordsWritten,
    DistinctWords,
    LongestWord,
    BestTurn,
    CoinsEarned,
    CoinsSpent,
    HintsSpent,
    TimePlayed,
    BestPossible,
    OwnWords,
}
