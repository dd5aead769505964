using Lexigrow.Language;

namespace Lexigrow.Common;

/// <summary>Names of scene objects and new identifiers.</summary>
internal static class ObjectNames
{
    /// <summary>
    /// An object's name without the marks its copies carry: lower-cased by the English rules (an object name is
    /// not in the language in play), then every "(", ")", " " and "clone" removed, in that order.
    /// </summary>
    public static string WithoutCloneMarks(string value) =>
        LanguageCulture.ToLower(value, Languages.English)
            .Replace("(", "", StringComparison.Ordinal)
            .Replace(")", "", StringComparison.Ordinal)
            .Replace(" ", "", StringComparison.Ordinal)
            .Replace("clone", "", StringComparison.Ordinal);

    /// <summary>True when the name is neither absent nor empty.</summary>
    public static bool IsValid(string? name) => !string.IsNullOrEmpty(name);

    /// <summary>A new random GUID as 32 lower-case hexadecimal digits in hyphenated groups of 8, 4, 4, 4 and 12.</summary>
    public static string NewGuid() => Guid.NewGuid().ToString("D");
}
