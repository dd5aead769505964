using Lexigrow.Common;
using Lexigrow.Engine.Hosting;
using Lexigrow.Game;
using Lexigrow.Save;

namespace Lexigrow.Tests.Save;

public sealed class DamagedRecordTests
{
    /// <summary>
    /// A record of a stored English game (board AT, rack Q, word "at") replaced by a text that cannot be read as
    /// it; then what the continued game has: the board's first row, whether rack letters were read, the words.
    /// </summary>
    public static TheoryData<string, string, string, bool, string> Damaged => new()
    {
        { "English.WorldLettersKey", "{not json", "", true, "at" },
        { "English.WorldLettersKey", """{"Letters":[{"X":1.5,"Y":0,"Letter":"A"}]}""", "", true, "at" },
        { "English.UILettersKey", "[1,2]", "AT", false, "at" },
        { "English.DiscoveredLetterNumberKey", """{"list":5}""", "AT", true, "" },
        { "English.DiscoveredLetterNumberKey", """{"list":["at""", "AT", true, "" },

        // JSON, but a list with a missing entry
        { "English.WorldLettersKey", """{"Letters":[null]}""", "", true, "at" },
        { "English.UILettersKey", """{"Letters":[{"X":-135,"Y":0,"Letter":"Q"},null]}""", "AT", false, "at" },
        { "English.DiscoveredLetterNumberKey", """{"list":["at",null]}""", "AT", true, "" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void DamagedRecord_ReadsAsAbsentWithOneErrorLineAndTheGameStarts(string key, string text, string row, bool rackRead, string words)
    {
        using var folder = new TestFolder();
        folder.Store(() =>
        {
            Prefs.SetLevel(1, Languages.English);
            Prefs.SaveWorldLetters([new LetterSaveData(-1, 0, "A"), new LetterSaveData(0, 0, "T")], Languages.English);
            Prefs.SaveUILetters([new LetterSaveData(-135, 0, "Q")], Languages.English);
            Prefs.SetDiscoveredLetters(["at"], Languages.English);
            GameLoop.Current!.Preferences.SetString(key, text);
        });

        using var player = new Player(folder.Path);
        player.Start(continueGame: true);

        var game = player.Host.Find<GameManager>()!;
        var letters = player.Letters;
        Assert.True(game.IsGameStarted);
        Assert.Equal(1, game.Level);
        Assert.Equal(9, letters.AllLetters.Count);
        Assert.Equal(row, player.Cell(-1, 0).LetterValue + player.Cell(0, 0).LetterValue);
        Assert.Equal(rackRead, letters.SavedUILetters is not null);
        Assert.Equal(words.Length == 0 ? [] : [words], letters.WrittenWords);

        var errors = folder.Log.Split('\n').Where(line => line.Contains(" ERROR ", StringComparison.Ordinal));
        Assert.Contains(key, Assert.Single(errors), StringComparison.Ordinal);
    }
}
