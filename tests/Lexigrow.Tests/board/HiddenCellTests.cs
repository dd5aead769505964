using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Save;
using Lexigrow.Tests.Game;

namespace Lexigrow.Tests.Board;

/// <summary>
/// The cells the board's area cuts off (under the rack's tray, the buttons or the counters) are out of sight, so
/// they are out of reach too: a tile let go, a press or a drag there, where no element takes it, does not reach
/// them.
/// </summary>
public sealed class HiddenCellTests
{
    [Theory]
    [InlineData(400, 1150, true)]
    [InlineData(400, 1150, false)]
    [InlineData(540, 960, true)]
    [InlineData(540, 960, false)]
    public void CellOutsideTheBoardsArea_TakesNoDropAndNoPress(int width, int height, bool below)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(200, Languages.English));
        using var player = ZoomSteps.StartContinued(folder, width, height);
        ZoomSteps.Repeat(player.Host, "+");
        var cell = HiddenCell(player, below);
        var slot = 0;
        var tile = player.Tile(slot);

        player.Drop(slot, player.Host.ScreenPointOf(cell));

        Assert.Empty(player.Letters.PlacedWorldLetters);
        Assert.Equal("", cell.LetterValue);
        Assert.True(tile.SceneObject.ActiveSelf);

        // placed there by the drop's own operations, as no pointer could, it cannot be pressed back either
        tile.Click();
        cell.ReceiveDrop();
        tile.DropCarried();
        player.Host.RunFrames(2);
        Assert.Single(player.Letters.PlacedWorldLetters);
        var (x, y) = player.Host.ScreenPointOf(cell);
        player.Host.Tap(x, y);
        player.Host.RunFrames(2);
        Assert.Single(player.Letters.PlacedWorldLetters);
        Assert.NotEqual("", cell.LetterValue);
    }

    // the player's pan of a zoomed-in board whose camera is still locked (an unlocked one follows every drag)
    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    public void DragBeganBelowTheBoardsArea_DoesNotPanTheBoard(int width, int height)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(14, Languages.English));
        using var player = ZoomSteps.StartContinued(folder, width, height);
        ZoomSteps.Repeat(player.Host, "+");
        var camera = Camera.OfLoadedScene!;
        var before = camera.Transform.WorldPosition;
        var (x, y) = FreePointBelowTheArea(player);

        player.Host.Drag(x, y, x + (3 * camera.PixelsPerUnit), y + (3 * camera.PixelsPerUnit));
        player.Host.RunFrames(2);

        Assert.Equal(before, camera.Transform.WorldPosition);
    }

    // a point just under the board's area, between the elements there (the tray's gaps), on none that takes a press
    private static (float X, float Y) FreePointBelowTheArea(Player player)
    {
        var clip = Camera.OfLoadedScene!.ClipRect;
        var scene = player.Host.Loop.Scenes.Current!;
        var y = clip.Y - 4;
        for (var x = 2f; x < player.Host.Loop.Screen.Width; x += 2)
        {
            if (InterfaceInput.HitTest(scene, new Vec2(x, y)) is null)
            {
                return (x, y);
            }
        }

        throw new InvalidOperationException("no free point under the board's area");
    }

    // an empty cell whose middle lies outside the board's area, below it or above it, on no element that takes a press
    private static WorldLetter HiddenCell(Player player, bool below)
    {
        var clip = Camera.OfLoadedScene!.ClipRect;
        var (screen, scene) = (player.Host.Loop.Screen, player.Host.Loop.Scenes.Current!);
        var hidden = player.Host.FindAll<WorldLetter>().Where(cell =>
        {
            var (x, y) = player.Host.ScreenPointOf(cell);
            var outside = below ? y < clip.Y - 2 : y > clip.Y + clip.Height + 2;
            return outside && x > 0 && x < screen.Width && y > 0 && y < screen.Height
                && cell.LetterValue == "" && InterfaceInput.HitTest(scene, new Vec2(x, y)) is null;
        }).ToList();
        Assert.NotEmpty(hidden);
        return hidden[0];
    }
}
