/*
 * Checks that opening the exchange screen takes back letters placed on the board but not
 * confirmed. The test deals a known rack, places three tiles, opens the screen, and then looks at
 * the cells, the rack tiles and the screen's own tiles.
 */
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Letters;
using Lexigrow.Tests.Board;

namespace Lexigrow.Tests.Letters;

public sealed class ExchangeReturnTests
{
    // slots 0, 3 and 6 go onto the new game's row, so each returning tile has a different home
    [Fact]
    public void Opening_WithLettersPlaced_EmptiesTheirCellsAndShowsEveryTileAtHome()
    {
        using var game = BoardGame.New();
        var player = game.Player;
        player.Deal("CATDOGS");
        (int Slot, int X)[] moves = [(0, -1), (3, 0), (6, 1)];
        // Taken before anything is placed, so the later checks follow the same tile objects and
        // show that each one returns to its own slot.
        var tiles = Enumerable.Range(0, 7).Select(player.Tile).ToList();
        foreach (var (slot, x) in moves)
        {
            player.Place(slot, x, 0);
        }

        var cells = moves.Select(move => player.Cell(move.X, 0)).ToList();
        Assert.Equal(cells, player.Letters.PlacedWorldLetters);
        // In CATDOGS the slots 0, 3 and 6 hold C, D and S.
        Assert.Equal("CDS", string.Concat(cells.Select(cell => cell.LetterValue)));
        // A placed tile stays in the rack but is scaled to nothing.
        Assert.All(moves, move => Assert.Equal(0, tiles[move.Slot].Transform.LocalScale.X));

        var screen = new ExchangeScreenPlayer(player);
        screen.Open();

        Assert.True(screen.IsShown);
        Assert.Empty(player.Letters.PlacedWorldLetters);
        Assert.All(cells, cell =>
        {
            Assert.Equal("", cell.LetterValue);
            Assert.False(cell.IsPlaced);
            Assert.Null(cell.BoundedLetter);
            Assert.Equal(0, cell.LetterPop.Transform.LocalScale.X);
            Assert.Equal(0, cell.Confirm.Transform.LocalScale.X);
            Assert.Equal(0, cell.Fail.Transform.LocalScale.X);
        });
        // Homes lie 45 apart around the centre, so slot n is at (n - 3) * 45: slot 0 at -135, slot
        // 6 at 135.
        Assert.Equal([-135f, -90, -45, 0, 45, 90, 135], tiles.Select(tile => Home(tile).X));
        Assert.All(tiles, tile =>
        {
            Assert.Equal(0, Home(tile).Y);
            Assert.Equal(1, tile.Transform.LocalScale.X);
            // The rack tiles are visible again but cannot be used while the screen is open.
            Assert.False(tile.IsAvailable);
        });
        Assert.Equal("CATDOGS", string.Concat(tiles.Select(tile => tile.LetterValue)));
        Assert.Equal("CATDOGS", string.Concat(Enumerable.Range(0, 7).Select(slot => screen.Tile(slot).LetterValue)));
        Assert.Null(player.Letters.CarriedLetter);
    }

    private static Vec3 Home(Letter tile) => ((RectTransform)tile.Transform).AnchoredPosition;
}
