using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Save;
using static Lexigrow.Tests.Game.ZoomSteps;

namespace Lexigrow.Tests.Game;

public sealed class BoardZoomTests
{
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
        var manager = player.Host.Find<CameraManager>()!;
        var whole = manager.GetOrtographicSize();

        // a board whose cells would be smaller than 28 pixels whole opens at cells of 28 pixels
        var opening = MathF.Min(whole, camera.ViewRect.Height / (2 * manager.ReadableCellPixels));
        Assert.Equal(opening, camera.OrthographicSize, 3);

        host.Scroll(Plenty);
        host.RunFrames(2);
        var closest = MathF.Min(whole, camera.ViewRect.Height / 128);
        Assert.Equal(closest, camera.OrthographicSize, 3);
        Assert.True(camera.PixelsPerUnit >= 63.9f, $"{camera.PixelsPerUnit} pixels a cell");

        // a board that shows at 64 pixels a cell whole has nothing to zoom, and the camera stays its own
        Assert.Equal(closest < whole, zoom.IsPlayerZoom);

        Repeat(host, "-");
        Assert.Equal(whole, camera.OrthographicSize, 3);
        Repeat(host, "+");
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

    // a locked camera (level 14, 8 x 8) and an unlocked one (level 40, 13 x 13, whole in cells of 35 pixels at
    // 540 x 960): the next word's correction undoes the player's zoom and pan, the locked camera zooming to the grown
    // board's width
    [Theory]
    [InlineData(14, true, 360, 640)]
    [InlineData(40, false, 540, 960)]
    public void NextLevelRise_AfterThePlayersZoom_TakesTheCameraBackToItsOwnZoomAndCentre(int level, bool locked, int width, int height)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(level, Languages.English));
        using var player = StartContinued(folder, width, height);
        var (camera, manager, zoom) = (Camera.OfLoadedScene!, player.Host.Find<CameraManager>()!, player.Host.Find<BoardZoom>()!);
        Assert.Equal(locked, manager.IsLocked);
        var framed = camera.OrthographicSize;
        player.PlaceWord("CAT", -1, 0, 1, 0);
        Repeat(player.Host, "+");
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

    // level 40 is unlocked: its correction glides the player's zoom back, and a wheel turned during that glide
    // is the player's again, not undone by it
    [Fact]
    public void Wheel_DuringTheCorrectionsWayBack_ZoomsAndStaysZoomed()
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(40, Languages.English));
        using var player = StartContinued(folder, 540, 960);
        var (host, camera, manager) = (player.Host, Camera.OfLoadedScene!, player.Host.Find<CameraManager>()!);
        var framed = camera.OrthographicSize;
        player.PlaceWord("CAT", -1, 0, 1, 0);
        Repeat(host, "+");

        player.Confirm(settleSeconds: 0);
        host.RunSeconds(manager.CameraPositionCorrectionDelay + (manager.ZoomOutDuration * 0.5));
        var midway = camera.OrthographicSize;
        host.Scroll(2);
        host.RunFrames(1);
        host.RunSeconds(manager.ZoomOutDuration + 0.2);

        Assert.Equal(41, player.Game.Level);
        Assert.True(player.Host.Find<BoardZoom>()!.IsPlayerZoom);
        Assert.Equal(midway / MathF.Pow(1.15f, 2), camera.OrthographicSize, 3);
        Assert.True(camera.OrthographicSize < framed - 1, $"zoomed to {camera.OrthographicSize} of {framed}");
    }

    // a locked camera (level 14, 8 x 8) and unlocked ones (13 x 13, 31 x 31), zoomed in and dragged off the middle:
    // Home glides back to the whole board, centred
    [Theory]
    [InlineData(14, 360, 640)]
    [InlineData(40, 540, 960)]
    [InlineData(175, 540, 960)]
    [InlineData(175, 1400, 600)]
    public void Home_AfterZoomAndPan_ShowsTheWholeBoardCentred(int level, int width, int height)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(level, Languages.English));
        using var player = StartContinued(folder, width, height);
        var (host, camera, manager) = (player.Host, Camera.OfLoadedScene!, player.Host.Find<CameraManager>()!);
        Repeat(host, "+");
        PanBy(player, 3, -2);
        Assert.True(camera.OrthographicSize < manager.GetOrtographicSize() - 1, $"zoomed to {camera.OrthographicSize}");

        host.KeyPress(Key.Home);
        host.RunSeconds(manager.ZoomOutDuration + 0.1);

        Assert.Equal(manager.GetOrtographicSize(), camera.OrthographicSize, 3);
        var centre = player.Letters.GetWidth() % 2 == 0 ? -0.5f : 0f;
        Assert.Equal(centre, camera.Transform.WorldPosition.X, 3);
        Assert.Equal(centre, camera.Transform.WorldPosition.Y, 3);
    }

    // levels 40 (13 x 13) and 175 (31 x 31) are unlocked: zoomed in, the camera's own drag takes it near the
    // board's left edge, within its own limits, where half the view shows no board; zooming out, by the wheel at the
    // camera's point or by the minus key, brings it no farther from the board's middle at any step, and all the
    // way out the board stands centred, none of its columns cut off
    [Theory]
    [InlineData(40, false)]
    [InlineData(175, false)]
    [InlineData(175, true)]
    public void ZoomOut_OfAnUnlockedCameraDraggedNearTheEdge_EndsWithTheBoardCentred(int level, bool byKeys)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(level, Languages.English));
        using var player = StartContinued(folder, 540, 960);
        var (host, camera, zoom) = (player.Host, Camera.OfLoadedScene!, player.Host.Find<BoardZoom>()!);
        Repeat(host, "+");
        PanBy(player, player.Letters.GetWidth(), 0);
        var dragged = camera.Transform.WorldPosition;
        Assert.True(dragged.X < player.Letters.GetWidthStart() + 1.5f, $"dragged to {dragged.X}");
        var pointer = camera.WorldToScreenPoint(dragged);
        var centre = player.Letters.GetWidth() % 2 == 0 ? -0.5f : 0f;
        var distance = MathF.Abs(dragged.X - centre);

        for (var step = 0; step < Plenty && camera.OrthographicSize < zoom.FarthestSize; step++)
        {
            if (byKeys)
            {
                host.TypeText("-");
            }
            else
            {
                host.PointerMove(pointer.X, pointer.Y);
                host.Scroll(-1);
            }

            host.RunFrames(2);
            var now = MathF.Abs(camera.Transform.WorldPosition.X - centre);
            Assert.True(now <= distance + 0.001f, $"{now} cells from the middle after {distance}");
            distance = now;
        }

        Assert.Equal(zoom.FarthestSize, camera.OrthographicSize, 3);
        Assert.Equal(centre, camera.Transform.WorldPosition.X, 3);
        Assert.Equal(centre, camera.Transform.WorldPosition.Y, 3);
    }
}
