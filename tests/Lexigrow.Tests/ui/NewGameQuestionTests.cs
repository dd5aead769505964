using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Save;
using Lexigrow.Tests.Input;

namespace Lexigrow.Tests.UI;

/// <summary>
/// Found by play: New Game over a saved game asked nothing, and the first confirmed word of the new game wrote over
/// the saved one. The button now asks, naming the level of the game that would go.
/// </summary>
public sealed class NewGameQuestionTests
{
    /// <summary>The language, how the question is answered (a button or a key), and whether that is a yes.</summary>
    public static TheoryData<Languages, string, bool> Answers => new()
    {
        { Languages.English, "Prompt Yes Button", true },
        { Languages.Turkish, "Prompt Yes Button", true },
        { Languages.English, "Enter", true },
        { Languages.Turkish, "Y", true },
        { Languages.English, "Prompt No Button", false },
        { Languages.Turkish, "Prompt No Button", false },
        { Languages.English, "Escape", false },
        { Languages.Turkish, "N", false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void NewGame_OverASavedGame_AsksFirst_AndOnlyAYesStartsOne(Languages language, string answer, bool yes)
    {
        using var folder = new TestFolder().Store(() => StoreGame(language));
        using var player = new Player(folder.Path, startLanguage: language);
        var keys = new KeyboardPlayer(player);

        player.Press("New Game Button");

        Assert.False(player.Game.IsGameStarted);
        Assert.True(keys.Prompt.IsShown);
        Assert.Equal(
            language == Languages.English
                ? "Start a new game?\nYour game at level 10 is replaced\nonce you confirm a word."
                : "Yeni oyun başlasın mı?\nSeviyesi 10 olan oyunun yerini,\nbir kelime onayladığında yenisi alır.",
            keys.Prompt.Question!.Text);

        if (answer.EndsWith("Button", StringComparison.Ordinal))
        {
            player.Press(answer);
        }
        else
        {
            keys.Press(Enum.Parse<Key>(answer));
            keys.Settle();
        }

        Assert.False(keys.Prompt.IsShown);
        if (!yes)
        {
            Assert.False(player.Game.IsGameStarted);
            Assert.Equal(StartScreenItems.Read(player).MainLabel, Support.GetTitle(Scenes.GameplayTexts.Continue, language));
            Assert.Equal(10, Prefs.GetLevel(language));

            // the start screen plays on: the saved game is still there to continue
            player.Start(continueGame: true);
            Assert.Equal(10, player.Game.Level);
            Assert.Equal("C", player.Cell(-2, 2).LetterValue);
            return;
        }

        player.WaitForBoard();
        Assert.True(player.Game.IsGameStarted);
        Assert.Equal(0, player.Game.Level);
        Assert.Equal(10, Prefs.GetLevel(language));

        // what the question said: the saved game goes with the new game's first confirmed word
        player.PlaceWord(language == Languages.English ? "CAT" : "GÖZ", -1, 0, 1, 0);
        player.Confirm();
        player.WaitForSave();
        Assert.Equal(1, Prefs.GetLevel(language));
    }

    [Fact]
    public void StartButton_OverASavedGame_ContinuesWithoutAsking()
    {
        using var folder = new TestFolder().Store(() => StoreGame(Languages.English));
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);

        player.Start(continueGame: true);

        Assert.False(keys.Prompt.IsShown);
        Assert.Equal(10, player.Game.Level);
    }

    // the window closed while the question is asked, as a log-out closes it: nothing was answered, nothing is lost
    [Fact]
    public void ClosedWhileAsking_KeepsTheSavedGame()
    {
        using var folder = new TestFolder().Store(() => StoreGame(Languages.English));
        using (var player = new Player(folder.Path))
        {
            player.Press("New Game Button");
            Assert.True(new KeyboardPlayer(player).Prompt.IsShown);
        }

        using var store = folder.Open();
        Assert.Equal(10, Prefs.GetLevel(Languages.English));
        Assert.Equal("C", Assert.Single(Prefs.GetWorldLetters(Languages.English)!).Letter);
    }

    private static void StoreGame(Languages language)
    {
        Prefs.SetLevel(10, language);
        Prefs.SaveWorldLetters([new LetterSaveData(-2, 2, "C")], language);
    }
}
