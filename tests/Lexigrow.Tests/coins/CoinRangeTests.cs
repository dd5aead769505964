/*
 * Drives the balance to the limits of int and loads a stored balance below zero. The first two
 * tests set a balance and change it by amounts whose plain int arithmetic would wrap round. The
 * last one stores its value before the game starts, so that the loading code has to correct it.
 */
using Lexigrow.Coins;
using Lexigrow.Save;
using Lexigrow.UI;

namespace Lexigrow.Tests.Coins;

public sealed class CoinRangeTests
{
    /// <summary>
    /// int.MaxValue - 2 + 5 would wrap to a negative number in int arithmetic, which the floor
    /// would then turn into 0 instead of the largest integer.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 5, int.MaxValue)]
    [InlineData(int.MaxValue - 2, 5, int.MaxValue)]
    [InlineData(10, int.MaxValue, int.MaxValue)]
    [InlineData(10, int.MinValue, 0)]
    public void ChangeCoin_SumBeyondTheLargestInteger_StaysAtIt(int balance, int amount, int expected)
    {
        using var player = new Player();
        var coins = player.Host.Find<CoinManager>()!;
        coins.SetCoin(balance);

        coins.ChangeCoin(amount);

        Assert.Equal(expected, coins.Coin);
    }

    /// <summary>
    /// K's 5 points times int.MaxValue do not fit an int. A negative multiplier turns an increase
    /// into a loss, which ends at 0.
    /// </summary>
    [Theory]
    [InlineData(true, int.MaxValue, int.MaxValue)]
    [InlineData(false, int.MaxValue, 0)]
    [InlineData(true, int.MinValue, 0)]
    public void ChangeCoinByLetter_PointsTimesAHugeMultiplier_StayInRange(bool increase, int multiplier, int expected)
    {
        using var player = new Player();
        var coins = player.Host.Find<CoinManager>()!;
        coins.SetCoin(20);

        coins.ChangeCoin("K", increase, multiplier);

        Assert.Equal(expected, coins.Coin);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-250)]
    [InlineData(int.MinValue)]
    public void NegativeStoredBalance_LoadsAsZeroWithOneLogLine(int stored)
    {
        using var folder = new TestFolder();
        folder.Store(() => Prefs.SetCoin(stored));

        using var player = new Player(folder.Path);

        Assert.Equal(0, player.Coins);
        Assert.Equal("0", player.Host.Find<UIManager>()!.CoinText!.Text);
        var errors = folder.Log.Split('\n').Where(line => line.Contains(" ERROR ", StringComparison.Ordinal));
        Assert.Contains(Prefs.CoinKey, Assert.Single(errors), StringComparison.Ordinal);
    }
}
