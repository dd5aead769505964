using System.Diagnostics;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// The wait of an idle game between two frames: nothing is drawn or shown, the window's events are taken a few times
/// a frame's length, and the wait ends at the first input (a key, a typed character, the mouse moved, pressed or
/// turned), a change of the window (closed, uncovered, its size, its focus, minimised or shown again), the due time, or a wake-up
/// (a signal asking the game to end).
/// </summary>
internal sealed class WindowSleep : IDisposable
{
    // how often the window's events are taken while asleep: well inside a frame of a 60 Hz display
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(4);

    private readonly AutoResetEvent wakeUp = new(initialState: false);
    private readonly X11Exposure exposure = X11Exposure.Watch();

    /// <summary>raylib's F12, whose press the polling below would otherwise hide from raylib.</summary>
    public RaylibScreenshotKey ScreenshotKey { get; } = new();

    /// <summary>
    /// Whether the window may sleep: only where the game learns when the window is uncovered, that is where it can
    /// watch its window on X11. Elsewhere (Windows, and Wine, where a sleeping window also missed the close that
    /// Alt+F4 asks for) it draws every frame as before.
    /// </summary>
    public bool CanSleep => exposure.IsWatching;

    /// <summary>Ends the current or the next wait at once; safe from any thread, a signal handler's among them.</summary>
    public void Wake() => wakeUp.Set();

    /// <summary>
    /// Waits until something asks for a frame, at most the given time (none: until input or a wake-up). The keys
    /// pressed and the text typed during the wait are returned, since taking the window's events empties raylib's
    /// queues of them; the next frame reads them instead of reading the queues again.
    /// </summary>
#pragma warning disable RS0030 // the wait measures real time: it stands between two frames, outside the game's clock
    public KeyboardSample Sleep(TimeSpan? longest)
    {
        var start = Stopwatch.GetTimestamp();
        bool focused = IsWindowFocused();
        bool minimized = IsWindowMinimized();
        while (true)
        {
            // lines the last frame's end or a worker wrote reach the disk while the window sleeps, not at its wake
            Log.Flush();
            var left = longest is { } most ? most - Stopwatch.GetElapsedTime(start) : PollInterval;
            // a signal that came before this wait began has set no wake-up: it is seen here
            if (left <= TimeSpan.Zero || StopSignals.Requested || wakeUp.WaitOne(left < PollInterval ? left : PollInterval))
            {
                return default;
            }

            PollInputEvents();
            var screenshot = ScreenshotKey.NoteWhileAsleep();
            var keys = KeyboardInput.Read();
            if (screenshot || keys.Pressed.Count > 0 || keys.Text.Length > 0)
            {
                return keys;
            }

            if (exposure.TakeExposed() || WindowShouldClose() || HasPointerInput() || IsWindowResized() || (bool)IsWindowFocused() != focused || (bool)IsWindowMinimized() != minimized)
            {
                return default;
            }
        }
    }
#pragma warning restore RS0030

    /// <inheritdoc/>
    public void Dispose()
    {
        wakeUp.Dispose();
        exposure.Dispose();
    }

    private static bool HasPointerInput()
    {
        var moved = GetMouseDelta();
        return moved.X != 0 || moved.Y != 0 || GetMouseWheelMove() != 0
            || IsMouseButtonDown(MouseButton.Left) || IsMouseButtonDown(MouseButton.Right) || IsMouseButtonDown(MouseButton.Middle)
            || IsMouseButtonReleased(MouseButton.Left) || IsMouseButtonReleased(MouseButton.Right) || IsMouseButtonReleased(MouseButton.Middle);
    }
}
