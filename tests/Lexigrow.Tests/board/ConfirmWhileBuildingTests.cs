/*
 * Counts confirmed and refused words over three presses of the confirm button: one that ends the
 * turn, one while the larger board is being built, and one after it is complete.
 */
namespace Lexigrow.Tests.Board;

public sealed class ConfirmWhileBuildingTests
{
    [Fact]
    public void ConfirmingWhileTheBoardGrows_DoesNothingUntilItIsComplete()
    {
        using var game = BoardGame.New();
        game.Place("AT", (-1, 0), (0, 0));
        int confirmed = 0, refused = 0;
        game.Letters.OnWordConfirmed.Subscribe(() => confirmed++);
        game.Letters.OnWordNotConfirmed.Subscribe(() => refused++);
        game.Player.Press("Confirm Button", settleSeconds: 0);
        Assert.Equal(1, confirmed);

        // the turn raised the level: the 3 by 3 board is being built
        Assert.False(game.Letters.IsLettersGenerated);
        game.Player.Press("Confirm Button", settleSeconds: 0);
        Assert.False(game.Letters.IsLettersGenerated);
        // The press during building must be ignored entirely, neither confirmed nor refused.
        Assert.Equal((1, 0), (confirmed, refused));
        Assert.Equal(1, game.Level);

        game.Player.WaitForBoard();
        game.Player.Press("Confirm Button", settleSeconds: 0);
        // Nothing new is placed, so this press is refused, which shows that the button is answered
        // again.
        Assert.Equal((1, 1), (confirmed, refused));
    }
}
