using System.Globalization;

namespace Lexigrow.Common;

/// <summary>The letters of each language, random letters and localized texts.</summary>
public static partial class Support
{
    /// <summary>The English alphabet.</summary>
    public static readonly char[] EnglishAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ".ToCharArray();

    /// <summary>The English vowels.</summary>
    public static readonly char[] EnglishVowels = "AEIUO".ToCharArray();

    /// <summary>The Turkish alphabet; its plain I is the dotless capital, İ the dotted one.</summary>
    public static readonly char[] TurkishAlphabet = "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ".ToCharArray();

    /// <summary>The Turkish vowels.</summary>
    public static readonly char[] TurkishVowels = "AEIİOÖUÜ".ToCharArray();

    /// <summary>The alphabet of a language; every value other than Turkish is English.</summary>
    public static char[] GetAlphabet(Languages Language) => Language == Languages.Turkish ? TurkishAlphabet : EnglishAlphabet;

    /// <summary>The vowels of a language; every value other than Turkish is English.</summary>
    public static char[] GetVowels(Languages Language) => Language == Languages.Turkish ? TurkishVowels : EnglishVowels;

    /// <summary>A new array of the alphabet's letters that are not vowels, in alphabet order.</summary>
    public static char[] GetConsonants(Languages Language)
    {
        var vowels = GetVowels(Language);
        return Array.FindAll(GetAlphabet(Language), letter => Array.IndexOf(vowels, letter) < 0);
    }

    /// <summary>A letter of the list drawn from the shared random source, as a one-character text.</summary>
    public static string GetRandomChar(char[] List)
    {
        ArgumentNullException.ThrowIfNull(List);
        return List[SharedRandom.Range(0, List.Length)].ToString();
    }

    /// <summary>A random letter of the language's alphabet.</summary>
    public static string GetRandomLetter(Languages Language) => GetRandomChar(GetAlphabet(Language));

    /// <summary>A random vowel of the language.</summary>
    public static string GetRandomVowel(Languages Language) => GetRandomChar(GetVowels(Language));

    /// <summary>A random consonant of the language.</summary>
    public static string GetRandomConsonant(Languages Language) => GetRandomChar(GetConsonants(Language));

    /// <summary>The text of the first entry of the language, or the empty text.</summary>
    public static string GetTitle(List<LanguageStringModel> List, Languages Language)
    {
        ArgumentNullException.ThrowIfNull(List);
        foreach (var entry in List)
        {
            if (entry.Language == Language)
            {
                return entry.Name;
            }
        }

        return "";
    }

    /// <summary>A given name from the table followed by a number below 10,000.</summary>
    public static string GetRandomName() =>
        Usernames[GetRandomNumber(0, 2738)] + GetRandomNumber(0, 10000).ToString(CultureInfo.InvariantCulture);
}
