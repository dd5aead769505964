/*
 * Presses that could hit two things at once: an interface element and a letter placed on the board
 * under it. Each test starts a game, brings the two onto the same screen point, presses there
 * through the host and then checks the turn that comes of it. The overlap has to be built after
 * the letter lies on its cell, since it is computed from where that cell is shown.
 */
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Tests.Scenarios;

public sealed class InterfacePressTests
{
    [Fact]
    public void ConfirmButton_PressedOverAPlacedLetter_ConfirmsTheTurnWithThatLetter()
    {
        using var player = new Player();
        player.Start();
        player.PlaceWord("CAT", -1, 0, 1, 0);
        var (x, y) = player.Host.ScreenPointOf(player.Cell(1, 0));
        // The button's world position is set straight from screen coordinates, so its centre lands
        // on the cell holding the T.
        player.Button("Confirm Button").Transform.WorldPosition = new Vec3(x, y, 0);

        player.Confirm();

        Assert.Equal(1, player.Game.Level);
        Assert.Equal(["cat"], player.Letters.WrittenWords);
        Assert.Equal(("T", true), (player.Cell(1, 0).LetterValue, player.Cell(1, 0).IsLocked));
    }

    [Fact]
    public void RackTile_PressedOverAPlacedLetter_IsCarriedAloneAndTheReleaseStillPlacesIt()
    {
        using var player = new Player();
        player.Start();
        player.Deal("CAT");
        player.Place(0, -1, 0);
        player.Place(1, 0, 0);
        var tile = player.Tile(2);

        // the camera moves so that the placed A lies under the rack tile
        var camera = Camera.OfLoadedScene!;
        var view = camera.Transform.WorldPosition;
        var (tileX, tileY) = player.Host.ScreenPointOf(tile);
        // The camera moves by the cell's position minus the world point now seen under the tile.
        // If the tile covers (0, -4) and the cell is at (0, 0), the camera moves by (0, 4) and the
        // cell comes under the tile.
        camera.Transform.WorldPosition += player.Cell(0, 0).Transform.WorldPosition - camera.ScreenToWorldPoint(new Vec3(tileX, tileY, 0));
        var (cellX, cellY) = player.Host.ScreenPointOf(player.Cell(0, 0));
        Assert.InRange(cellX - tileX, -1, 1);
        Assert.InRange(cellY - tileY, -1, 1);
        player.Host.PointerDown(tileX, tileY);
        player.Host.RunFrames(2);
        // Carrying this tile shows that the rack won the press and the A beneath stayed on its
        // cell.
        Assert.Equal(tile, player.Letters.CarriedLetter);

        // the camera comes back while the tile is carried, so that the cell of the release lies clear of the rack
        camera.Transform.WorldPosition = view;
        var (toX, toY) = player.Host.ScreenPointOf(player.Cell(1, 0));
        player.Host.PointerMove(toX, toY);
        player.Host.PointerUp();
        player.Host.RunFrames(3);

        Assert.Equal("CAT", string.Concat(new[] { -1, 0, 1 }.Select(x => player.Cell(x, 0).LetterValue)));
        Assert.Equal(tile, player.Cell(1, 0).BoundedLetter);
        Assert.Equal(3, player.Letters.PlacedWorldLetters.Count);
        player.Confirm();
        Assert.Equal(1, player.Game.Level);
    }
}
