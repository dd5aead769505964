using System.Diagnostics;
using System.Globalization;

namespace Lexigrow.WindowTests;

/// <summary>
/// Real X input into one window through xdotool: pointer moves, presses, drags and keys, at window pixels from the
/// top left. raylib reads the input once a frame, so every button and key is held for several frames, and a press
/// gets a frame of its own before the pointer moves on.
/// </summary>
public sealed class XInput
{
    // three frames even at a slow 30 frames a second, for a machine busy with other tests
    private static readonly TimeSpan Hold = TimeSpan.FromMilliseconds(100);

    private static readonly TimeSpan DragStep = TimeSpan.FromMilliseconds(30);

    // a window that has not shown up by then is not coming
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private const int DragSteps = 10;

    private readonly string window;

    private XInput(string window)
    {
        this.window = window;
    }

    /// <summary>Waits until the process shows a window, and drives that one.</summary>
    public static XInput ForProcess(int processId)
    {
        var found = Xdotool("search", "--sync", "--onlyvisible", "--pid", processId.ToString(CultureInfo.InvariantCulture));
        var window = found.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
        Assert.False(string.IsNullOrEmpty(window), $"process {processId} showed no window");
        return new XInput(window);
    }

    /// <summary>Presses and releases the left button at the point.</summary>
    public void Click((int X, int Y) point)
    {
        MoveTo(point);
        Thread.Sleep(Hold);
        Xdotool("mousedown", "1");
        Thread.Sleep(Hold);
        Xdotool("mouseup", "1");
        Thread.Sleep(Hold);
    }

    /// <summary>Presses the left button at one point, moves to the other in steps, and releases it there.</summary>
    public void Drag((int X, int Y) from, (int X, int Y) to)
    {
        MoveTo(from);
        Thread.Sleep(Hold);
        Xdotool("mousedown", "1");
        Thread.Sleep(Hold);
        for (var i = 1; i <= DragSteps; i++)
        {
            MoveTo((from.X + ((to.X - from.X) * i / DragSteps), from.Y + ((to.Y - from.Y) * i / DragSteps)));
            Thread.Sleep(DragStep);
        }

        Thread.Sleep(Hold);
        Xdotool("mouseup", "1");
        Thread.Sleep(Hold);
    }

    /// <summary>Presses and releases a key, named as X names its keys (F9, Return), with the window focused.</summary>
    public void Key(string name)
    {
        // keys go where the input focus is; without a window manager nobody else gives it to the window
        Xdotool("windowfocus", window);
        Xdotool("keydown", name);
        Thread.Sleep(Hold);
        Xdotool("keyup", name);
        Thread.Sleep(Hold);
    }

    private void MoveTo((int X, int Y) point) =>
        Xdotool("mousemove", "--window", window, point.X.ToString(CultureInfo.InvariantCulture), point.Y.ToString(CultureInfo.InvariantCulture));

    private static string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool could not be started.");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"xdotool {string.Join(' ', args)} did not end within {Patience}.");
        }

        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed with {process.ExitCode}: {error.GetAwaiter().GetResult()}");
        return output.GetAwaiter().GetResult();
    }
}
