using Lexigrow.Engine.Input;
using Lexigrow.Tests.Input;

namespace Lexigrow.Tests.Board;

public sealed class TakeBackMarkerTests
{
    // the second take-back comes while the fail marker of the first is still growing on the other letter
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoQuickTakeBacks_LeaveNoMarkerOnTheEmptiedCells(bool keyboard)
    {
        using var player = new Player();
        player.Start();
        player.Deal("QXZ");
        player.Place(0, -1, 0);
        player.Place(1, 0, 0);
        player.Host.RunSeconds(0.5);
        Assert.Contains(player.Letters.AllLetters, cell => cell.Fail.Transform.LocalScale.X > 0);
        var start = player.Host.Time;

        if (keyboard)
        {
            var keys = new KeyboardPlayer(player);
            keys.Press(Key.Backspace, Key.Backspace);
        }
        else
        {
            TakeBack(player, 0, 0);
            TakeBack(player, -1, 0);
        }

        Assert.InRange(player.Host.Time - start, 0, 0.2);
        Assert.Empty(player.Letters.PlacedWorldLetters);
        for (var frame = 0; frame < 60; frame++)
        {
            Assert.All(player.Letters.AllLetters, cell =>
            {
                Assert.Equal(0, cell.Fail.Transform.LocalScale.X);
                Assert.Equal(0, cell.Confirm.Transform.LocalScale.X);
            });
            player.Host.RunFrames(1);
        }
    }

    // a press on the placed letter carries it; released below the buttons, where nothing takes it, it goes home
    private static void TakeBack(Player player, int x, int y)
    {
        var (fromX, fromY) = player.Host.ScreenPointOf(player.Cell(x, y));
        player.Host.Drag(fromX, fromY, fromX, 5, steps: 2);
    }
}
