using System.Globalization;
using Lexigrow.Game;
using Lexigrow.Scenes;

namespace Lexigrow.WindowTests;

// the real wheel and keys in the real window: a continued 13 x 13 board, whose cells the wheel makes larger, Minus
// smaller again and the keypad's plus larger
[Collection(DisplayResources.Input)]
public class ZoomWheelTests
{
    private const int Width = 540;
    private const int Height = 960;

    [DisplayFact]
    public void WheelAndKeys_OverTheBoard_ZoomItInAndOut()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        var rehearsal = temp.File("rehearsal");
        foreach (var folder in new[] { data, rehearsal })
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "prefs.json"), """{"English.LevelCountKey":40}""");
        }

        var (start, centre, before, closest) = Rehearse(rehearsal);
        using var game = WindowPlayGame.Start(data, "--size", string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}"), "--language", "english", "--seed", "3");
        game.Log.WaitFor("Window open at ");
        game.Screenshot();
        game.Input.Click(start);
        game.Log.WaitFor("game: ");
        game.WaitForPicture(picture => Near(WidestCell(picture, centre.Y), before, "before the wheel"));

        game.Input.Wheel(centre, 12);

        game.WaitForPicture(picture => Near(WidestCell(picture, centre.Y), closest, "after the wheel"));
        Press(game, "minus");
        game.WaitForPicture(picture => Near(WidestCell(picture, centre.Y), before, "after Minus"));
        Press(game, "KP_Add");
        game.WaitForPicture(picture => Near(WidestCell(picture, centre.Y), closest, "after the keypad's plus"));
        var end = game.Close();
        Assert.True(end.ExitCode == 0, $"exit code {end.ExitCode}: {end.Error}");
    }

    // the start button, the middle of the board's area (window pixels from the top left), and a cell's drawn width
    // at the whole board and at the closest zoom, as the headless game of the window's size has them
    private static ((int X, int Y) Start, (int X, int Y) Centre, float Before, float Closest) Rehearse(string data)
    {
        using var player = new Player(data, seed: 3, Width, Height);
        var host = player.Host;
        var (x, y) = host.ScreenPointOf(player.Button("Start Button"));
        player.Start(continueGame: true);
        var manager = host.Find<CameraManager>()!;
        host.RunSeconds(manager.CameraPositionCorrectionOnGameLoaded + manager.ZoomOutDuration + 0.2);
        var camera = Lexigrow.Engine.Presentation.Camera.OfLoadedScene!;
        var before = CellWidth(host);
        var middle = camera.WorldToScreenPoint(camera.Transform.WorldPosition);
        host.Scroll(40);
        host.RunFrames(2);
        return (((int)x, Height - (int)y), ((int)middle.X, Height - (int)middle.Y), before, CellWidth(host));
    }

    // more presses than either end of the zoom needs
    private static void Press(WindowPlayGame game, string key)
    {
        for (var i = 0; i < 8; i++)
        {
            game.Input.Key(key);
        }
    }

    private static float CellWidth(GameHost host) =>
        host.Loop.BuildDrawList().Commands.ToArray().Where(command => command.Color == Palette.EmptyCell).Max(command => command.Size.X);

    private static string? Near(int seen, float wanted, string when) =>
        Math.Abs(seen - wanted) <= 3 ? null : $"{when}: the widest cell on the row is {seen} pixels, wanted {wanted:0}";

    // the longest run of the empty cells' colour along the row
    private static int WidestCell(Picture picture, int row)
    {
        var (longest, run) = (0, 0);
        for (var x = 0; x < picture.Width; x++)
        {
            run = CellPixels.IsEmptyCell(picture[x, row]) ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return longest;
    }

}
