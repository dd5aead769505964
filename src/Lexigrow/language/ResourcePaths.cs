using Lexigrow.Common;

namespace Lexigrow.Language;

/// <summary>Where the game's packaged resources are, by resource path.</summary>
public static class ResourcePaths
{
    /// <summary>The folder of the flag pictures, one per language, named after the language.</summary>
    public const string Flags = "Flags";

    /// <summary>The Turkish word list, one word per line.</summary>
    public const string TurkishWords = "Words/Turkish";

    /// <summary>The English word list, one word per line.</summary>
    public const string EnglishWords = "Words/English";

    /// <summary>The word list of a language; every value other than Turkish is English.</summary>
    public static string GetWordsPath(Languages language) => language == Languages.Turkish ? TurkishWords : EnglishWords;
}
