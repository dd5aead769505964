namespace Lexigrow.Engine.Input;

/// <summary>
/// The pointer as the game reads it, once a frame: the mouse buttons and position, and the first touch, which the
/// primary button makes (began on its press, moved or stationary while held, ended on its release, canceled when
/// the system takes the pointer away).
/// </summary>
public sealed class Pointer
{
    private readonly bool[] held = new bool[3];
    private readonly bool[] pressed = new bool[3];
    private readonly bool[] released = new bool[3];
    private bool touchDown;

    /// <summary>The mouse position in screen pixels, origin bottom left, z 0.</summary>
    public Vec3 MousePosition { get; private set; }

    /// <summary>Number of touches this frame: 1 from the press to the frame of the release, 0 otherwise.</summary>
    public int TouchCount { get; private set; }

    /// <summary>The first touch; valid while <see cref="TouchCount"/> is above 0.</summary>
    public Touch FirstTouch { get; private set; }

    /// <summary>How far the wheel turned this frame, in notches; positive away from the user, as to scroll up.</summary>
    public float Wheel { get; private set; }

    /// <summary>True when the latest press began over an interface element that takes presses.</summary>
    public bool PressBeganOverInterface { get; internal set; }

    /// <summary>True in the frame in which the button went down.</summary>
    public bool GetMouseButtonDown(int button) => IsButton(button) && pressed[button];

    /// <summary>True while the button is down, the frame of its press included.</summary>
    public bool GetMouseButton(int button) => IsButton(button) && held[button];

    /// <summary>True in the frame in which the button came up.</summary>
    public bool GetMouseButtonUp(int button) => IsButton(button) && released[button];

    /// <summary>Takes this frame's sample and derives the buttons' edges and the touch phase from it.</summary>
    public void Read(PointerSample sample)
    {
        var previousPosition = MousePosition;
        MousePosition = new Vec3(sample.Position.X, sample.Position.Y, 0);
        Wheel = sample.Wheel;
        for (var b = 0; b < 3; b++)
        {
            var now = sample.IsDown(b) && !sample.Canceled;
            pressed[b] = now && !held[b];
            released[b] = !now && held[b] && !sample.Canceled;
            held[b] = now;
        }

        if (sample.Canceled && touchDown)
        {
            touchDown = false;
            TouchCount = 1;
            FirstTouch = new Touch(sample.Position, TouchPhase.Canceled);
            return;
        }

        if (pressed[0])
        {
            touchDown = true;
            TouchCount = 1;
            FirstTouch = new Touch(sample.Position, TouchPhase.Began);
        }
        else if (released[0] && touchDown)
        {
            touchDown = false;
            TouchCount = 1;
            FirstTouch = new Touch(sample.Position, TouchPhase.Ended);
        }
        else if (touchDown)
        {
            var moved = previousPosition.X != sample.Position.X || previousPosition.Y != sample.Position.Y;
            TouchCount = 1;
            FirstTouch = new Touch(sample.Position, moved ? TouchPhase.Moved : TouchPhase.Stationary);
        }
        else
        {
            TouchCount = 0;
        }
    }

    private static bool IsButton(int button) => button is >= 0 and < 3;
}
