using Lexigrow.Common;

namespace Lexigrow.Language;

/// <summary>The letters of each language: its alphabet, its vowels and the consonants they leave.</summary>
internal static class Alphabets
{
    /// <summary>The English alphabet.</summary>
    public static readonly char[] English = "ABCDEFGHIJKLMNOPQRSTUVWXYZ".ToCharArray();

    /// <summary>The English vowels.</summary>
    public static readonly char[] EnglishVowels = "AEIUO".ToCharArray();

    /// <summary>The Turkish alphabet; its plain I is the dotless capital, İ the dotted one.</summary>
    public static readonly char[] Turkish = "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ".ToCharArray();

    /// <summary>The Turkish vowels.</summary>
    public static readonly char[] TurkishVowels = "AEIİOÖUÜ".ToCharArray();

    /// <summary>The stored alphabet of a language; every value other than Turkish is English.</summary>
    public static char[] Of(Languages language) => language == Languages.Turkish ? Turkish : English;

    /// <summary>The stored vowels of a language; every value other than Turkish is English.</summary>
    public static char[] VowelsOf(Languages language) => language == Languages.Turkish ? TurkishVowels : EnglishVowels;

    /// <summary>A new array of the alphabet's letters that are not vowels, in alphabet order.</summary>
    public static char[] ConsonantsOf(Languages language)
    {
        var vowels = VowelsOf(language);
        return Array.FindAll(Of(language), letter => Array.IndexOf(vowels, letter) < 0);
    }
}
