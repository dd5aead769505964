using System.Diagnostics;
using System.Globalization;

namespace Lexigrow.WindowTests;

/// <summary>
/// A virtual X server of the test's own, which the test may bring down under a game. While it runs, the games
/// and tools the test starts use it (DISPLAY of this process points to it); disposing it ends it and gives the
/// display back.
/// </summary>
public sealed class PrivateXServer : IDisposable
{
    private readonly Process server;
    private readonly string? previousDisplay = Environment.GetEnvironmentVariable("DISPLAY");

    public PrivateXServer()
    {
        Display = FreeDisplay();
        server = Process.Start("Xvfb", [$":{Display}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"]);
        X11.WaitUntil(() => File.Exists($"/tmp/.X11-unix/X{Display}") || server.HasExited, () => $"Xvfb :{Display} did not start");
        Assert.False(server.HasExited, $"Xvfb :{Display} did not start: the display is taken");
        Environment.SetEnvironmentVariable("DISPLAY", $":{Display}");
    }

    public int Display { get; }

    /// <summary>Ends the server as a crash would for its clients: every connection closes at once.</summary>
    public void Terminate()
    {
        if (!server.HasExited)
        {
            X11.Run("kill", "-TERM", server.Id.ToString(CultureInfo.InvariantCulture));
        }

        server.WaitForExit();
    }

    /// <summary>Stops the server in its tracks: its clients wait on every request they send it, until it goes on.</summary>
    public void Pause() => X11.Run("kill", "-STOP", server.Id.ToString(CultureInfo.InvariantCulture));

    /// <summary>Lets a paused server go on; a server that has ended is left as it is.</summary>
    public void Resume()
    {
        if (!server.HasExited)
        {
            X11.Run("kill", "-CONT", server.Id.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void Dispose()
    {
        Resume();
        Environment.SetEnvironmentVariable("DISPLAY", previousDisplay);
        Terminate();
        server.Dispose();
    }

    // far above the numbers people give their displays by hand
    private static int FreeDisplay()
    {
        for (var display = 300 + (Environment.ProcessId % 100); ; display++)
        {
            if (!File.Exists($"/tmp/.X{display}-lock") && !File.Exists($"/tmp/.X11-unix/X{display}"))
            {
                return display;
            }
        }
    }
}
