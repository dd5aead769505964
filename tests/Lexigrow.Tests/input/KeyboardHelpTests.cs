/*
 * Drives the help panel through a headless game: it is opened by key, and its visibility, scale
 * and label texts are read back. Each test gives a new Player its own folder and wraps it in a
 * KeyboardPlayer, whose Press runs one frame per key and whose Settle lets the pop finish. Scale
 * is therefore compared only after enough frames have run, while texts can be read straight after
 * the key.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Scenes;

namespace Lexigrow.Tests.Input;

public sealed class KeyboardHelpTests
{
    /// <summary>
    /// The last pair mixes the keys: a panel opened with F1 must also close with H.
    /// </summary>
    [Theory]
    [InlineData(Key.H, Key.H)]
    [InlineData(Key.F1, Key.F1)]
    [InlineData(Key.H, Key.Escape)]
    [InlineData(Key.F1, Key.H)]
    public void HelpKeys_OpenThePanel_AndItTakesNoOtherKeyUntilClosed(Key open, Key close)
    {
        // Using declarations dispose in reverse order, so the folder outlives the player that was
        // given its path.
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);

        keys.Press(open);
        keys.Settle();
        Assert.True(keys.Help.IsShown);
        Assert.Equal(1, keys.Help.Transform.LocalScale.X);
        // On the start screen Enter starts a game, so a game still not started shows that the
        // panel kept the key.
        keys.Press(Key.Enter);
        Assert.False(player.Host.Find<GameManager>()!.IsGameStarted);

        keys.Press(close);
        keys.Settle();

        Assert.False(keys.Help.IsShown);
        Assert.Equal(0, keys.Help.Transform.LocalScale.X);
        // Escape on the bare start screen opens the question; the Escape that closes the panel
        // must not do that too.
        Assert.False(keys.Prompt.IsShown);
        keys.Press(Key.Enter);
        Assert.True(player.Host.Find<GameManager>()!.IsGameStarted);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Turkish)]
    public void HelpPanel_SpeaksTheSelectedLanguage_AndHoldsTheCredits(Languages language)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        // Start leaves the start screen, so F1 is pressed here during play.
        keys.Start(language);

        keys.Press(Key.F1);

        var texts = keys.Help.SceneObject.GetComponentsInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains(Support.GetTitle(GameplayTexts.HelpTitle, language), texts);
        Assert.Contains(Support.GetTitle(GameplayTexts.ShuffleKeyAction, language), texts);
        Assert.Contains("Bksp  /  Del", texts);
        Assert.Contains(Support.GetTitle(GameplayTexts.BackspaceKeyAction, language), texts);
        Assert.Contains("+  /  -  /  Home", texts);
        Assert.Contains(Support.GetTitle(GameplayTexts.ZoomKeyAction, language), texts);
        Assert.Contains(Support.GetTitle(GameplayTexts.MouseKeys, language), texts);
        Assert.Contains(Support.GetTitle(GameplayTexts.MouseAction, language), texts);
        Assert.Contains(Support.GetTitle(GameplayTexts.CreditsTitle, language), texts);
        Assert.Contains(texts, text => text.Contains("Nunito by Vernon Adams, Cyreal, Jacques Le Bailly\nSIL Open Font License 1.1\nCopyright 2014 The Nunito Project Authors", StringComparison.Ordinal));

        // the file's heading is shown apart, in the language on show; all that follows it is shown as it is
        var file = File.ReadAllText(Path.Combine(GameAssets.Directory, "Words", "CREDITS.txt")).ReplaceLineEndings("\n").TrimEnd();
        // The heading ends at the first blank line: "WORD LISTS" is 10 characters, so the break is
        // at index 10 and the credits begin at 12, with "English". Without a blank line the slice
        // would start at 1, which the next assertion rules out.
        var credits = file[(file.IndexOf("\n\n", StringComparison.Ordinal) + 2)..];
        Assert.StartsWith("WORD LISTS\n\nEnglish: SCOWL", file, StringComparison.Ordinal);
        // One label must equal the whole remaining text, not just contain it.
        Assert.Contains(credits, texts);
        Assert.Contains(Support.GetTitle(GameplayTexts.WordListCreditHeading, language), texts);
        Assert.Contains("Copyright (c) J Ross Beresford 1993-1999.", credits, StringComparison.Ordinal);
        Assert.All(texts, text => Assert.NotEqual("", text));
    }

    [Fact]
    public void HelpCloseButton_ClosesThePanelWithThePointer()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Press(Key.H);
        keys.Settle();

        player.Press("Help Close Button");

        // No Settle comes first, so the button press itself has to run the frames that shrink the
        // panel to zero.
        Assert.False(keys.Help.IsShown);
        Assert.Equal(0, keys.Help.Transform.LocalScale.X);
    }
}
