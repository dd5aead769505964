using System.Diagnostics;
using System.Globalization;

namespace Lexigrow.WindowTests;

public class XConnectionLossTests
{
    // the X server dies under the game (a desktop session that crashes, a remote display that drops): the game
    // writes what it has not stored and ends with one line, instead of the X library's own message and a lost turn
    [DisplayFact]
    public void LostXServer_TheGameWritesItsStateAndEndsWithOneLine()
    {
        using var temp = new TempFolder();
        var data = temp.Combine("data");
        var display = FreeDisplay();
        using var server = Process.Start("Xvfb", [$":{display}", "-screen", "0", "1024x768x24", "-nolisten", "tcp"]);
        try
        {
            X11.WaitUntil(() => File.Exists($"/tmp/.X11-unix/X{display}") || server.HasExited, () => $"Xvfb :{display} did not start");
            Assert.False(server.HasExited, $"Xvfb :{display} did not start: the display is taken");
            using var game = GameProcess.Start(GameProcess.BuiltFolder, ["--data-dir", data], new Dictionary<string, string> { ["DISPLAY"] = $":{display}" });
            GameLog.WaitForWindowOpen(data);

            // terminated, the server closes every connection at once, as a crashing one does
            X11.Run("kill", "-TERM", server.Id.ToString(CultureInfo.InvariantCulture));
            var result = game.WaitForExit();

            Assert.Contains("connection to the X display", Assert.Single(result.ErrorLines), StringComparison.Ordinal);
            Assert.Contains(File.ReadLines(GameLog.PathIn(data)), line => line.Contains("connection to the X display", StringComparison.Ordinal));
        }
        finally
        {
            if (!server.HasExited)
            {
                X11.Run("kill", "-TERM", server.Id.ToString(CultureInfo.InvariantCulture));
            }

            server.WaitForExit();
        }
    }

    private static int FreeDisplay()
    {
        // far above the numbers people give their displays by hand
        for (var display = 300 + (Environment.ProcessId % 100); ; display++)
        {
            if (!File.Exists($"/tmp/.X{display}-lock") && !File.Exists($"/tmp/.X11-unix/X{display}"))
            {
                return display;
            }
        }
    }
}
