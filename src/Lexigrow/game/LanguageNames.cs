using Lexigrow.Common;

namespace Lexigrow.Game;

/// <summary>The names the command line and the settings file know the languages by: english and turkish.</summary>
public static class LanguageNames
{
    private static readonly StoredNames<Languages> Names = new(("english", Languages.English), ("turkish", Languages.Turkish));

    /// <summary>The language of the name, in any case; false when the game has no such language.</summary>
    public static bool TryParse(string name, out Languages language) => Names.TryParse(name, out language);

    /// <summary>The language's name, in lower case.</summary>
    public static string Of(Languages language) => Names.Of(language);
}
