/*
 * Presses the help overlay's open and close buttons on the start screen and in play, checking
 * after each press that its shown flag and horizontal scale agree, and that opening it neither
 * starts nor ends a game.
 */
using Lexigrow.UI;

namespace Lexigrow.Tests.UI;

public sealed class HelpButtonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HelpButton_OnTheStartAndThePlayScreens_OpensTheKeysAndItsCloseButtonClosesThem(bool inPlay)
    {
        using var player = new Player();
        if (inPlay)
        {
            player.Start();
        }

        var help = player.Host.Find<HelpOverlay>()!;
        player.Press("Help Button");

        Assert.True(help.IsShown);
        Assert.Equal(1, help.Transform.LocalScale.X);
        Assert.Equal(inPlay, player.Game.IsGameStarted);

        player.Press("Help Close Button");

        Assert.False(help.IsShown);
        Assert.Equal(0, help.Transform.LocalScale.X);
    }
}
