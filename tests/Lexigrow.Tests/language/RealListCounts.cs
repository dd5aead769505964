using Lexigrow.Common;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

/// <summary>The letter counts of the game's own word lists, counted once for all the tests that draw by them.</summary>
internal static class RealListCounts
{
    private static readonly Lazy<LetterCounts> English = new(() => Count(Languages.English));
    private static readonly Lazy<LetterCounts> Turkish = new(() => Count(Languages.Turkish));

    /// <summary>The counts of the language's list.</summary>
    public static LetterCounts Of(Languages language) => language == Languages.Turkish ? Turkish.Value : English.Value;

    private static LetterCounts Count(Languages language) =>
        LetterCounts.Count(LanguageCulture.ToLower(File.ReadAllText(Path.Combine(GameAssets.Directory, "Words", language + ".txt")), language), language);
}
