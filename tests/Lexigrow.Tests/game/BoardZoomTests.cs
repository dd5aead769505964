using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Save;

namespace Lexigrow.Tests.Game;

public sealed class BoardZoomTests
{
    // far more notches and presses than either end needs
    private const int Plenty = 40;

    // levels 0 (3 x 3), 14 (8 x 8, still locked), 40 (13 x 13) and 175 (31 x 31), at window shapes tall, wide and
    // small; the closest zoom gives cells of 64 pixels unless the whole board is larger than that already
    [Theory]
    [InlineData(0, 540, 960)]
    [InlineData(14, 360, 640)]
    [InlineData(40, 540, 960)]
    [InlineData(40, 1400, 600)]
    [InlineData(175, 540, 960)]
    [InlineData(175, 400, 1000)]
    public void Zoom_ByWheelAndKeys_StopsAtCellsOf64PixelsAndAtTheWholeBoard(int level, int width, int height)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(level, Languages.English));
        using var player = StartContinued(folder, width, height);
        var (camera, zoom, host) = (Camera.OfLoadedScene!, player.Host.Find<BoardZoom>()!, player.Host);
        var whole = player.Host.Find<CameraManager>()!.GetOrtographicSize();
        Assert.Equal(whole, camera.OrthographicSize, 3);

        host.Scroll(Plenty);
        host.RunFrames(2);
        var closest = MathF.Min(whole, camera.ViewRect.Height / 128);
        Assert.Equal(closest, camera.OrthographicSize, 3);
        Assert.True(camera.PixelsPerUnit >= 63.9f, $"{camera.PixelsPerUnit} pixels a cell");

        // a board that shows at 64 pixels a cell whole has nothing to zoom, and the camera stays its own
        Assert.Equal(closest < whole, zoom.IsPlayerZoom);

        Repeat(host, Key.Minus);
        Assert.Equal(whole, camera.OrthographicSize, 3);
        Repeat(host, Key.Plus);
        Assert.Equal(closest, camera.OrthographicSize, 3);
        host.Scroll(-Plenty);
        host.RunFrames(2);
        Assert.Equal(zoom.FarthestSize, camera.OrthographicSize, 3);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.42f, 0.58f)]
    [InlineData(0.6f, 0.45f)]
    public void Wheel_ZoomingIn_KeepsTheWorldPointUnderThePointer(float alongWidth, float alongHeight)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(175, Languages.English));
        using var player = StartContinued(folder, 540, 960);
        var camera = Camera.OfLoadedScene!;
        var pointer = new Vec3(540 * alongWidth, 960 * alongHeight, 0);
        var before = camera.ScreenToWorldPoint(pointer);
        var sizes = new List<float>();

        foreach (var notches in new[] { 2f, 1, 3 })
        {
            player.Host.PointerMove(pointer.X, pointer.Y);
            player.Host.Scroll(notches);
            player.Host.RunFrames(2);
            sizes.Add(camera.OrthographicSize);
            var after = camera.ScreenToWorldPoint(pointer);
            Assert.Equal(before.X, after.X, 3);
            Assert.Equal(before.Y, after.Y, 3);
        }

        Assert.True(sizes[0] > sizes[1] && sizes[1] > sizes[2], string.Join(", ", sizes));
    }

    // a locked camera (level 14, 8 x 8) and an unlocked one (level 40): the next word's correction undoes the
    // player's zoom and pan, the locked camera zooming to the grown board's width
    [Theory]
    [InlineData(14, true)]
    [InlineData(40, false)]
    public void NextLevelRise_AfterThePlayersZoom_TakesTheCameraBackToItsOwnZoomAndCentre(int level, bool locked)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(level, Languages.English));
        using var player = StartContinued(folder, 360, 640);
        var (camera, manager, zoom) = (Camera.OfLoadedScene!, player.Host.Find<CameraManager>()!, player.Host.Find<BoardZoom>()!);
        Assert.Equal(locked, manager.IsLocked);
        var framed = camera.OrthographicSize;
        player.PlaceWord("CAT", -1, 0, 1, 0);
        Repeat(player.Host, Key.Plus);
        PanBy(player, 5, -5);
        Assert.True(camera.OrthographicSize < framed - 1, $"zoomed to {camera.OrthographicSize}");
        Assert.True(zoom.IsPlayerZoom);

        player.Confirm();
        player.Host.RunSeconds(manager.CameraPositionCorrectionDelay + manager.ZoomOutDuration + 0.2);

        Assert.Equal(level + 1, player.Game.Level);
        Assert.False(zoom.IsPlayerZoom);
        Assert.Equal(locked ? manager.GetOrtographicSize() : framed, camera.OrthographicSize, 3);
        var centre = player.Letters.GetWidth() % 2 == 0 ? -0.5f : 0f;
        Assert.Equal(centre, camera.Transform.WorldPosition.X, 3);
        Assert.Equal(centre, camera.Transform.WorldPosition.Y, 3);
    }

    // level 14 is 8 x 8, its cells from -4 to 3; at the closest zoom of a 360 x 640 window (size 5) the camera
    // frames 2.25 cells either way of it, so it may stand from -2.25 to 1.25 and shows no more than the board
    [Theory]
    [InlineData(20, 0, -2.25f, -0.5f)]
    [InlineData(-20, 0, 1.25f, -0.5f)]
    [InlineData(0, 20, -0.5f, -2.25f)]
    [InlineData(-20, -20, 1.25f, 1.25f)]
    [InlineData(0.5f, -0.25f, -1f, -0.25f)]
    public void Pan_OfAZoomedInLockedCamera_StopsWhereTheBoardEnds(float cellsRight, float cellsUp, float x, float y)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(14, Languages.English));
        using var player = StartContinued(folder, 360, 640);
        var camera = Camera.OfLoadedScene!;
        Repeat(player.Host, Key.Plus);
        Assert.Equal(5, camera.OrthographicSize, 3);

        PanBy(player, cellsRight, cellsUp);

        Assert.Equal(x, camera.Transform.WorldPosition.X, 3);
        Assert.Equal(y, camera.Transform.WorldPosition.Y, 3);
    }

    [Theory]
    [InlineData(14, Key.Right, Key.Up)]
    [InlineData(14, Key.Left, Key.Down)]
    [InlineData(175, Key.Left, Key.Up)]
    [InlineData(175, Key.Right, Key.Down)]
    public void Cursor_MovedOutOfAZoomedInView_IsBroughtBackIntoIt(int level, Key across, Key upOrDown)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(level, Languages.English));
        using var player = StartContinued(folder, 360, 640);
        var (camera, manager, zoom) = (Camera.OfLoadedScene!, player.Host.Find<CameraManager>()!, player.Host.Find<BoardZoom>()!);
        var cursor = player.Host.Find<Lexigrow.Input.BoardCursor>()!;
        Repeat(player.Host, Key.Plus);
        cursor.MoveTo(0, 0);
        var framing = new BoardFraming(manager.OrtographicStart, manager.SizeStart);
        var seen = new List<(int X, int Y)>();

        foreach (var key in new[] { across, upOrDown })
        {
            for (var step = 0; step < player.Letters.GetWidth(); step++)
            {
                player.Host.KeyPress(key);
                player.Host.RunSeconds(zoom.FollowDuration + 0.05);
                var half = framing.HalfFramed(camera.OrthographicSize);
                var position = camera.Transform.WorldPosition;
                Assert.InRange(cursor.X, position.X - half + 0.499f, position.X + half - 0.499f);
                Assert.InRange(cursor.Y, position.Y - half + 0.499f, position.Y + half - 0.499f);
                seen.Add((cursor.X, cursor.Y));
            }
        }

        // the cursor reached a corner of the board, well out of the first view
        var (left, bottom, w) = (player.Letters.GetWidthStart(), player.Letters.GetHeightStart(), player.Letters.GetWidth());
        Assert.Contains(seen[^1].X, new[] { left, left + w - 1 });
        Assert.Contains(seen[^1].Y, new[] { bottom, bottom + w - 1 });
    }

    public enum Blocker
    {
        StartScreen,
        Help,
        Exchange,
        Question,
        CarriedTile,
    }

    // level 14 at 360 x 640 is a locked camera that zooms from 8.5 to 5, so every control would zoom or pan were it
    // free to (an unlocked camera's own drag is the camera's and left as it is)
    [Theory]
    [InlineData(Blocker.StartScreen)]
    [InlineData(Blocker.Help)]
    [InlineData(Blocker.Exchange)]
    [InlineData(Blocker.Question)]
    [InlineData(Blocker.CarriedTile)]
    public void Controls_WhileAScreenIsOpenOrATileIsCarried_NeitherZoomNorPan(Blocker blocker)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(14, Languages.English));
        using var player = new Player(folder.Path, seed: 5, 360, 640);
        var (host, camera) = (player.Host, Camera.OfLoadedScene!);
        if (blocker != Blocker.StartScreen)
        {
            player.Start(continueGame: true);
            host.RunSeconds(1);
            Repeat(host, Key.Plus);
            host.KeyPress(Key.Minus);
            host.RunFrames(1);
        }

        var tile = player.Tile(6);
        var (tileX, tileY) = host.ScreenPointOf(tile);
        switch (blocker)
        {
            case Blocker.Help:
                host.KeyPress(Key.H);
                break;
            case Blocker.Exchange:
                host.KeyPress(Key.E);
                break;
            case Blocker.Question:
                player.Place(0, 0, 0);
                host.KeyPress(Key.R);
                break;
            case Blocker.CarriedTile:
                host.PointerDown(tileX, tileY);
                break;
            default:
                break;
        }

        host.RunSeconds(0.6);
        var (size, position) = (camera.OrthographicSize, camera.Transform.WorldPosition);
        host.PointerMove(100, 400);
        host.Scroll(3);
        host.KeyPress(Key.Minus);
        host.KeyPress(Key.Plus);
        host.RunFrames(3);
        if (blocker != Blocker.CarriedTile)
        {
            // a drag on the board or the dim over it
            host.PointerDown(180, 330);
            host.RunFrames(1);
        }

        host.PointerMove(120, 250);
        host.RunFrames(3);

        Assert.Equal(blocker == Blocker.CarriedTile ? tile : null, player.Letters.CarriedLetter);
        Assert.Equal(size, camera.OrthographicSize);
        Assert.Equal(position, camera.Transform.WorldPosition);
        host.PointerUp();
        host.RunFrames(1);
    }

    private static Player StartContinued(TestFolder folder, int width, int height)
    {
        var player = new Player(folder.Path, seed: 5, width, height);
        player.Start(continueGame: true);
        var manager = player.Host.Find<CameraManager>()!;
        player.Host.RunSeconds(manager.CameraPositionCorrectionOnGameLoaded + manager.ZoomOutDuration + 0.1);
        return player;
    }

    private static void Repeat(GameHost host, Key key)
    {
        for (var i = 0; i < Plenty; i++)
        {
            host.KeyPress(key);
        }

        host.RunFrames(Plenty + 1);
    }

    // a drag on the board by cells of the current zoom, from two cells above the middle of its area, clear of the
    // word the tests place along the middle row
    private static void PanBy(Player player, float cellsRight, float cellsUp)
    {
        var camera = Camera.OfLoadedScene!;
        var from = camera.WorldToScreenPoint(camera.Transform.WorldPosition + new Vec3(0, 2, 0));
        var unit = camera.PixelsPerUnit;
        player.Host.Drag(from.X, from.Y, from.X + (cellsRight * unit), from.Y + (cellsUp * unit));
        player.Host.RunFrames(1);
    }
}
