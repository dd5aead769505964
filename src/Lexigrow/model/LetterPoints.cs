using System.Globalization;
using Lexigrow.Common;

namespace Lexigrow.Model;

/// <summary>
/// The points of letters by the tables of each language: a letter is matched without regard to case, by the rules
/// of the language in play, and the first entry that matches wins. A letter missing from the table is worth 0.
/// </summary>
public static class LetterPoints
{
    /// <summary>The first table of the language, or none.</summary>
    public static LetterLanguageData? TableOf(List<LetterLanguageData> tables, Languages language)
    {
        ArgumentNullException.ThrowIfNull(tables);
        return tables.Find(table => table.Language == language);
    }

    /// <summary>The entry of a letter in a table; none for an empty letter, a missing table or a missing letter.</summary>
    public static LetterData? Find(string? letter, LetterLanguageData? table, CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        if (string.IsNullOrEmpty(letter) || table is null)
        {
            return null;
        }

        var lowered = culture.TextInfo.ToLower(letter);
        return table.Letters.Find(entry => string.Equals(culture.TextInfo.ToLower(entry.Letter), lowered, StringComparison.Ordinal));
    }

    /// <summary>The points of a letter in a table, 0 when it has none.</summary>
    public static int Of(string? letter, LetterLanguageData? table, CultureInfo culture) => Find(letter, table, culture)?.Point ?? 0;
}
