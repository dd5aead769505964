/*
 * Checks what becomes of a carried letter that is released where it may not land. The first test
 * sets the carrying state by hand and raises the cell's drop notification itself, so the lock is
 * the only thing that differs between its cases. The second goes through the pointer, with a rack
 * tile lying over an empty cell. Both end by requiring that no letter is still carried.
 */
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.Board;

public sealed class CellDropTests
{
    // the exchange screen locks the rack; a letter carried into that moment finds no cell to take it
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void EmptyCell_TakesACarriedLetter_OnlyWhileTheRackIsUnlocked(bool exchangeOpen, bool taken)
    {
        using var player = new Player();
        player.Start();
        player.Deal("CATXYZQ");
        if (exchangeOpen)
        {
            new ExchangeScreenPlayer(player).Open();
            Assert.True(player.Letters.IsLocked);
        }

        var tile = player.Tile(0);
        var cell = player.Cell(0, 0);
        var refused = 0;
        cell.OnNotPlaced.Subscribe(() => refused++);
        // A pick-up is imitated here: the manager needs both the carried tile and its letter
        // before the cell is asked whether it takes them.
        player.Letters.SetCarriedLetter(tile);
        player.Letters.DraggingLetter = tile.LetterValue;

        Assert.Equal(taken, cell.CanDraggedLetterPlacedOnThis());
        cell.OnDroppedToThis.Raise();

        Assert.Equal(taken ? "C" : "", cell.LetterValue);
        Assert.Equal(taken ? tile : null, cell.BoundedLetter);
        Assert.Equal(taken ? [cell] : [], player.Letters.PlacedWorldLetters);
        Assert.Equal(taken ? 0 : 1, refused);
        Assert.Null(player.Letters.CarriedLetter);
    }

    // the camera unlocks at the first correction, and the board is dragged so that an empty cell lies behind a tile
    [Fact]
    public void Release_OverARackTile_WithACellBehindIt_SendsTheTileHome()
    {
        using var player = new Player();
        var host = player.Host;
        player.Start();
        var camera = host.Find<CameraManager>()!;
        camera.MaxOrtographicSize = 0;
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        player.WaitForBoard();
        Assert.False(camera.IsLocked);

        // The cell lies in the row below CAT, which the board has only after the confirmed word
        // raised the level.
        var hidden = player.Cell(0, -1);
        var cover = player.Tile(3);
        var (cellX, cellY) = host.ScreenPointOf(hidden);
        var (coverX, coverY) = host.ScreenPointOf(cover);
        var (pressX, pressY) = host.ScreenPointOf(player.Cell(1, 1));
        // The drag is as long as the way from the cell to the tile, so the board moves with the
        // pointer and brings the cell behind the tile.
        host.Drag(pressX, pressY, pressX + (coverX - cellX), pressY + (coverY - cellY), steps: 1);
        host.RunFrames(2);
        var behind = host.ScreenPointOf(hidden);
        // Without this check the test could pass with no cell behind the tile at all.
        Assert.True(((RectTransform)cover.Transform).Contains(new(behind.X, behind.Y)), $"the cell lies at {behind}, the tile at ({coverX}, {coverY})");

        var tile = player.Tile(0);
        var letter = tile.LetterValue;
        player.Drop(0, (coverX, coverY));

        Assert.Equal(("", false), (hidden.LetterValue, hidden.IsPlaced));
        Assert.Empty(player.Letters.PlacedWorldLetters);
        Assert.Equal(letter, tile.LetterValue);
        Assert.Equal(1, tile.Transform.LocalScale.X);
        Assert.Equal(tile.InitialLocalPosition, tile.Transform.LocalPosition);
        Assert.Null(player.Letters.CarriedLetter);
    }
}
