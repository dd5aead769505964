using System.Text.RegularExpressions;
using Lexigrow.Engine.Input;
using Lexigrow.Input;

namespace Lexigrow.Tests.Input;

/// <summary>The README's table of keys and the game's key map name the same keys.</summary>
public sealed partial class KeyTableTests
{
    // F11 is the window's own: it resizes the window before the frame reads the window's size
    private static readonly string[] WindowKeys = [nameof(Key.F11)];

    // the table's words for strokes that have other names in the map
    private static readonly Dictionary<string, string[]> Phrases = new(StringComparer.Ordinal)
    {
        ["Arrow keys"] = [nameof(Key.Left), nameof(Key.Right), nameof(Key.Up), nameof(Key.Down)],
        ["A letter"] = [KeyStroke.Letter.Name],
        ["Ctrl with the comma"] = [nameof(Key.Comma)],
    };

    [Fact]
    public void ReadmeKeyTable_NamesEveryKeyOfTheMap_AndNoOther()
    {
        var readme = ReadmeKeys();
        var map = KeyBindings.All.Select(row => row.Stroke.Name).Concat(WindowKeys).ToHashSet(StringComparer.Ordinal);

        Assert.True(readme.SetEquals(map), $"The README names keys the map lacks: {string.Join(", ", readme.Except(map))}; the map has keys the README does not name: {string.Join(", ", map.Except(readme))}.");
    }

    // the first cells of the table under "## Keys", each split into its keys: "F5, or Ctrl with the comma", "Y or Enter, N or Escape"
    private static HashSet<string> ReadmeKeys()
    {
        var lines = File.ReadAllLines(RepositoryFiles.PathOf("README.md"));
        var rows = lines
            .SkipWhile(line => line != "## Keys")
            .SkipWhile(line => !line.StartsWith("| Key |", StringComparison.Ordinal))
            .Skip(2)
            .TakeWhile(line => line.StartsWith('|'));
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            var cell = Parenthesis().Replace(row.Split('|')[1], "").Trim();
            foreach (var word in Separator().Split(cell).Where(word => word.Length > 0))
            {
                keys.UnionWith(Phrases.TryGetValue(word, out var names) ? names : [word]);
            }
        }

        Assert.NotEmpty(keys);
        return keys;
    }

    [GeneratedRegex(@"\([^)]*\)")]
    private static partial Regex Parenthesis();

    [GeneratedRegex(@"\s*(?:,|\bor\b|\band\b)\s*")]
    private static partial Regex Separator();
}
