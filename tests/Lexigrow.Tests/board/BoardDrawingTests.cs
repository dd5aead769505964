using System.Globalization;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Scenes;
using Lexigrow.UI;

namespace Lexigrow.Tests.Board;

// what the draw list holds of the board: the rectangle it is clipped to, the cells drawn at a camera, the point values
public sealed class BoardDrawingTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 1150)]
    [InlineData(1200, 500)]
    [InlineData(1920, 1080)]
    [InlineData(360, 640)]
    public void BoardClip_AtEveryWindowShape_SpansTheLetterboxBetweenTheRackAndTheCounters(int width, int height)
    {
        using var player = new Player(screenWidth: width, screenHeight: height);
        player.Start();

        var commands = player.Host.Loop.BuildDrawList().Commands.ToArray();
        var clip = commands.First(command => command.Kind == DrawKind.ClipBegin);
        var area = BoardArea(player, width, height);
        Assert.Equal(area.Center.X, clip.Center.X, 0.01f);
        Assert.Equal(area.Center.Y, clip.Center.Y, 0.01f);
        Assert.Equal(area.Width, clip.Size.X, 0.01f);
        Assert.Equal(area.Height, clip.Size.Y, 0.01f);
    }

    // a 13 x 13 board seen through a camera zoomed in near its lower left: every cell that shows in the clip is drawn,
    // none that lies a cell or more outside it (its lowest row lies in the view but under the rack), and most of the
    // board is left out
    [Fact]
    public void ZoomedInBoard_DrawsTheCellsInTheClipAndLeavesOutTheRest()
    {
        using var folder = new TestFolder();
        File.WriteAllText(Path.Combine(folder.Path, "prefs.json"), string.Create(CultureInfo.InvariantCulture, $$"""{"English.LevelCountKey":40}"""));
        using var player = new Player(folder.Path);
        player.Start(continueGame: true);
        var camera = Camera.OfLoadedScene!;
        var cells = player.Letters.AllLetters;
        var corner = cells.MinBy(cell => cell.X + cell.Y)!;
        camera.OrthographicSize = 3;
        camera.Transform.LocalPosition = new Vec3(corner.X + 3, corner.Y + 3, camera.Transform.LocalPosition.Z);

        var drawn = player.Host.Loop.BuildDrawList().Commands.ToArray()
            .Where(command => command.Color == Palette.EmptyCell)
            .Select(command => command.Center)
            .ToList();

        var clip = BoardArea(player, 540, 960);
        var side = 0.9f * camera.PixelsPerUnit;
        Assert.True(cells.Count >= 169, $"{cells.Count} cells");
        Assert.InRange(drawn.Count, 1, cells.Count / 3);
        foreach (var cell in cells)
        {
            var centre = camera.WorldToScreenPoint(cell.Transform.WorldPosition).ToVec2();
            var isDrawn = drawn.Exists(point => MathF.Abs(point.X - centre.X) + MathF.Abs(point.Y - centre.Y) < 0.01f);
            if (Overlap(centre, side * 0.5f, clip))
            {
                Assert.True(isDrawn, $"the cell ({cell.X}, {cell.Y}) shows in the clip but is not drawn");
            }
            else if (!Overlap(centre, side, clip))
            {
                Assert.False(isDrawn, $"the cell ({cell.X}, {cell.Y}) lies outside the clip but is drawn");
            }
        }
    }

    // the point value is 0.2 units tall: 9 pixels at 45 pixels a unit, 960 / (2 x 10.67) on the default window
    [Theory]
    [InlineData(3.5f, true)]
    [InlineData(10.5f, true)]
    [InlineData(10.9f, false)]
    [InlineData(16f, false)]
    public void PointValues_AreDrawnOnlyWhileAtLeastNinePixelsTall(float orthographicSize, bool shown)
    {
        using var player = new Player();
        player.Start();
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Host.RunSeconds(0.5);
        Camera.OfLoadedScene!.OrthographicSize = orthographicSize;

        var list = player.Host.Loop.BuildDrawList();

        // the world's commands alone: the rack's tiles show points too
        var commands = list.Commands.Slice(list.StillStart, list.StillCount).ToArray();
        var points = commands.Where(command => command.Kind == DrawKind.Text && command.Color == Palette.TilePoints).ToList();
        Assert.Equal(3, commands.Count(command => command.Kind == DrawKind.Text && command.Color == Palette.TileLetter));
        Assert.Equal(shown ? 3 : 0, points.Count);
        Assert.All(points, point => Assert.True(point.FontSize >= BoardCellTemplate.MinPointPixels, $"{point.FontSize} pixels"));
    }

    // from the rack's top edge to the counters' bottom edge, as wide as the letterboxed interface
    private static ScreenRect BoardArea(Player player, int width, int height)
    {
        var ui = player.Host.Find<UIManager>()!;
        var rack = ui.LetterScreen!;
        var counters = (RectTransform)ui.CoinImage!.Parent!.Parent!;
        var interfaceWidth = 360 * MathF.Min(width / 360f, height / 640f);
        var bottom = rack.WorldPosition.Y + (rack.WorldSize.Y * 0.5f);
        var top = counters.WorldPosition.Y - (counters.WorldSize.Y * 0.5f);
        return new ScreenRect((width - interfaceWidth) * 0.5f, bottom, interfaceWidth, top - bottom);
    }

    private static bool Overlap(Vec2 centre, float half, ScreenRect clip) =>
        centre.X + half > clip.X && centre.X - half < clip.X + clip.Width
        && centre.Y + half > clip.Y && centre.Y - half < clip.Y + clip.Height;
}
