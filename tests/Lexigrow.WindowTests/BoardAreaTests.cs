using Lexigrow.Scenes;
using Lexigrow.UI;

namespace Lexigrow.WindowTests;

// the largest board dragged down as far as it goes in a tall and in a wide window, as the real renderer draws it:
// its cells reach the rack's top edge and stop there, and none shows over the rack, the buttons or the counters
[Collection(DisplayResources.Input)]
public class BoardAreaTests
{
    [DisplayTheory]
    [InlineData(400, 1150)]
    [InlineData(1200, 500)]
    public void DraggedBoard_InATallOrWideWindow_StaysBetweenTheCountersAndTheRack(int width, int height)
    {
        using var temp = new TestFolder();
        var (data, rehearsal) = LevelFolders.Write(temp, GameplayRules.Growth[^1].WrittenWordNumber);

        var area = Rehearse(rehearsal, width, height);
        using var game = WindowPlayGame.Start(data, "--size", $"{width}x{height}", "--language", "english", "--seed", "3");
        game.Log.WaitFor("Window open at ");
        game.Screenshot();
        game.Input.Click(area.Start);
        game.Log.WaitFor("game: ");
        game.WaitForPicture(picture => Cells(picture).Count > 0 ? null : "no cell shows");

        // from the middle of the board down to the bottom edge: the camera follows as far as its limits let it
        var middle = (width / 2, (int)((area.Top + area.Bottom) * 0.5f));
        game.Input.Drag(middle, (width / 2, height - 2));
        game.WaitForPicture(picture => Problem(picture, area));
        var end = game.Close();
        Assert.True(end.ExitCode == 0, $"exit code {end.ExitCode}: {end.Error}");
    }

    // the continue button, and the board's area in window pixels from the top left, as the headless game lays it out
    private static Area Rehearse(string data, int width, int height)
    {
        using var player = new Player(data, seed: 3, width, height);
        var (x, y) = player.Host.ScreenPointOf(player.Button("Start Button"));
        var ui = player.Host.Find<UIManager>()!;
        var counters = (Engine.Presentation.RectTransform)ui.CoinImage!.Parent!.Parent!;
        var scale = MathF.Min(width / 360f, height / 640f);
        var letterbox = (height - (640 * scale)) * 0.5f;
        return new Area(
            ((int)x, height - (int)y),
            height - (counters.WorldPosition.Y - (counters.WorldSize.Y * 0.5f)),
            height - letterbox - (PlayScreens.BoardAreaBottom * scale),
            360 * scale / GameplayRules.Growth[^1].Size);
    }

    private static List<(int X, int Y)> Cells(Picture picture)
    {
        var cells = new List<(int X, int Y)>();
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (CellPixels.IsCellInside(picture, x, y))
                {
                    cells.Add((x, y));
                }
            }
        }

        return cells;
    }

    private static string? Problem(Picture picture, Area area)
    {
        var cells = Cells(picture);
        var top = cells.Min(cell => cell.Y);
        var bottom = cells.Max(cell => cell.Y);
        var wanted = $"cells from y {area.Top:0} to {area.Bottom:0}";
        return top < area.Top - 1 || bottom > area.Bottom + 1 ? $"cells from y {top} to {bottom}; wanted {wanted}"
            : bottom < area.Bottom - area.Pitch - 3 ? $"the board ends at y {bottom}, short of the rack at {area.Bottom:0}: it was not dragged down"
            : null;
    }

    // the clip may fall on a gap between two rows, or on a sliver of a row too thin to show: up to a row apart
    private sealed record Area((int X, int Y) Start, float Top, float Bottom, float Pitch);
}
