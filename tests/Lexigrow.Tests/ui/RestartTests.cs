/*
 * Restarts a running game with the R key or the Restart button and checks whether the player is
 * asked first. One test tries both inputs on an untouched turn, an unconfirmed letter and a
 * confirmed word. The other compares the question's exact wording in two languages, then continues
 * the game to see that its promise holds. Both drive a Player on a temporary folder, with a
 * KeyboardPlayer over it to read the prompt.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Scenes;
using Lexigrow.Tests.Input;

namespace Lexigrow.Tests.UI;

public sealed class RestartTests
{
    /// <summary>Whether the R key restarts rather than the button, what the turn holds, and whether the restart asks first.</summary>
    public static TheoryData<bool, string, bool> Restarts => new()
    {
        { false, "nothing", false },
        { true, "nothing", false },
        { false, "a placed letter", true },
        { true, "a placed letter", true },

        // the confirmed word's letters are locked: none would go back
        { false, "a confirmed word", false },
        { true, "a confirmed word", false },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void Restart_AsksOnlyWhenLettersOfThisTurnWouldGoBack(bool key, string turn, bool asks)
    {
        // Locals declared with using are disposed in reverse order, so the player is closed before
        // its folder is deleted.
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);
        if (turn == "a confirmed word")
        {
            player.PlaceWord("CAT", -1, 0, 1, 0);
            player.Confirm();
            player.WaitForBoard();
        }
        else if (turn == "a placed letter")
        {
            player.Deal("A");
            player.Place(0, 0, 0);
        }

        // Taken before the restart, so that the checks below look at the object this turn was
        // played with.
        var letters = player.Letters;
        if (key)
        {
            keys.Press(Key.R);
            keys.Settle();
        }
        else
        {
            player.Press("Restart Button");
        }

        // The two outcomes exclude each other: without a question the letters are destroyed at
        // once, with one they stay until Yes is pressed.
        Assert.Equal(!asks, letters.IsDestroyed);
        Assert.Equal(asks, keys.Prompt.IsShown);
        if (asks)
        {
            Assert.Equal(Support.GetTitle(GameplayTexts.RestartQuestion, Languages.English), keys.Prompt.Question!.Text);
            player.Press("Prompt Yes Button");
            Assert.True(letters.IsDestroyed);
        }

        Assert.False(player.Game.IsGameStarted);
    }

    [Theory]
    [InlineData(Languages.English, "Back to the start screen?\nYour game is kept; this turn's letters\ngo back to the rack.")]
    [InlineData(Languages.Turkish, "Başlangıç ekranına dönülsün mü?\nOyunun saklanır; bu turda koyduğun\nharfler ıstakaya döner.")]
    public void RestartQuestion_SaysTheGameIsKeptForTheStartScreen(Languages language, string question)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path, startLanguage: language);
        var keys = new KeyboardPlayer(player);
        player.Start();
        player.PlaceWord(language == Languages.English ? "CAT" : "GÖZ", -1, 0, 1, 0);
        player.Confirm();
        player.WaitForBoard();
        // Without this unconfirmed letter the restart would not ask, and there would be no
        // question to read.
        player.Deal("A");
        player.Place(0, 0, 1);

        player.Press("Restart Button");

        Assert.Equal(question, keys.Prompt.Question!.Text);
        player.Press("Prompt Yes Button");

        // what the question said: the start screen offers the game to continue, at the turn confirmed
        Assert.Equal(Support.GetTitle(GameplayTexts.Continue, language), StartScreenItems.Read(player).MainLabel);
        player.Start(continueGame: true);
        // Level 1 comes from the one confirmed word, so the turn outlived the restart.
        Assert.Equal(1, player.Game.Level);
    }
}
