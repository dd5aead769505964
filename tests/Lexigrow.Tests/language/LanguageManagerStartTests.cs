/*
 * Checks that a language picked on the start screen decides which saved game is continued and
 * which word list is loaded. The test stores an English and a Turkish game side by side in one
 * folder, then starts a player on that folder, steps to Turkish and continues. The two saves
 * differ in level, letters and words, so any value read under the wrong language shows.
 */
using Lexigrow.Common;
using Lexigrow.Game;
using Lexigrow.Language;
using Lexigrow.Save;

namespace Lexigrow.Tests.Language;

public sealed class LanguageManagerStartTests
{
    [Fact]
    public void TurkishPickedOnTheStartScreen_ContinuesTheTurkishGameWithTheTurkishWords()
    {
        using var folder = new TestFolder();
        folder.Store(() =>
        {
            Prefs.SetLevel(4, Languages.English);
            Prefs.SaveWorldLetters([new LetterSaveData(0, 0, "A"), new LetterSaveData(1, 0, "T")], Languages.English);
            Prefs.SetDiscoveredLetters(["at"], Languages.English);
            Prefs.SetLevel(1, Languages.Turkish);
            Prefs.SaveWorldLetters([new LetterSaveData(-1, 0, "E"), new LetterSaveData(0, 0, "V")], Languages.Turkish);
            Prefs.SetDiscoveredLetters(["ev"], Languages.Turkish);
            Prefs.SetFoundLetterNumber(1, Languages.Turkish);
        });
        using var player = new Player(folder.Path);

        player.Press("Right Arrow");
        player.Start(continueGame: true);

        var letters = player.Letters;
        Assert.Equal(Languages.Turkish, player.Host.Find<LanguageManager>()!.SelectedLanguage);
        Assert.Equal(1, player.Host.Find<GameManager>()!.Level);
        // Level 1 is a field of nine cells; the English save is at level 4.
        Assert.Equal(9, letters.AllLetters.Count);
        // Both saves fill cell (0, 0) and only the English one fills (1, 0), so an A in the first
        // or a T in the second would come from the wrong game.
        Assert.Equal(("E", "V", ""), (player.Cell(-1, 0).LetterValue, player.Cell(0, 0).LetterValue, player.Cell(1, 0).LetterValue));
        Assert.Equal(["ev"], letters.WrittenWords);
        Assert.Equal(1, letters.TotalWordsWritten);
        Assert.True(ResourceData.Words.Contains("kız"));
        Assert.False(ResourceData.Words.Contains("cats"));
    }
}
