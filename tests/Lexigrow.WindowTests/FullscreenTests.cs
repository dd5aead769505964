/*
 * Runs the real game on an X display and checks its full screen, reached by F11 and by the
 * --fullscreen option. The first test writes a window placement, toggles with F11, ends the game,
 * then reads the placement back and starts once more on the same folder. Each key press is
 * followed by a wait for the new geometry, and the placement is read only after the process has
 * exited.
 */
using Lexigrow.Desktop;
using Lexigrow.Engine.Raylib;

namespace Lexigrow.WindowTests;

[Collection(DisplayResources.Input)]
public class FullscreenTests
{
    [DisplayFact]
    public void F11_FillsTheDisplayAndGivesTheWindowBack_AndTheNextStartOpensAsItWasLeft()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        var (displayWidth, displayHeight) = X11.DisplaySize();
        Directory.CreateDirectory(data);
        WindowPlacementFile.Write(data, new WindowPlacement { Width = 600, Height = 800, X = 50, Y = 60 });
        using (var game = GameProcess.Start(GameProcess.BuiltFolder, "--data-dir", data))
        {
            var window = game.WindowId();
            var windowed = (X: 50, Y: 60, Width: 600, Height: 800);
            WaitForGeometry(window, windowed);

            X11.PressKey(window, "F11");
            WaitForGeometry(window, (0, 0, displayWidth, displayHeight));
            X11.PressKey(window, "F11");
            WaitForGeometry(window, windowed);
            // This third press leaves the game in full screen, the state that the exit must store.
            X11.PressKey(window, "F11");
            WaitForGeometry(window, (0, 0, displayWidth, displayHeight));

            game.Terminate();
            Assert.Equal(0, game.WaitForExit().ExitCode);

            // in full screen the window's own size and place are kept, to go back to
            Assert.Equal(
                new WindowPlacement { Width = 600, Height = 800, X = windowed.X, Y = windowed.Y, Fullscreen = true },
                WindowPlacementFile.Read(data));
        }

        // No --fullscreen is passed here, so a picture of the display's size has to come from the
        // stored placement.
        var next = Shots.Take(data);
        Assert.Equal((displayWidth, displayHeight), (next.Width, next.Height));
    }

    [DisplayFact]
    public void FullscreenOption_FillsTheDisplayWithTheWholeLayout()
    {
        using var temp = new TestFolder();

        var picture = Shots.Take(temp.File("data"), "--fullscreen");

        Assert.Equal(X11.DisplaySize(), (picture.Width, picture.Height));
        Assert.Null(StartScreenLayout.FindProblem(Shots.Reference, picture));
    }

    private static void WaitForGeometry(string window, (int X, int Y, int Width, int Height) expected)
    {
        // The condition stores each geometry it polls in seen, so the message, built by a
        // callback, names the last one instead of the first.
        var seen = X11.Geometry(window);
        X11.WaitUntil(() => (seen = X11.Geometry(window)) == expected, () => $"the window stands at {seen}, not {expected}");
    }
}
