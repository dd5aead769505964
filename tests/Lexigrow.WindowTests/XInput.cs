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

    private const int DragSteps = 10;

    private readonly string window;

    /// <summary>Input into the window of the id.</summary>
    public XInput(string window)
    {
        this.window = window;
    }

    /// <summary>Presses and releases the left button at the point.</summary>
    public void Click((int X, int Y) point)
    {
        MoveTo(point);
        Thread.Sleep(Hold);
        X11.Run("xdotool", "mousedown", "1");
        Thread.Sleep(Hold);
        X11.Run("xdotool", "mouseup", "1");
        Thread.Sleep(Hold);
    }

    /// <summary>Presses the left button at one point, moves to the other in steps, and releases it there.</summary>
    public void Drag((int X, int Y) from, (int X, int Y) to)
    {
        MoveTo(from);
        Thread.Sleep(Hold);
        X11.Run("xdotool", "mousedown", "1");
        Thread.Sleep(Hold);
        for (var i = 1; i <= DragSteps; i++)
        {
            MoveTo((from.X + ((to.X - from.X) * i / DragSteps), from.Y + ((to.Y - from.Y) * i / DragSteps)));
            Thread.Sleep(DragStep);
        }

        Thread.Sleep(Hold);
        X11.Run("xdotool", "mouseup", "1");
        Thread.Sleep(Hold);
    }

    /// <summary>Turns the wheel at the point by the notches, away from the user (as to scroll up), one a few frames.</summary>
    public void Wheel((int X, int Y) point, int notches)
    {
        MoveTo(point);
        Thread.Sleep(Hold);
        for (var i = 0; i < notches; i++)
        {
            // X reports the wheel as buttons 4 (up) and 5 (down)
            X11.Run("xdotool", "click", "4");
            Thread.Sleep(DragStep);
        }

        Thread.Sleep(Hold);
    }

    /// <summary>Presses and releases a key, named as X names its keys (F9, Return), with the window focused.</summary>
    public void Key(string name)
    {
        // keys go where the input focus is; without a window manager nobody else gives it to the window
        X11.Run("xdotool", "windowfocus", window);
        X11.Run("xdotool", "keydown", name);
        Thread.Sleep(Hold);
        X11.Run("xdotool", "keyup", name);
        Thread.Sleep(Hold);
    }

    private void MoveTo((int X, int Y) point) =>
        X11.Run("xdotool", "mousemove", "--window", window, point.X.ToString(CultureInfo.InvariantCulture), point.Y.ToString(CultureInfo.InvariantCulture));
}
