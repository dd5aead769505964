using System.Diagnostics;
using System.Globalization;

namespace Lexigrow.WindowTests;

/// <summary>What the tests do on the X display as a window system would, with xdotool: look up, move, size and type.</summary>
public static class X11
{
    // how often a window search is tried again when another window vanished while it walked the display's windows
    private const int SearchAttempts = 5;

    /// <summary>Runs a program to its end and gives its output; it must succeed.</summary>
    public static string Run(string program, params string[] args)
    {
        var (exitCode, output, error) = RunToEnd(program, args);
        Assert.True(exitCode == 0, $"{program} {string.Join(' ', args)}: exit code {exitCode}: {error}");
        return output;
    }

    /// <summary>
    /// The windows xdotool finds for the search. The search walks every window of the display, and a window that
    /// another game closes meanwhile makes it fail with BadWindow: that search is made again.
    /// </summary>
    public static string Search(params string[] args)
    {
        string[] command = ["search", .. args];
        for (var attempt = 1; ; attempt++)
        {
            var (exitCode, output, error) = RunToEnd("xdotool", command);
            if (exitCode == 0)
            {
                return output;
            }

            Assert.True(attempt < SearchAttempts && error.Contains("BadWindow", StringComparison.Ordinal), $"xdotool {string.Join(' ', command)}: exit code {exitCode}: {error}");
        }
    }

    private static (int ExitCode, string Output, string Error) RunToEnd(string program, string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} could not be started.");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(GameProcess.Patience))
        {
            process.Kill();
            Assert.Fail($"{program} {string.Join(' ', args)} did not end.");
        }

        return (process.ExitCode, output.GetAwaiter().GetResult().Trim(), error.GetAwaiter().GetResult());
    }

    /// <summary>The size of the whole display in pixels.</summary>
    public static (int Width, int Height) DisplaySize()
    {
        var parts = Run("xdotool", "getdisplaygeometry").Split(' ');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>Where a window stands and its size.</summary>
    public static (int X, int Y, int Width, int Height) Geometry(string window)
    {
        // lines of KEY=VALUE: WINDOW, X, Y, WIDTH, HEIGHT, SCREEN
        var values = Run("xdotool", "getwindowgeometry", "--shell", window)
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Moves the pointer into the window, so that the keys typed go to it, and types the key.</summary>
    public static void PressKey(string window, string key)
    {
        Run("xdotool", "mousemove", "--window", window, "20", "20");
        Run("xdotool", "key", key);
    }

    /// <summary>Waits until the condition holds; fails with the description when it never does.</summary>
    public static void WaitUntil(Func<bool> condition, Func<string> whatWasSeen)
    {
        var stopwatch = Stopwatch.StartNew();
        while (!condition())
        {
            if (stopwatch.Elapsed > GameProcess.Patience)
            {
                Assert.Fail(whatWasSeen());
            }

            Thread.Sleep(100);
        }
    }
}
