/*
 * Plays the shortest full turn, from an empty row to a confirmed CAT, and checks its effects on
 * the level, locks, board, coins and word list.
 */
using Lexigrow.Coins;
using Lexigrow.Game;

namespace Lexigrow.Tests.Scenarios;

public sealed class FirstTurnTests
{
    [Fact]
    public void NewGame_ConfirmingAWord_LocksItPaysAndGrowsTheBoard()
    {
        using var player = new Player();
        player.Start();
        Assert.Equal(3, player.Letters.AllLetters.Count);

        player.PlaceWord("CAT", -1, 0, 1, 0);
        Assert.Equal(3, player.Letters.PlacedWorldLetters.Count);
        // The placed cells are kept in an order that reads C, A, T here, matching the order of
        // placing.
        Assert.Equal("CAT", string.Concat(player.Letters.PlacedWorldLetters.Select(cell => cell.LetterValue)));

        player.Confirm();

        Assert.Equal(1, player.Host.Find<GameManager>()!.Level);
        Assert.All(new[] { -1, 0, 1 }, x => Assert.True(player.Cell(x, 0).IsLocked));
        // The single row of 3 cells becomes a 3 * 3 square.
        Assert.Equal(9, player.Letters.AllLetters.Count);
        // C pays 3, A 1 and T 1.
        Assert.Equal(5, player.Host.Find<CoinManager>()!.Coin);
        Assert.Equal(["cat"], player.Letters.WrittenWords);
    }
}
