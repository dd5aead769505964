using Lexigrow.Common;
using Lexigrow.Save;

namespace Lexigrow.Tests.Scenarios;

// the game on a host that runs no frame while nothing moves, as the window does, beside one that runs them all
public sealed class IdleSleepTests
{
    [Fact]
    public void ATurnLeftAlone_StopsItsFramesOnceItsCoinsLand_SavesOnTime_AndAPressWakesIt()
    {
        var awake = PlayATurnAndWait(sleeps: false);
        var asleep = PlayATurnAndWait(sleeps: true);

        Assert.Equal(awake.SavedAt, asleep.SavedAt, 6);
        Assert.Equal(awake.Time, asleep.Time, 6);
        Assert.Equal(awake.Board, asleep.Board);
        Assert.Equal(awake.Coins, asleep.Coins);

        // the turn's coins and the quiet save's frame run, the rest of the wait does not
        Assert.True(asleep.FramesWhileWaiting < awake.FramesWhileWaiting / 4, $"{asleep.FramesWhileWaiting} of {awake.FramesWhileWaiting} frames ran");
        Assert.Equal(awake.ShuffledOrder, asleep.ShuffledOrder);
    }

    private static Outcome PlayATurnAndWait(bool sleeps)
    {
        using var player = new Player(sleepsWhenIdle: sleeps);
        player.Start();
        var saves = new List<double>();
        player.Game.OnDelayedLevelIncreased.Subscribe(() => saves.Add(player.Host.Time));
        player.PlaceWord("CAT", -1, 0, 1, 0);
        var framesBefore = player.Host.FramesRun;
        player.Confirm(settleSeconds: 0);
        player.Host.RunSeconds(20);
        var framesWhileWaiting = player.Host.FramesRun - framesBefore;
        Assert.True(Prefs.IsThereGame(Languages.English));

        // a press after the long wait is taken at once
        player.Press("Shuffle Button");
        var order = player.Letters.RandomLetterOrder!.ToArray();
        var board = string.Concat(player.Letters.AllLetters.Select(cell => cell.LetterValue));
        return new Outcome(Assert.Single(saves), player.Host.Time, board, player.Coins, framesWhileWaiting, order);
    }

    private sealed record Outcome(double SavedAt, double Time, string Board, int Coins, long FramesWhileWaiting, int[] ShuffledOrder);
}
