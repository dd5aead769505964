using Lexigrow.Common;

namespace Lexigrow.Stats;

/// <summary>
/// The texts of both languages that the statistics screen writes its values with; of the coins spent, a text for
/// many exchanges or hints and one for a single one.
/// </summary>
public sealed record StatisticsValueTexts(
    (List<LanguageStringModel> Many, List<LanguageStringModel> One) Spent,
    (List<LanguageStringModel> Many, List<LanguageStringModel> One) HintsSpent,
    List<LanguageStringModel> Share,
    List<LanguageStringModel> Hours,
    List<LanguageStringModel> Minutes,
    List<LanguageStringModel> Seconds);
