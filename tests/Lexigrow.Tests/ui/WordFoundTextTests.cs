/*
 * Checks the two counts in the play screen's text, once for a continued game and once after a
 * confirmed word. WordFoundText reads the text from the running game, and Phrase builds the wanted
 * text from the captions of the language. The stored counts must be written for the same language
 * that is selected before the game starts.
 */
using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Save;
using Lexigrow.Scenes;
using Lexigrow.UI;

namespace Lexigrow.Tests.UI;

public sealed class WordFoundTextTests
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Turkish)]
    public void WordFoundText_OfAContinuedGame_ShowsBothCountsAfterTheirCaptionsOnTwoLines(Languages language)
    {
        // Seven words against a stored total of 12, so swapped counts would fail.
        List<string> written = ["at", "cat", "act", "tac", "ta", "cats", "scat"];
        using var folder = new TestFolder().Store(() =>
        {
            Prefs.SetLevel(3, language);
            Prefs.SetFoundLetterNumber(12, language);
            Prefs.SetDiscoveredLetters(written, language);
        });
        using var player = new Player(folder.Path);
        if (language == Languages.Turkish)
        {
            player.Press("Right Arrow");
        }

        // The text stays empty until a game starts, even with counts in the store.
        Assert.Equal("", WordFoundText(player));
        player.Start(continueGame: true);

        Assert.Equal(Phrase(language, 12, 7), WordFoundText(player));
    }

    [Fact]
    public void WordFoundText_AfterAConfirmedWord_CountsIt()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        Assert.Equal(Phrase(Languages.English, 0, 0), WordFoundText(player));

        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();

        // Spelled out rather than built by Phrase, so a changed caption fails here too.
        Assert.Equal("Words: 1\nNew words: 1", WordFoundText(player));
    }

    private static string WordFoundText(Player player) => player.Host.Find<UIManager>()!.WordFoundText!.Text;

    /// <summary>
    /// The number follows its caption directly, so the captions must end in their own colon and
    /// space.
    /// </summary>
    private static string Phrase(Languages language, int total, int written) => string.Create(
        CultureInfo.InvariantCulture,
        $"{Support.GetTitle(GameplayTexts.WordsFound, language)}{total}\n{Support.GetTitle(GameplayTexts.NewWordsFound, language)}{written}");
}
