/*
 * Drags rack tiles onto other slots and checks that the two tiles trade places, that the rest stay
 * put, and that the new order survives a save and a restart. Tile objects are fetched before a
 * drop because Tile(slot) follows the current order, while the fetched objects keep their
 * identity.
 */
namespace Lexigrow.Tests.Scenarios;

public sealed class RackSwapTests
{
    // the R of slot 6 lies on the board: a tile dropped on its slot trades places with the hidden tile
    [Theory]
    [InlineData(1, 4, "COELDTR")]
    [InlineData(0, 6, "RDELOTC")]
    [InlineData(1, 6, "CRELOTD")]
    [InlineData(3, 3, "CDELOTR")]
    public void RackTile_DroppedOnAnotherSlot_SwapsWithTheTileThere(int from, int to, string rack)
    {
        using var player = new Player();
        player.Start();
        player.Deal("CDELOTR");
        player.Place(6, 0, 0);
        // Indexed by the slot each tile had before the drop, so tiles[6] remains the R wherever it
        // ends up.
        var tiles = Enumerable.Range(0, 7).Select(player.Tile).ToArray();

        player.Drop(from, player.Host.ScreenPointOf(player.Tile(to)));
        player.Host.RunSeconds(0.5);

        Assert.Equal(rack, RackLetters(player));
        Assert.All(tiles, tile => Assert.Equal(tile.InitialLocalPosition, tile.Transform.LocalPosition));
        // Sorted, the orders must read 0 to 6: no slot is lost or held twice.
        Assert.Equal(Enumerable.Range(0, 7), tiles.Select(tile => tile.Order).Order());
        Assert.Equal((tiles[6], "R"), (player.Cell(0, 0).BoundedLetter, player.Cell(0, 0).LetterValue));
        // The R stays hidden at scale 0 while it lies on the board, even when the swap gives it
        // another slot.
        Assert.Equal([1, 1, 1, 1, 1, 1, 0], tiles.Select(tile => tile.Transform.LocalScale.X));
        Assert.Null(player.Letters.CarriedLetter);
    }

    // the tile dropped is put home as it is let go, with no slide left to pull it back from the pointer
    [Fact]
    public void SwappedTile_TakenUpAgainAtOnce_FollowsThePointer()
    {
        using var player = new Player();
        player.Start();
        var tile = player.Tile(1);
        player.Drop(1, player.Host.ScreenPointOf(player.Tile(4)));
        Assert.Equal(4, tile.Order);

        var (pointer, at) = player.TakeUpAndMove(tile, frames: 2);

        Assert.Equal(tile, player.Letters.CarriedLetter);
        Assert.Equal(pointer, at, (a, b) => MathF.Abs(a.X - b.X) < 1 && MathF.Abs(a.Y - b.Y) < 1);
        // TakeUpAndMove leaves the pointer down, so the tile is let go here, after the checks that
        // need it carried.
        player.Host.PointerUp();
        player.Host.RunFrames(2);
    }

    [Fact]
    public void SwappedRack_IsSavedAndRestoredInItsNewOrder_AsAShuffledOneIs()
    {
        using var player = new Player();
        player.Start();
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        player.WaitForBoard();
        player.Deal("BDEILNO");
        player.Drop(0, player.Host.ScreenPointOf(player.Tile(5)));
        player.Drop(6, player.Host.ScreenPointOf(player.Tile(1)));
        player.Host.RunSeconds(0.5);
        // The first drop trades B and N, giving NDEILBO; the second trades O and D, giving
        // NOEILBD.
        Assert.Equal("NOEILBD", RackLetters(player));
        player.Deal("BT");
        // B above and T below the A of CAT spell BAT, the second turn, so that a save follows the
        // swaps.
        player.Place(0, 0, 1);
        player.Place(1, 0, -1);
        player.Confirm();
        player.WaitForBoard();
        // The restart must not come before the save, or the continued game would lack the second
        // turn.
        player.WaitForSave();
        var rack = RackLetters(player);

        player.Press("Restart Button");
        player.Start(continueGame: true);

        Assert.Equal(rack, RackLetters(player));
        Assert.Equal(2, player.Game.Level);
    }

    private static string RackLetters(Player player) => string.Concat(Enumerable.Range(0, 7).Select(slot => player.Tile(slot).LetterValue));
}
