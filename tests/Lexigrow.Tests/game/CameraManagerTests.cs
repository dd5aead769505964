/*
 * Plays whole games through a Player over a temporary save folder and checks where the camera ends
 * up. The tests store a level, start the game, let simulated time pass until the camera's
 * correction has finished, then compare zoom, position, limits or lock state with fixed numbers.
 * While the camera is locked a correction both zooms and glides, and once a zoom step reaches the
 * maximum it unlocks, which the drag tests use as their starting point. Settings such as the
 * stored level and the maximum size have to be in place before the start, because the first
 * correction already uses them.
 */
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Save;
using Lexigrow.Scenes;
using Lexigrow.UI;

namespace Lexigrow.Tests.Game;

public sealed class CameraManagerTests
{
    /// <summary>
    /// Corrections and drags move the camera in x and y only, so the same depth is expected before
    /// and after them.
    /// </summary>
    private const float CameraZ = -10;

    // the zoom at width 4 (level 2): the scene's size plus one cell of growth since level 0
    private const float SizeAtWidthFour = 4.5f;

    /// <summary>
    /// A confirmed word raises the level by one, so level 0 plus a word expects the same numbers as
    /// stored level 1, and level 1 plus a word those of level 2. The limits lie at equal distances
    /// from the centre: 0 ± 1 in the smaller case, -0.5 ± 2 in the wider one, giving 1.5 and -2.5.
    /// </summary>
    [Theory]
    [InlineData(1, false, 3.5f, 0f, 1f, -1f)]
    [InlineData(2, false, 4.5f, -0.5f, 1.5f, -2.5f)]
    [InlineData(0, true, 3.5f, 0f, 1f, -1f)]
    [InlineData(1, true, 4.5f, -0.5f, 1.5f, -2.5f)]
    public void Correction_AfterALoadOrAWord_ZoomsAndGlidesToTheBoardOfItsWidth(int storedLevel, bool confirmWord, float size, float centre, float upperLimit, float lowerLimit)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(storedLevel, Languages.English));
        using var player = new Player(folder.Path);
        var camera = Camera.OfLoadedScene!;
        if (confirmWord)
        {
            // The camera is displaced only after the start and the placing, just before the
            // confirm, so that the end state has to come from a correction and not from where the
            // camera already stood.
            player.Start(continueGame: true);
            player.PlaceWord("CAT", -1, 0, 1, 0);
            MoveOffTheBoard(camera);
            player.Confirm();
        }
        else
        {
            MoveOffTheBoard(camera);
            player.Start(continueGame: true);
        }

        var manager = WaitForCorrection(player);

        Assert.Equal(size, camera.OrthographicSize, 3);
        AssertNear(new Vec3(centre, centre, CameraZ), camera.Transform.WorldPosition);
        Assert.Equal(new Vec3(upperLimit, upperLimit, CameraZ), manager.RightTopLetterPosition);
        Assert.Equal(new Vec3(lowerLimit, lowerLimit, CameraZ), manager.LeftBottomLetterPosition);
        Assert.True(manager.IsLocked);
    }

    /// <summary>
    /// The step goes from 3.5 to 4.5. A maximum of 4.5 is met exactly and one of 4 is overshot, and
    /// both unlock; 4.51 is not reached, so the camera stays locked.
    /// </summary>
    [Theory]
    [InlineData(SizeAtWidthFour, false)]
    [InlineData(4f, false)]
    [InlineData(4.51f, true)]
    public void ZoomStep_AtOrBeyondTheMaximum_UnlocksTheCameraAndIsCarriedOutInFull(float maximum, bool staysLocked)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(2, Languages.English));
        using var player = new Player(folder.Path);
        player.Host.Find<CameraManager>()!.MaxOrtographicSize = maximum;

        player.Start(continueGame: true);
        var manager = WaitForCorrection(player);

        // The same size is expected in all three rows: the maximum decides about the lock but does
        // not clip the step, so a maximum of 4 still ends at 4.5.
        Assert.Equal(SizeAtWidthFour, Camera.OfLoadedScene!.OrthographicSize, 3);
        Assert.Equal(staysLocked, manager.IsLocked);
    }

    [Fact]
    public void Correction_AfterTheUnlock_GlidesToTheWiderBoardButKeepsTheZoom()
    {
        using var folder = new TestFolder();
        using var player = StartUnlockedAtWidthFour(folder);

        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        var manager = WaitForCorrection(player);

        // Shows that the board did grow from 4 to 5, without which an unchanged zoom would prove
        // nothing.
        Assert.Equal(5, player.Letters.GetWidth());
        Assert.Equal(SizeAtWidthFour, Camera.OfLoadedScene!.OrthographicSize, 3);
        AssertNear(new Vec3(0, 0, CameraZ), Camera.OfLoadedScene.Transform.WorldPosition);
        Assert.Equal(new Vec3(2, 2, CameraZ), manager.RightTopLetterPosition);
        Assert.Equal(new Vec3(-2, -2, CameraZ), manager.LeftBottomLetterPosition);
    }

    // the camera starts at -0.5 on both axes, between the limits -2.5 and 1.5; the finger's sign picks the side:
    // a finger moving toward negative sends the camera toward the upper limit
    [Theory]
    [InlineData(true, -1)]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    [InlineData(false, 1)]
    public void Drag_PastALimit_HoldsTheCameraUntilTheFingerCrossesThePressPosition(bool alongX, int fingerSign)
    {
        using var folder = new TestFolder();
        using var player = StartUnlockedAtWidthFour(folder);
        var camera = Camera.OfLoadedScene!;
        const float start = -0.5f;
        // Pressing at the camera's own position makes the finger's later offsets plain distances
        // from the press.
        var press = camera.WorldToScreenPoint(camera.Transform.WorldPosition);
        var host = player.Host;
        host.PointerDown(press.X, press.Y);
        host.RunFrames(1);

        // finger offsets in world units along the axis, and where the camera stands after each
        (float Finger, float Camera)[] steps =
        [
            (1, start - fingerSign),
            (2.5f, start - (2.5f * fingerSign)),
            (3, start - (2.5f * fingerSign)),
            (1, start - (2.5f * fingerSign)),
            (-0.5f, start + (0.5f * fingerSign)),
        ];
        // With a finger sign of -1 the camera goes from -0.5 to 0.5, then to 2, past the limit of
        // 1.5 because the step that crosses it is carried out whole. It stays at 2 while the
        // finger goes on to 3 and returns to 1, and only on the other side of the press does it
        // move again, to -1.
        foreach (var (finger, expected) in steps)
        {
            // Offsets count from the press and not from the previous step, so each row is a finger
            // position, turned from world units into pixels.
            var offset = finger * fingerSign * camera.PixelsPerUnit;
            host.PointerMove(press.X + (alongX ? offset : 0), press.Y + (alongX ? 0 : offset));
            host.RunFrames(1);

            var position = camera.Transform.WorldPosition;
            Assert.Equal(expected, alongX ? position.X : position.Y, 3);
            // The axis the finger does not move along must keep its start value.
            Assert.Equal(start, alongX ? position.Y : position.X, 3);
        }

        host.PointerUp();
        host.RunFrames(1);
    }

    /// <summary>
    /// The row without a tile is the control: the same gesture moves a free camera by one unit on
    /// each axis, against the finger, from (-0.5, -0.5) to (0.5, -1.5). Only with that does a still
    /// camera in the other row show that the carried tile holds it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hold_WhileARackTileIsCarried_LeavesTheUnlockedCameraInPlace(bool pressOnRackTile)
    {
        using var folder = new TestFolder();
        using var player = StartUnlockedAtWidthFour(folder);
        var camera = Camera.OfLoadedScene!;
        var tile = player.Tile(3);
        var press = pressOnRackTile ? ToVec3(player.Host.ScreenPointOf(tile)) : camera.WorldToScreenPoint(camera.Transform.WorldPosition);
        var host = player.Host;

        host.PointerDown(press.X, press.Y);
        host.RunFrames(1);
        host.PointerMove(press.X - camera.PixelsPerUnit, press.Y + camera.PixelsPerUnit);
        host.RunFrames(1);

        // For the press on the board the expected value is null, so this also checks that no
        // letter was picked up.
        Assert.Same(pressOnRackTile ? tile : null, player.Letters.CarriedLetter);
        AssertNear(pressOnRackTile ? new Vec3(-0.5f, -0.5f, CameraZ) : new Vec3(0.5f, -1.5f, CameraZ), camera.Transform.WorldPosition);
        host.PointerUp();
        host.RunFrames(1);
    }

    // the board as drawn, at window shapes tall, wide and smallest, with a new board and grown ones (level 14 is
    // 8 x 8, level 40 13 x 13, each read whole with cells of 28 pixels or more in its window): inside the interface's
    // letterboxed area, above the rack and below the counters, and drawn whole
    [Theory]
    [InlineData(540, 960, 0, 3)]
    [InlineData(400, 1150, 0, 3)]
    [InlineData(400, 1150, 6, 36)]
    [InlineData(540, 1170, 40, 169)]
    [InlineData(1200, 500, 0, 3)]
    [InlineData(1200, 500, 14, 64)]
    [InlineData(360, 480, 6, 36)]
    public void Board_AtEveryWindowShape_IsDrawnInsideTheLetterboxBetweenTheRackAndTheCounters(int width, int height, int storedLevel, int cells)
    {
        using var folder = new TestFolder();
        if (storedLevel > 0)
        {
            folder.Store(() => Prefs.SetLevel(storedLevel, Languages.English));
        }

        using var player = new Player(folder.Path, seed: 3, width, height);
        var host = player.Host;
        var (x, y) = host.ScreenPointOf(player.Button("Start Button"));
        host.Tap(x, y);
        player.Until("the board to be complete", () => player.Letters.IsLettersGenerated, 600);

        var manager = host.Find<CameraManager>()!;
        host.RunSeconds(manager.CameraPositionCorrectionOnGameLoaded + manager.ZoomOutDuration + 0.2);

        // The board's cells are recognised by their colour alone, so the exact count that follows
        // guards the edges measured from them: a missing or extra rectangle would shift the
        // bounds.
        var board = host.Loop.BuildDrawList().Commands.ToArray().Where(command => command.Color == Palette.EmptyCell).ToList();
        Assert.Equal(cells, board.Count);
        var left = board.Min(command => command.Center.X - (command.Size.X * 0.5f));
        var right = board.Max(command => command.Center.X + (command.Size.X * 0.5f));
        var bottom = board.Min(command => command.Center.Y - (command.Size.Y * 0.5f));
        var top = board.Max(command => command.Center.Y + (command.Size.Y * 0.5f));
        var ui = host.Find<UIManager>()!;
        // The interface is laid out for 360 by 640 and scaled by the tighter side. At 1200 by 500
        // that is 500 / 640 = 0.78, so the board must fit within about 141 pixels either side of
        // the middle, though the window is far wider.
        var scale = MathF.Min(width / 360f, height / 640f);
        var coinPill = (RectTransform)ui.CoinImage!.Parent!;
        // Y grows upward, so the smaller of the two bottoms is the one the board would touch
        // first.
        var countersBottom = MathF.Min(Bottom(coinPill), Bottom(ui.WordFoundText!.Rect));
        var rackTop = ui.LetterScreen!.WorldPosition.Y + (ui.LetterScreen.WorldSize.Y * 0.5f);
        var area = $"board x {left:0}..{right:0}, y {bottom:0}..{top:0}; rack top {rackTop:0}, counters bottom {countersBottom:0}";
        Assert.True(left >= (width * 0.5f) - (180 * scale) && right <= (width * 0.5f) + (180 * scale), area);
        Assert.True(bottom >= rackTop && top <= countersBottom, area);
    }

    // a continued game at level 2 whose first zoom step, to width 4, reaches the maximum
    private static Player StartUnlockedAtWidthFour(TestFolder folder)
    {
        folder.Store(() => Prefs.SetLevel(2, Languages.English));
        var player = new Player(folder.Path);
        // Has to precede the start, whose correction makes the step to 4.5; a maximum equal to the
        // step's result is enough to unlock. The caller disposes both the folder and the returned
        // player.
        player.Host.Find<CameraManager>()!.MaxOrtographicSize = SizeAtWidthFour;
        player.Start(continueGame: true);
        WaitForCorrection(player);
        return player;
    }

    /// <summary>
    /// Call it after the load or the confirm that sets off the correction. It serves both, so it
    /// waits for the longer of the two delays, then for the zoom's duration and a small margin, all
    /// read from the manager so that changed timings need no change here.
    /// </summary>
    private static CameraManager WaitForCorrection(Player player)
    {
        var manager = player.Host.Find<CameraManager>()!;
        var delay = Math.Max(manager.CameraPositionCorrectionDelay, manager.CameraPositionCorrectionOnGameLoaded);
        player.Host.RunSeconds(delay + manager.ZoomOutDuration + 0.1);
        return manager;
    }

    // somewhere the correction has to bring the camera back from, at another zoom
    private static void MoveOffTheBoard(Camera camera)
    {
        camera.Transform.WorldPosition = new Vec3(2, -1.5f, CameraZ);
        camera.OrthographicSize = 6;
    }

    /// <summary>
    /// Takes the world position as the rectangle's centre, hence half the height.
    /// </summary>
    private static float Bottom(RectTransform rect) => rect.WorldPosition.Y - (rect.WorldSize.Y * 0.5f);

    /// <summary>
    /// The depth is a filler so that both kinds of press point share a type; only x and y reach the
    /// pointer.
    /// </summary>
    private static Vec3 ToVec3((float X, float Y) point) => new(point.X, point.Y, 0);

    /// <summary>
    /// Compares to three decimals, since a glide ends on computed values, while the limits are
    /// compared exactly.
    /// </summary>
    private static void AssertNear(Vec3 expected, Vec3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }
}
