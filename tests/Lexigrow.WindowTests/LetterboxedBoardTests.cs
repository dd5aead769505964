/*
 * Compares where the real window shows empty board cells with where a rehearsal of the same game
 * draws them. Rehearse plays its own data folder up to the settled board and returns the start
 * button's point and the wanted edges as Expected. The window game is then clicked at that point,
 * and its picture is polled until Problem finds nothing to report. Both runs need seed 3 and the
 * same size, or their layouts could not be compared.
 */
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Scenes;
using Lexigrow.UI;

namespace Lexigrow.WindowTests;

// a continued board in tall and wide windows, as the real renderer draws it: the empty cells' colour shows in the
// rectangle the headless game puts the board in, and nowhere else: inside the letterboxed area, below the counters
[Collection(DisplayResources.Input)]
public class LetterboxedBoardTests
{
    /// <summary>
    /// The two tall sizes leave bars above and below the layout, 1200 by 500 leaves them at the
    /// sides.
    /// </summary>
    [DisplayTheory]
    [InlineData(400, 1150, 6)]
    [InlineData(540, 1170, 40)]
    [InlineData(1200, 500, 6)]
    public void ContinuedBoard_InATallOrWideWindow_IsDrawnInsideTheLetterboxBelowTheCounters(int width, int height, int level)
    {
        using var temp = new TestFolder();
        var (data, rehearsal) = LevelFolders.Write(temp, level);

        var expected = Rehearse(rehearsal, width, height);
        using var game = WindowPlayGame.Start(data, "--size", $"{width}x{height}", "--language", "english", "--seed", "3");
        game.Log.WaitFor("Window open at ");
        game.Screenshot();
        game.Input.Click(expected.Start);
        game.Log.WaitFor("game: ");

        game.WaitForPicture(picture => Problem(picture, expected));
        var end = game.Close();
        Assert.True(end.ExitCode == 0, $"exit code {end.ExitCode}: {end.Error}");
    }

    // where the headless game of the window's size draws the settled board, in window pixels from the top left
    private static Expected Rehearse(string data, int width, int height)
    {
        using var player = new Player(data, seed: 3, width, height);
        var host = player.Host;
        var (x, y) = host.ScreenPointOf(player.Button("Start Button"));
        host.Tap(x, y);
        player.Until("the board to be complete", () => player.Letters.IsLettersGenerated, 600);

        var camera = host.Find<CameraManager>()!;
        // The camera still moves once the letters are complete; edges read before it rests would
        // not match the settled window.
        host.RunSeconds(camera.CameraPositionCorrectionOnGameLoaded + camera.ZoomOutDuration + 0.2);
        // Only cells in the exact empty colour count, as Problem also looks for that colour alone.
        var cells = host.Loop.BuildDrawList().Commands.ToArray().Where(command => command.Color == Palette.EmptyCell).ToList();
        var ui = host.Find<UIManager>()!;
        var pill = (RectTransform)ui.CoinImage!.Parent!;
        // The layout is 360 by 640 units, and the smaller ratio makes all of it fit. For 1200 by
        // 500 that is 500 / 640 = 0.78125, so the area is 281.25 pixels wide, from x 459.4 to
        // 740.6.
        var scale = MathF.Min(width / 360f, height / 640f);
        // The host's y grows upwards and the picture's downwards, hence height minus y. This also
        // swaps the extremes: the largest y gives the top edge, the smallest the bottom.
        return new Expected(
            ((int)x, height - (int)y),
            cells.Min(cell => cell.Center.X - (cell.Size.X * 0.5f)),
            cells.Max(cell => cell.Center.X + (cell.Size.X * 0.5f)),
            height - cells.Max(cell => cell.Center.Y + (cell.Size.Y * 0.5f)),
            height - cells.Min(cell => cell.Center.Y - (cell.Size.Y * 0.5f)),
            height - (pill.WorldPosition.Y - (pill.WorldSize.Y * 0.5f)),
            (width * 0.5f) - (180 * scale),
            (width * 0.5f) + (180 * scale));
    }

    private static string? Problem(Picture picture, Expected expected)
    {
        // The bounds start inverted, so the first cell pixel sets all four; left stays above right
        // when no cell shows.
        var (left, right, top, bottom) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (CellPixels.IsCellInside(picture, x, y))
                {
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
                }
            }
        }

        var seen = left > right ? "no cell" : $"cells from ({left}, {top}) to ({right}, {bottom})";
        var wanted = $"the board from ({expected.Left:0}, {expected.Top:0}) to ({expected.Right:0}, {expected.Bottom:0}), in the area from x {expected.AreaLeft:0} to {expected.AreaRight:0} and below the counters at y {expected.CountersBottom:0}";
        // right and bottom are the last pixels found, while the expected edges lie past the last
        // pixel, hence the + 1. IsCellInside also needs a matching neighbour, so a block ending at
        // pixel 299 is found up to 298; the slack of 3 absorbs that.
        var near = left <= right
            && Math.Abs(left - expected.Left) <= 3 && Math.Abs(right + 1 - expected.Right) <= 3
            && Math.Abs(top - expected.Top) <= 3 && Math.Abs(bottom + 1 - expected.Bottom) <= 3;
        // No slack here: near alone would accept a board reaching up to 3 pixels over the counters
        // or out of the area.
        var inside = left >= expected.AreaLeft && right < expected.AreaRight && top > expected.CountersBottom;
        return near && inside ? null : $"{seen}; wanted {wanted}";
    }

    private sealed record Expected((int X, int Y) Start, float Left, float Right, float Top, float Bottom, float CountersBottom, float AreaLeft, float AreaRight);
}
