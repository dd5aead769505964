/*
 * Drives a whole game in a headless window and checks where the camera may go once the player has
 * zoomed in. Each test stores a level in a temporary folder first and then starts the player on
 * it, because the level fixes the board's size. One test drags the camera against the board's
 * edges, one walks the cursor out of view and expects the camera to follow, and one tries every
 * zoom and pan control while a screen is open or a tile is carried.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Save;
using static Lexigrow.Tests.Game.ZoomSteps;

namespace Lexigrow.Tests.Game;

public sealed class BoardPanTests
{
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
        Repeat(player.Host, "+");
        Assert.Equal(5, camera.OrthographicSize, 3);

        // The board follows the pointer, so the camera moves the opposite way. From the centre at
        // -0.5, a drag of 0.5 right and -0.25 up gives -1 and -0.25. A drag of 20 right is stopped
        // at -2.25, which is the board's edge at -4.5 plus the 2.25 framed.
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
        Repeat(player.Host, "+");
        cursor.MoveTo(0, 0);
        var framing = new BoardFraming(manager.OrtographicStart, manager.SizeStart);
        var seen = new List<(int X, int Y)>();

        foreach (var key in new[] { across, upOrDown })
        {
            // A full board width of steps is more than the way from cell 0 to any edge, so the
            // last presses also try the cursor at the edge.
            for (var step = 0; step < player.Letters.GetWidth(); step++)
            {
                player.Host.KeyPress(key);
                // The camera glides after the cursor, so the view is measured only once that glide
                // has ended.
                player.Host.RunSeconds(zoom.FollowDuration + 0.05);
                var half = framing.HalfFramed(camera.OrthographicSize);
                var position = camera.Transform.WorldPosition;
                // Half a cell, less 0.001 for rounding, is taken off each side: the cursor's whole
                // cell has to be framed, not just its middle.
                Assert.InRange(cursor.X, position.X - half + 0.499f, position.X + half - 0.499f);
                Assert.InRange(cursor.Y, position.Y - half + 0.499f, position.Y + half - 0.499f);
                seen.Add((cursor.X, cursor.Y));
            }
        }

        // the cursor reached a corner of the board, well out of the first view
        var (left, bottom, w) = (player.Letters.GetWidthStart(), player.Letters.GetHeightStart(), player.Letters.GetWidth());
        // The board is square, so its width serves for both axes.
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
        Statistics,
        Settings,
    }

    // level 14 at 360 x 640 is a locked camera that zooms from 8.5 to 5, so every control (Home too, from the zoom
    // of one minus) would zoom or pan were it
    // free to (an unlocked camera's own drag is the camera's and left as it is)
    [Theory]
    [InlineData(Blocker.StartScreen)]
    [InlineData(Blocker.Help)]
    [InlineData(Blocker.Exchange)]
    [InlineData(Blocker.Question)]
    [InlineData(Blocker.CarriedTile)]
    [InlineData(Blocker.Statistics)]
    [InlineData(Blocker.Settings)]
    public void Controls_WhileAScreenIsOpenOrATileIsCarried_NeitherZoomNorPan(Blocker blocker)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(14, Languages.English));
        using var player = new Player(folder.Path, seed: 5, 360, 640);
        var (host, camera) = (player.Host, Camera.OfLoadedScene!);
        // The start screen is open from the beginning; the other cases have to start the game to
        // get past it.
        if (blocker != Blocker.StartScreen)
        {
            player.Start(continueGame: true);
            host.RunSeconds(1);
            Repeat(host, "+");
            // One step back from the closest zoom leaves room both ways, so a control that got
            // through would show as a change.
            host.TypeText("-");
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
                // A tile is laid on the board before R is pressed, so that there is something to
                // ask about.
                player.Place(0, 0, 0);
                host.KeyPress(Key.R);
                break;
            case Blocker.CarriedTile:
                // The button stays down until the end of the test, which keeps the tile carried
                // throughout.
                host.PointerDown(tileX, tileY);
                break;
            case Blocker.Statistics:
                host.KeyPress(Key.F3);
                break;
            case Blocker.Settings:
                host.KeyPress(Key.F5);
                break;
            default:
                break;
        }

        // Lets any opening movement end, so that the size and position noted next are at rest.
        host.RunSeconds(0.6);
        var (size, position) = (camera.OrthographicSize, camera.Transform.WorldPosition);
        host.PointerMove(100, 400);
        host.Scroll(3);
        host.TypeText("-");
        host.TypeText("+");
        host.KeyPress(Key.Home);
        host.RunFrames(3);
        // With a tile carried the button is already down, and the move below carries the tile
        // instead of starting a drag.
        if (blocker != Blocker.CarriedTile)
        {
            // a drag on the board or the dim over it
            host.PointerDown(180, 330);
            host.RunFrames(1);
        }

        host.PointerMove(120, 250);
        host.RunFrames(3);

        Assert.Equal(blocker == Blocker.CarriedTile ? tile : null, player.Letters.CarriedLetter);
        // Compared without a tolerance: even the first frame of a glide would fail.
        Assert.Equal(size, camera.OrthographicSize);
        Assert.Equal(position, camera.Transform.WorldPosition);
        host.PointerUp();
        host.RunFrames(1);
    }

}
