/*
 * Checks the yes or no prompt that stands before restarting and quitting. R raises it in play once
 * a letter of this turn is on the board, and Escape raises it on the start screen but not in play.
 * Each answer is sent by key, or by pointer for the buttons, and judged by its effect: whether the
 * LetterManager is destroyed or the host is asked to quit. While the prompt is up it takes the
 * keyboard, so keys must not reach the game behind it.
 */
using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Game;
using Lexigrow.Scenes;

namespace Lexigrow.Tests.Input;

public sealed class KeyboardPromptTests
{
    [Theory]
    [InlineData(Key.N, false)]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.Y, true)]
    [InlineData(Key.Enter, true)]
    public void R_AsksBeforeRestarting_AndOnlyAYesRestarts(Key answer, bool restarts)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);
        player.Deal("CATXYZQ");
        // R asks when a letter of this turn is on the board, so one is placed first.
        keys.Type("a");
        // Held from before the restart, which destroys this manager; asking for it again later
        // could give another one.
        var letters = player.Letters;

        keys.Press(Key.R);
        keys.Settle();
        Assert.True(keys.Prompt.IsShown);
        Assert.Equal(1, keys.Prompt.Transform.LocalScale.X);
        Assert.Equal(Support.GetTitle(GameplayTexts.RestartQuestion, Languages.English), keys.Prompt.Question!.Text);
        keys.Type("c");
        // The C typed at the open prompt must not be placed, which leaves only the A.
        Assert.Single(letters.PlacedWorldLetters);

        keys.Press(answer);
        keys.Settle();

        Assert.Equal(restarts, letters.IsDestroyed);
        // A yes leads back to the start screen, with no game started.
        Assert.Equal(!restarts, player.Host.Find<GameManager>()!.IsGameStarted);
        Assert.False(keys.Prompt.IsShown);
        Assert.Equal(0, keys.Prompt.Transform.LocalScale.X);
        Assert.False(player.Host.IsQuitRequested);
        if (!restarts)
        {
            Assert.Equal("A", player.Cell(-1, 0).LetterValue);
            // After a no, typing works again: the C joins the A, making two placed letters.
            keys.Type("c");
            Assert.Equal(2, letters.PlacedWorldLetters.Count);
        }
    }

    [Theory]
    [InlineData(Languages.English, Key.Y, true)]
    [InlineData(Languages.Turkish, Key.Enter, true)]
    [InlineData(Languages.Turkish, Key.N, false)]
    [InlineData(Languages.English, Key.Escape, false)]
    public void Escape_OnTheStartScreen_AsksBeforeQuitting_InTheSelectedLanguage(Languages language, Key answer, bool quits)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        if (language == Languages.Turkish)
        {
            // English is selected at first, and one Right moves on to Turkish.
            keys.Press(Key.Right);
        }

        keys.Press(Key.Escape);
        Assert.True(keys.Prompt.IsShown);
        Assert.Equal(Support.GetTitle(GameplayTexts.QuitQuestion, language), keys.Prompt.Question!.Text);
        Assert.Equal(Support.GetTitle(GameplayTexts.Yes, language), keys.Prompt.YesText!.Text);
        Assert.False(player.Host.IsQuitRequested);

        keys.Press(answer);

        Assert.Equal(quits, player.Host.IsQuitRequested);
        Assert.False(keys.Prompt.IsShown);
        // Enter also starts the game on this screen, so the press that answers yes must not be
        // used a second time.
        Assert.False(player.Host.Find<GameManager>()!.IsGameStarted);
    }

    [Fact]
    public void Escape_InPlay_AsksNothing()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);

        keys.Press(Key.Escape);

        Assert.False(keys.Prompt.IsShown);
        Assert.False(player.Host.IsQuitRequested);
    }

    [Fact]
    public void PromptButtons_AnswerWithThePointerToo()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);

        // with a letter of this turn on the board, R asks
        player.Deal("A");
        keys.Type("a");
        var letters = player.Letters;
        keys.Press(Key.R);
        keys.Settle();

        player.Press("Prompt No Button");
        Assert.False(keys.Prompt.IsShown);
        Assert.False(letters.IsDestroyed);

        // The no kept the A on the board, so R has a reason to ask again.
        keys.Press(Key.R);
        keys.Settle();
        player.Press("Prompt Yes Button");
        Assert.True(letters.IsDestroyed);
        // The old manager is gone, yet Instance must be set for the next game.
        Assert.NotNull(LetterManager.Instance);
    }
}
