using System.Diagnostics;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Input;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Runs a game loop in a real window: each frame measures the time since the last, sizes the engine's screen to the
/// window, feeds the mouse in, runs the frame and draws its commands, and writes a screenshot into the screenshot
/// folder when the game asks for one; F11 switches between full screen and the window. While the game is idle
/// (nothing moves, no input) and no frame limit is set, the window shows no frames: it sleeps until input, a change
/// of the window or the next delayed call that is due. The run ends when the player closes the window, on an
/// interrupt, terminate or hang-up signal (<see cref="StopSignals"/>), or after the frame limit when one is set.
/// </summary>
public sealed class WindowBackend
{
    // a longer gap (a dragged window, a debugger stop) counts as this much, so that nothing leaps ahead
    private const double MaxFrameSeconds = 0.1;

    // how long a sleeping window waits at most to close the audio device after the last effect
    private static readonly TimeSpan SoundCheckInterval = TimeSpan.FromSeconds(0.25);

    private readonly WindowSettings settings;

    /// <summary>A backend that opens its window with the settings.</summary>
    public WindowBackend(WindowSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        this.settings = settings;
        Placement = settings.Placement;
    }

    /// <summary>Raised right after each frame is shown, with the time from the frame's start until then.</summary>
    public event Action<TimeSpan>? FramePresented;

    /// <summary>
    /// Raised when the connection to the X display dies under the window, just before the loop is disposed (which
    /// stores the game) and the process ends: nothing of the window can be used any more.
    /// </summary>
    public event Action? ConnectionLost;

    /// <summary>The window's size, position and full screen as they were when it closed; before, as it opens.</summary>
    public WindowPlacement Placement { get; private set; }

    /// <summary>What keeps the window from opening on this machine, as one line, or none when nothing does.</summary>
    public static string? FindDisplayProblem() => X11Display.FindProblem();

    /// <summary>
    /// Opens the window and runs the loop's frames until the run ends, then closes the window. False when the
    /// screenshot of the last frame was asked for and could not be written. The first frame waits for
    /// <paramref name="loading"/>, work on the loop (such as building its scene) done while the window opens.
    /// </summary>
    public bool Run(GameLoop loop, Task? loading = null)
    {
        ArgumentNullException.ThrowIfNull(loop);
        if (FindDisplayProblem() is { } problem)
        {
            throw new InvalidOperationException(problem);
        }

        StopSignals.Listen();
        using var window = NativeWindow.Open(settings);
        loop.EdgeSmoothing = window.EdgeSmoothing;

        // the X library ends the process when its connection dies; before that, the game stores what it holds
        X11Display.OnConnectionLost(() =>
        {
            Log.Error("The connection to the X display was lost; the game stores what it has not stored yet and ends.");
            ConnectionLost?.Invoke();
            loop.Dispose();
        });
        using var renderer = new DrawListRenderer(settings.RegularFontPath, settings.BoldFontPath);
        using var idle = new WindowSleep();
        StopSignals.WakeWith(idle.Wake);
        loading?.GetAwaiter().GetResult();
        Log.Info($"Window open at {GetScreenWidth()} x {GetScreenHeight()}, drawing {window.RenderWidth} x {window.RenderHeight} pixels");
        try
        {
            return RunFrames(loop, window, renderer, idle);
        }
        finally
        {
            StopSignals.WakeWith(null);
            StopSignals.FramesEnded();
            Placement = window.Placement;
        }
    }

#pragma warning disable RS0030 // the frame loop measures real time once a frame and hands it to the engine's clock
    private bool RunFrames(GameLoop loop, NativeWindow window, DrawListRenderer renderer, WindowSleep idle)
    {
        // frames that should wait for the monitor are kept to its refresh even where the driver does not wait
        var pacer = settings.VSync ? new FramePacer(GetMonitorRefreshRate(GetCurrentMonitor())) : null;
        var previous = Stopwatch.GetTimestamp();
        var frames = 0;
        while (!window.CloseRequested && !StopSignals.Requested && !loop.IsQuitRequested)
        {
            // a run of a set number of frames runs them all; otherwise an idle game shows no frame until it must
            var slept = settings.SleepsWhenIdle && idle.CanSleep && settings.FrameLimit is null && loop.IsIdle;
            var keys = slept ? Sleep(loop, idle) : default;

            // the time slept counts whole, so that a delayed call that woke the game is due in this frame, and a
            // run ended in its sleep still has a last frame that counts the time to the end
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(previous, now).TotalSeconds;
            var seconds = settings.FrameSeconds ?? (slept ? elapsed : Math.Min(elapsed, MaxFrameSeconds));
            previous = now;

            // keys come from the queue of presses, which keeps a press and release between two frames
            if (keys.Pressed.Count == 0 && keys.Text.Length == 0)
            {
                keys = KeyboardInput.Read();
            }

            if (keys.Pressed.Contains(Key.F11))
            {
                window.ToggleFullscreen();
            }

            var height = window.RenderHeight;
            loop.Screen.Resize(window.RenderWidth, height);
            var pointer = settings.PointerScript?.Invoke() is { } scripted
                ? MouseInput.Read(scripted, window.LogicalToRender, height)
                : MouseInput.Read(window.LogicalToRender, height);
            loop.RunFrame(seconds, pointer, keys);
            var list = loop.BuildDrawList();

            renderer.Prepare(list, window.RenderWidth, height);
            window.BeginFrame(covered: renderer.CoversScreen(list));
            renderer.Draw(list, height);
            frames++;
            var last = frames >= settings.FrameLimit;
            if (loop.IsScreenshotRequested)
            {
                ScreenshotWriter.Write(ScreenshotWriter.TimestampedPath(settings.ScreenshotFolder));
            }

            var written = !last || settings.FinalScreenshotPath is not { } path || ScreenshotWriter.Write(path);
            idle.ScreenshotKey.TakeNoted();
            window.EndFrame();
            idle.ScreenshotKey.CountRaylibs();
            var shown = Stopwatch.GetElapsedTime(now);
            FramePresented?.Invoke(shown);
            if (pacer?.WaitAfter(shown) is { } wait && wait > TimeSpan.Zero)
            {
                Thread.Sleep(wait);
            }

            if (last)
            {
                return written;
            }
        }

        return true;
    }
#pragma warning restore RS0030

    // the audio device closes once the last effect has ended, which the sleep wakes now and then to see
    private static KeyboardSample Sleep(GameLoop loop, WindowSleep idle)
    {
        var sound = loop.Sound as RaylibSoundService;
        sound?.Rest();
        var longest = loop.SecondsUntilDue is { } due ? TimeSpan.FromSeconds(due) : (TimeSpan?)null;
        if (sound is { IsDeviceOpen: true } && !(longest < SoundCheckInterval))
        {
            longest = SoundCheckInterval;
        }

        return idle.Sleep(longest);
    }
}
