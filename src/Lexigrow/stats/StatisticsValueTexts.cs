using Lexigrow.Common;

namespace Lexigrow.Stats;

/// <summary>The texts of both languages that the statistics screen writes its values with.</summary>
public sealed record StatisticsValueTexts(
    List<LanguageStringModel> Spent,
    List<LanguageStringModel> HintsSpent,
    List<LanguageStringModel> Share,
    List<LanguageStringModel> Hours,
    List<LanguageStringModel> Minutes,
    List<LanguageStringModel> Seconds);
