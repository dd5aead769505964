using System.Globalization;
using Lexigrow.Common;

namespace Lexigrow.Language;

/// <summary>
/// The casing rules of each language. Words, word lists and tiles are lower- and upper-cased with the culture of
/// the language in play, never the machine's, so that a Turkish I matches "ı" and an English I matches "i".
/// </summary>
public static class LanguageCulture
{
    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");
    private static readonly CultureInfo Turkish = CultureInfo.GetCultureInfo("tr-TR");

    /// <summary>The culture of a language; every value other than Turkish is English.</summary>
    public static CultureInfo Of(Languages language) => language == Languages.Turkish ? Turkish : English;

    /// <summary>The text lower-cased by the language's rules.</summary>
    public static string ToLower(string text, Languages language) => Of(language).TextInfo.ToLower(text);

    /// <summary>The text upper-cased by the language's rules.</summary>
    public static string ToUpper(string text, Languages language) => Of(language).TextInfo.ToUpper(text);
}
