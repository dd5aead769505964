using Lexigrow.Common;

namespace Lexigrow.Language;

/// <summary>Letters drawn evenly from a list, each handed out as a one-character text: by default from the shared random source.</summary>
internal static class RandomLetters
{
    /// <summary>A letter of the list, which must hold at least one.</summary>
    public static string Of(char[] letters) => RandomPick.Of(letters).ToString();

    /// <summary>A letter of the list, which must hold at least one, drawn from the source as the shared one draws.</summary>
    public static string Of(char[] letters, Random random)
    {
        ArgumentNullException.ThrowIfNull(letters);
        ArgumentNullException.ThrowIfNull(random);
        return letters[random.Next(0, letters.Length)].ToString();
    }

    /// <summary>A letter of the language's alphabet.</summary>
    public static string Letter(Languages language) => Of(Alphabets.Of(language));

    /// <summary>A vowel of the language.</summary>
    public static string Vowel(Languages language) => Of(Alphabets.VowelsOf(language));

    /// <summary>A consonant of the language.</summary>
    public static string Consonant(Languages language) => Of(Alphabets.ConsonantsOf(language));

    /// <summary>A letter of the group of the language's letters, drawn from the source.</summary>
    public static string Of(LetterGroup group, Languages language, Random random) => Of(
        group switch
        {
            LetterGroup.Vowel => Alphabets.VowelsOf(language),
            LetterGroup.Consonant => Alphabets.ConsonantsOf(language),
            _ => Alphabets.Of(language),
        },
        random);
}
