using Lexigrow.Common;

namespace Lexigrow.Game;

/// <summary>The names the command line and the settings file know the rack's draws by: balanced and even.</summary>
public static class LetterDraws
{
    private static readonly StoredNames<LetterDraw> Names = new(("balanced", LetterDraw.Balanced), ("even", LetterDraw.Even));

    /// <summary>The draw of the name, in any case; false when the game has no such draw.</summary>
    public static bool TryParse(string name, out LetterDraw draw) => Names.TryParse(name, out draw);

    /// <summary>The draw's name, in lower case.</summary>
    public static string Of(LetterDraw draw) => Names.Of(draw);
}
