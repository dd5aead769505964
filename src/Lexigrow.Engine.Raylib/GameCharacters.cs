namespace Lexigrow.Engine.Raylib;

/// <summary>
/// The characters the game shows, whose glyphs the fonts are loaded with: printable ASCII (both alphabets'
/// shared letters, digits, punctuation), the Turkish letters, and a few typographic marks.
/// </summary>
internal static class GameCharacters
{
    private const string Beyond = "ÇĞİÖŞÜçğıöşü–—‘’“”…•·×";

    /// <summary>Every character's code point, each once.</summary>
    public static int[] Codepoints()
    {
        var codepoints = new List<int>(0x7F - 0x20 + Beyond.Length);
        for (var c = 0x20; c < 0x7F; c++)
        {
            codepoints.Add(c);
        }

        foreach (var c in Beyond)
        {
            codepoints.Add(c);
        }

        return [.. codepoints];
    }
}
