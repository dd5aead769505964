using Lexigrow.Common;

namespace Lexigrow.Language;

/// <summary>The text of one language out of a list of translations.</summary>
internal static class LocalizedTitle
{
    /// <summary>The text of the first entry of the language, or the empty text when the list has none.</summary>
    public static string Of(List<LanguageStringModel> entries, Languages language)
    {
        ArgumentNullException.ThrowIfNull(entries);
        foreach (var entry in entries)
        {
            if (entry.Language == language)
            {
                return entry.Name;
            }
        }

        return "";
    }
}
