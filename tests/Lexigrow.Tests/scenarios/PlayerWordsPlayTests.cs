/*
 * Plays one turn in each language with a word taken from the player's own word file. The file must
 * be in the data folder before the player is created on it; the word is then placed, confirmed and
 * looked up in its written, lower-case form.
 */
using Lexigrow.Common;
using Lexigrow.Language;

namespace Lexigrow.Tests.Scenarios;

public sealed class PlayerWordsPlayTests
{
    [Theory]
    [InlineData(Languages.English, "zqx\n", "ZQX", "zqx", "XQZ")]
    [InlineData(Languages.Turkish, "\uFEFFĞIĞ\r\n", "ĞIĞ", "ğığ", "ĞİĞ")]
    public void AWordOfThePlayersFile_IsAcceptedInATurn_AndMarkedAsThePlayers(Languages language, string file, string word, string written, string refused)
    {
        using var folder = new TestFolder();
        File.WriteAllText(PlayerWordsFile.PathIn(folder.Path, language), file);
        using var player = new Player(folder.Path);
        // The start screen shows English first, and one press to the right selects Turkish.
        if (language == Languages.Turkish)
        {
            player.Press("Right Arrow");
        }

        player.Start();
        player.PlaceWord(word, -1, 0, 1, 0);
        player.Confirm();

        Assert.Equal(1, player.Game.Level);
        Assert.Equal([written], player.Letters.WrittenWords);
        Assert.True(ResourceData.IsPlayerWord(written));
        Assert.False(ResourceData.IsPlayerWord(language == Languages.Turkish ? "ev" : "cat"));

        // the same letters cased by the other rule are neither the list's nor the player's
        Assert.False(ResourceData.IsWordExist(LanguageCulture.ToLower(refused, language), null));
    }
}
