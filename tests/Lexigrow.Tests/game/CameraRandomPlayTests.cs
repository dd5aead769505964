using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Save;
using static Lexigrow.Tests.Game.ZoomSteps;

namespace Lexigrow.Tests.Game;

public sealed class CameraRandomPlayTests
{
    private static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Up, Key.Down];

    // random wheel turns, pluses and minuses, Home, arrows and drags on a continued 31 x 31 board (framed at cells of
    // 28 pixels) and on a 13 x 13 one (whole in view), the camera looked at after every frame: its zoom between the
    // closest and the farthest, some of the board in view, and after a step out that reaches the farthest zoom (or
    // starts from it) the board centred
    [Theory]
    [InlineData(175, 540, 960, 11)]
    [InlineData(175, 360, 480, 12)]
    [InlineData(40, 540, 960, 13)]
    public void RandomZoomAndPan_KeepTheBoardInViewAndCentreItAllTheWayOut(int level, int width, int height, int seed)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(level, Languages.English));
        using var player = StartContinued(folder, width, height);
        player.WaitForBoard();
        var (host, camera, zoom) = (player.Host, Camera.OfLoadedScene!, player.Host.Find<BoardZoom>()!);
        var random = new Random(seed);
        var area = camera.ClipRect;

        for (var step = 0; step < 400; step++)
        {
            var (what, zoomsOut) = Act(host, random, area);
            // one scripted event a frame: the pointer's move before a wheel's turn comes a frame ahead of it
            for (var frame = 0; frame < 3; frame++)
            {
                host.RunFrames(1);
                var broken = Broken(player, camera, zoom, zoomsOut && frame == 2);
                Assert.True(broken is null, $"step {step} ({what}), frame {frame}: {broken}");
            }
        }
    }

    private static (string What, bool ZoomsOut) Act(GameHost host, Random random, ScreenRect area)
    {
        var (x, y) = (area.X + (random.NextSingle() * area.Width), area.Y + (random.NextSingle() * area.Height));
        switch (random.Next(7))
        {
            case 0:
                var notches = random.Next(1, 4) * (random.Next(2) == 0 ? -1 : 1);
                host.PointerMove(x, y);
                host.Scroll(notches);
                return ($"{notches} notches at ({x:0}, {y:0})", notches < 0);
            case 1:
                host.TypeText("+");
                return ("a plus", false);
            case 2:
                host.TypeText("-");
                return ("a minus", true);
            case 3:
                host.KeyPress(Key.Home);
                return ("Home", false);
            case 4:
                var arrow = Arrows[random.Next(Arrows.Length)];
                host.KeyPress(arrow);
                return ($"{arrow}", false);
            default:
                var (toX, toY) = (area.X + (random.NextSingle() * area.Width), area.Y + (random.NextSingle() * area.Height));
                host.Drag(x, y, toX, toY);
                return ($"a drag from ({x:0}, {y:0}) to ({toX:0}, {toY:0})", false);
        }
    }

    private static string? Broken(Player player, Camera camera, BoardZoom zoom, bool zoomedOut)
    {
        var letters = player.Letters;
        var (size, position) = (camera.OrthographicSize, camera.Transform.WorldPosition);
        if (size < zoom.ClosestSize - 0.001f || size > zoom.FarthestSize + 0.001f)
        {
            return $"the size {size} lies outside {zoom.ClosestSize} to {zoom.FarthestSize}";
        }

        // a drag's step may carry the camera past its limits, which lie on the board's outer cells, but never so far
        // that the view holds none of the board
        var (left, side) = (letters.GetWidthStart(), letters.GetWidth());
        var middle = left + ((side - 1) * 0.5f);
        var manager = player.Host.Find<CameraManager>()!;
        var reach = (side * 0.5f) + new BoardFraming(manager.OrtographicStart, manager.SizeStart).HalfFramed(size);
        if (MathF.Abs(position.X - middle) > reach || MathF.Abs(position.Y - middle) > reach)
        {
            return $"the camera at {position} shows none of the board";
        }

        return zoomedOut && size >= zoom.FarthestSize - 0.001f && (position - new Vec3(middle, middle, position.Z)).Length > 0.01f
            ? $"all the way out the camera stands at {position}, not at the board's middle"
            : null;
    }
}
