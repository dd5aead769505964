using Lexigrow.Language;

namespace Lexigrow.Common;

/// <summary>Object names and identifiers.</summary>
public static partial class Support
{
    /// <summary>
    /// An object's name without the marks its copies carry: lower-cased by the English rules (an object name is
    /// not in the language in play), then every "(", ")", " " and "clone" removed, in that order.
    /// </summary>
    public static string ClearCloneText(string Value) =>
        LanguageCulture.ToLower(Value, Languages.English)
            .Replace("(", "", StringComparison.Ordinal)
            .Replace(")", "", StringComparison.Ordinal)
            .Replace(" ", "", StringComparison.Ordinal)
            .Replace("clone", "", StringComparison.Ordinal);

    public static bool IsNameValid(string? Name) => !string.IsNullOrEmpty(Name);

    /// <summary>A new random GUID as 32 lower-case hexadecimal digits in hyphenated groups of 8, 4, 4, 4 and 12.</summary>
    public static string GetNewGuid() => Guid.NewGuid().ToString("D");
}
