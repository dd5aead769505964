using Lexigrow.Common;

namespace Lexigrow.Game;

/// <summary>The names the command line and the settings file know the languages by: english and turkish.</summary>
public static class LanguageNames
{
    private static readonly (string Name, Languages Language)[] Names = [("english", Languages.English), ("turkish", Languages.Turkish)];

    /// <summary>The language of the name, in any case; false when the game has no such language.</summary>
    public static bool TryParse(string name, out Languages language)
    {
        foreach (var (known, value) in Names)
        {
            if (string.Equals(name, known, StringComparison.OrdinalIgnoreCase))
            {
                language = value;
                return true;
            }
        }

        language = default;
        return false;
    }

    /// <summary>The language's name, in lower case.</summary>
    public static string Of(Languages language) => Array.Find(Names, entry => entry.Language == language).Name ?? Names[0].Name;
}
