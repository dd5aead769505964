/*
 * Checks what a turn earns and what an exchange of letters costs. A turn test draws a board, lets
 * TurnRules.Check judge it, marks the cells the check read and then asks TurnCoins.Of for the
 * coins. Marking has to come first, since the payment is taken from the marked cells.
 */
using Lexigrow.Model;

namespace Lexigrow.Tests.Model;

public sealed class TurnCoinsTests
{
    private const string List = "at ate be ax ta";

    private static int Points(string letter) => letter switch
    {
        "B" => 3,
        "X" => 8,
        _ => 1,
    };

    /// <summary>
    /// The product is capped, not wrapped: int.MaxValue times 2 stays int.MaxValue, and with pays
    /// false the negated product stops at int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true, 6)]
    [InlineData(3, 0, true, 0)]
    [InlineData(3, 1, false, -3)]
    [InlineData(0, 5, true, 0)]
    [InlineData(int.MaxValue, 2, true, int.MaxValue)]
    [InlineData(int.MaxValue, 2, false, int.MinValue)]
    public void ForLetter_IsThePointsTimesTheMultiplier_HeldWithinTheIntegers(int points, int multiplier, bool pays, int coins) =>
        Assert.Equal(coins, TurnCoins.ForLetter(points, multiplier, pays));

    /// <summary>A valid turn on a small board (see <see cref="TextBoard"/>) and the coins it pays.</summary>
    [Theory]
    [InlineData("at.", 2)]
    [InlineData("..B/ATe", (1 + 1 + 1 + 3) * 2)]
    [InlineData("at./X..", 1 + 1 + 8)]
    [InlineData("ta./.X.", (1 + 1 + 8) * 2)]
    public void Of_EveryLetterReadPaysOnceTimesTheWordsKept(string map, int coins)
    {
        var board = TextBoard.Parse(map);
        var check = TurnRules.Check(board.Grid, board.Placed, TextBoard.Words(List));
        // In ..B/ATe the E lies in both ATE and BE but its mark counts once: 1 + 1 + 1 + 3 is 6,
        // times two kept words is 12.
        foreach (var at in check.Read)
        {
            board.Grid.Get(at)!.IsMarked = true;
        }

        Assert.True(check.IsValid);
        Assert.Equal(coins, TurnCoins.Of(board.Grid, check.KeptWords!.Count, Points));
    }

    [Fact]
    public void Of_ACellWhoseMarkWasClearedPaysNothing()
    {
        var board = TextBoard.Parse("BX");
        board.Grid.Cells[0].IsMarked = true;
        board.Grid.Cells[1].IsMarked = true;
        // Were the X still marked, its 8 would raise the sum to 11.
        board.Grid.Cells[1].IsMarked = false;
        Assert.Equal(3, TurnCoins.Of(board.Grid, 1, Points));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("A B X", 12)]
    [InlineData("B B", 6)]
    public void OfExchange_IsTheSumOfThePoints(string letters, int cost) =>
        Assert.Equal(cost, TurnCoins.OfExchange(TextBoard.Split(letters), Points));

    [Fact]
    public void OfExchange_IsHeldWithinTheIntegers() =>
        Assert.Equal(int.MaxValue, TurnCoins.OfExchange(["A", "A"], _ => int.MaxValue));
}
