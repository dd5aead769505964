using Lexigrow.Common;

namespace Lexigrow.Language;

/// <summary>Letters drawn from the shared random source, each handed out as a one-character text.</summary>
internal static class RandomLetters
{
    /// <summary>A letter of the list, which must hold at least one.</summary>
    public static string Of(char[] letters) => RandomPick.Of(letters).ToString();

    /// <summary>A letter of the language's alphabet.</summary>
    public static string Letter(Languages language) => Of(Alphabets.Of(language));

    /// <summary>A vowel of the language.</summary>
    public static string Vowel(Languages language) => Of(Alphabets.VowelsOf(language));

    /// <summary>A consonant of the language.</summary>
    public static string Consonant(Languages language) => Of(Alphabets.ConsonantsOf(language));
}
