/*
 * Checks the game window's size, place and icon by running the built game against a real X
 * display. Every test gives the game a data folder of its own, and the picture tests compare what
 * the game drew with a shared reference through the start screen's layout check. Placement goes
 * through that folder: a test either writes it before the start and looks at the window, or
 * resizes the window, ends the game and reads back what was saved.
 */
using Lexigrow.Desktop;
using Lexigrow.Engine.Raylib;

namespace Lexigrow.WindowTests;

[Collection(DisplayResources.Input)]
public class WindowShapeTests
{
    [DisplayTheory]
    [InlineData(1280, 720)]  // wide: bands left and right
    [InlineData(480, 1000)]  // tall: bands above and below
    [InlineData(360, 480)]   // the smallest window
    public void Size_ShowsTheWholeLayoutFittedIntoTheWindow(int width, int height)
    {
        using var temp = new TestFolder();

        var picture = Shots.Take(temp.File("data"), "--size", $"{width}x{height}");

        Assert.Equal((width, height), (picture.Width, picture.Height));
        Assert.Null(StartScreenLayout.FindProblem(Shots.Reference, picture));
    }

    [DisplayFact]
    public void ResizedByTheWindowSystem_RedrawsTheWholeLayoutAndTheNextStartOpensAtTheLastSize()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        using (var game = GameProcess.Start(GameProcess.BuiltFolder, "--data-dir", data))
        {
            var window = game.WindowId();
            // Puts the window at a known corner, because the saved placement compared at the end
            // includes X and Y.
            X11.Run("xdotool", "windowmove", "--sync", window, "0", "0");
            foreach (var (width, height) in new[] { (1280, 720), (480, 1000) })
            {
                X11.Run("xdotool", "windowsize", window, $"{width}", $"{height}");

                // F9's screenshots, until one shows the new size
                var problem = "no screenshot";
                // Each try presses F9 again, since a picture taken right after the resize can
                // still have the old size. The last problem is kept for the failure message.
                X11.WaitUntil(() => (problem = ProblemOf(TakeScreenshot(window, data), width, height)) is null, () => problem);
            }

            game.Terminate();
            Assert.Equal(0, game.WaitForExit().ExitCode);
        }

        // Read only after the game has exited. Of the two sizes the later one, 480x1000, must be
        // the one remembered.
        Assert.Equal(new WindowPlacement { Width = 480, Height = 1000, X = 0, Y = 0 }, WindowPlacementFile.Read(data));
        var next = Shots.Take(data);
        Assert.Equal((480, 1000), (next.Width, next.Height));
    }

    [DisplayFact]
    public void RememberedPlacement_OpensTheWindowThereWithTheGamesIcon()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        Directory.CreateDirectory(data);
        WindowPlacementFile.Write(data, new WindowPlacement { Width = 600, Height = 700, X = 40, Y = 30 });
        using var game = GameProcess.Start(GameProcess.BuiltFolder, "--data-dir", data);
        var window = game.WindowId();

        // the window shows first where the window system puts it, then moves to its place
        var geometry = X11.Geometry(window);
        X11.WaitUntil(() => (geometry = X11.Geometry(window)) == (40, 30, 600, 700), () => $"the window stands at {geometry}");

        // the icon the window system shows, set just after the window opens (xprop names its size when asked for no more)
        var icon = "";
        X11.WaitUntil(
            () => (icon = X11.Run("xprop", "-id", window, "-notype", "-len", "12", "_NET_WM_ICON")).Contains("Icon (256 x 256)", StringComparison.Ordinal),
            () => $"the window's icon: {icon}");
        game.Terminate();
        Assert.Equal(0, game.WaitForExit().ExitCode);
    }

    [DisplayFact]
    public void RememberedPositionOffEveryMonitor_IsPassedOverAndTheWindowOpensOnScreen()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        Directory.CreateDirectory(data);
        var (displayWidth, displayHeight) = X11.DisplaySize();
        // The left edge lies 100 pixels past the display's right side, so no part of the window
        // would be visible there.
        WindowPlacementFile.Write(data, new WindowPlacement { Width = 600, Height = 700, X = displayWidth + 100, Y = 30 });
        using var game = GameProcess.Start(GameProcess.BuiltFolder, "--data-dir", data);

        var (x, y, width, height) = X11.Geometry(game.WindowId());

        Assert.Equal((600, 700), (width, height));
        // The top left corner must leave at least 64 pixels of display to its right and below it:
        // on a display 1280 wide, x may be 1216 at most.
        Assert.InRange(x, 0, displayWidth - 64);
        Assert.InRange(y, 0, displayHeight - 64);
        game.Terminate();
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains("lies off every monitor", File.ReadAllText(Path.Combine(data, "lexigrow.log")), StringComparison.Ordinal);
    }

    /// <summary>
    /// Null means the picture passes. Size is compared first, so a picture from before the resize
    /// is reported as such and not as a layout fault.
    /// </summary>
    private static string? ProblemOf(Picture screenshot, int width, int height) =>
        (screenshot.Width, screenshot.Height) != (width, height)
            ? $"the window shows {screenshot.Width}x{screenshot.Height}, not {width}x{height}"
            : StartScreenLayout.FindProblem(Shots.Reference, screenshot);

    // F9 as the player presses it; the log names the picture once it is written
    private static Picture TakeScreenshot(string window, string data)
    {
        var log = Path.Combine(data, "lexigrow.log");
        string[] Written() => [.. File.ReadAllLines(log).Where(line => line.Contains("INFO Screenshot of", StringComparison.Ordinal))];
        // Counted before the key press, so that a picture logged earlier is not taken for the new
        // one.
        var before = Written().Length;
        X11.PressKey(window, "F9");
        X11.WaitUntil(() => Written().Length > before, () => "F9 wrote no screenshot");
        var line = Written()[^1];
        // The path is everything after the marker up to the line's end, so spaces in it do no
        // harm.
        return Picture.FromPng(File.ReadAllBytes(line[(line.IndexOf("written to ", StringComparison.Ordinal) + "written to ".Length)..]));
    }
}
