/*
 * Reads the word spelled by the start screen's ornament tiles in the first language, after Right
 * Arrow and again after Left Arrow, then compares the three readings. OrnamentWord joins the tile
 * labels into a string, and IsWordOf looks that string up in a language's word list. Each reading
 * has to be taken before the next key press, since the tiles show only the language selected at
 * that moment.
 */
using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Language;
using Lexigrow.UI;

namespace Lexigrow.Tests.UI;

public sealed class StartScreenOrnamentTests
{
    // the row of tiles under the title spells a word of the language on show, and follows the selector
    [Fact]
    public void OrnamentTiles_ReadAWordOfTheLanguageOnShow_AndFollowTheSelector()
    {
        using var player = new Player();
        var english = OrnamentWord(player);
        player.Press("Right Arrow");
        var turkish = OrnamentWord(player);
        player.Press("Left Arrow");

        Assert.Equal(Languages.English, player.Host.Find<LanguageManager>()!.SelectedLanguage);
        Assert.Equal(english, OrnamentWord(player));
        Assert.NotEqual(english, turkish);
        Assert.True(IsWordOf(english, "English", "en-US"), $"{english} is not an English word");
        Assert.True(IsWordOf(turkish, "Turkish", "tr-TR"), $"{turkish} is not a Turkish word");
        // Some words could stand in both lists; a letter that English lacks rules that out.
        Assert.Contains(turkish, letter => "ÇĞİÖŞÜ".Contains(letter, StringComparison.Ordinal));
    }

    // the letters drawn on the tiles, left to right
    private static string OrnamentWord(Player player)
    {
        var screen = player.Host.Find<UIManager>()!.StartScreen!;
        var tiles = screen.Children.Where(child => child.SceneObject.Name == "Ornament Tile").OrderBy(tile => tile.WorldPosition.X);
        return string.Concat(tiles.Select(tile => tile.SceneObject.GetComponentsInChildren<Label>().Single().Text));
    }

    /// <summary>
    /// The culture matters because the comparison is ordinal: "I" becomes "ı" under tr-TR but "i"
    /// under en-US.
    /// </summary>
    private static bool IsWordOf(string word, string list, string culture) =>
        word.Length >= 3 && File.ReadLines(Path.Combine(GameAssets.Directory, "Words", $"{list}.txt"))
            .Contains(word.ToLower(CultureInfo.GetCultureInfo(culture)), StringComparer.Ordinal);
}
