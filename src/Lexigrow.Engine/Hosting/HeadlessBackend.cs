using Lexigrow.Engine.Input;

namespace Lexigrow.Engine.Hosting;

/// <summary>
/// Runs a game loop without a window: every frame lasts a fixed step of simulated time, and the pointer and the
/// keyboard follow a script of events, one event taking effect per frame, in the order given. A key or a text
/// lasts its one frame; the pointer keeps the state its latest event gave it. A backend that sleeps when idle
/// runs no frame while the loop is idle and no event waits, as the window does: the simulated time goes on, and
/// the next frame, when an event comes or a delayed call is due, lasts all of it.
/// </summary>
public sealed class HeadlessBackend
{
    private readonly GameLoop loop;
    private readonly Queue<(PointerSample Pointer, KeyboardSample Keyboard)> script = new();
    private PointerSample state;

    /// <summary>A backend for the loop with frames of the given length in seconds.</summary>
    public HeadlessBackend(GameLoop loop, double frameSeconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameSeconds);
        this.loop = loop;
        FrameSeconds = frameSeconds;
    }

    /// <summary>The simulated length of a frame.</summary>
    public double FrameSeconds { get; }

    /// <summary>True when no frame runs while the loop is idle; false (the default) runs every frame.</summary>
    public bool SleepsWhenIdle { get; init; }

    /// <summary>Frame lengths that passed without a frame, the loop being idle.</summary>
    public long FramesSlept { get; private set; }

    /// <summary>Number of pointer and keyboard events waiting for their frame.</summary>
    public int PendingEvents => script.Count;

    /// <summary>The primary button goes down at the screen point.</summary>
    public void Down(float x, float y) => Enqueue(new PointerSample(new Vec2(x, y), true, false, false));

    /// <summary>The pointer moves to the screen point, the buttons as they are.</summary>
    public void Move(float x, float y) => Enqueue(Last() with { Position = new Vec2(x, y), Canceled = false });

    /// <summary>The primary button comes up where the pointer is.</summary>
    public void Up() => Enqueue(Last() with { Primary = false, Canceled = false });

    /// <summary>The system takes the pointer away: the touch is canceled and the button counts as up.</summary>
    public void Cancel() => Enqueue(Last() with { Primary = false, Canceled = true });

    /// <summary>The key goes down, the pointer as it is.</summary>
    public void Press(Key key) => Press(key, "");

    /// <summary>The key goes down and types the text in the same frame, as a keystroke in a window does.</summary>
    public void Press(Key key, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        Enqueue(Last() with { Canceled = false }, new KeyboardSample([key], text));
    }

    /// <summary>The text is typed, all of it in one frame, the pointer as it is.</summary>
    public void Type(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        Enqueue(Last() with { Canceled = false }, new KeyboardSample([], text));
    }

    /// <summary>The wheel turns by the notches (positive away from the user), in the next frame.</summary>
    public void Scroll(float notches) => Enqueue(Last() with { Canceled = false, Wheel = notches });

    /// <summary>
    /// Lets frame lengths pass: each runs a frame taking the next scripted event if there is one, unless the backend
    /// sleeps and nothing wakes the loop in it.
    /// </summary>
    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // a write of the store keeps the loop awake until a frame takes its outcome: simulated time waits for
            // the disk, so that when a sleeping host sleeps does not hang on the disk's speed
            if (SleepsWhenIdle && loop.Preferences.IsWriting)
            {
                loop.Writer.WaitForIdle();
            }

            if (IsAsleepThrough(FrameSeconds))
            {
                loop.Sleep(FrameSeconds);
                FramesSlept++;
                continue;
            }

            KeyboardSample keyboard = default;
            if (script.Count > 0)
            {
                (state, keyboard) = script.Dequeue();
            }
            else if (state.Canceled || state.Wheel != 0)
            {
                // a cancel and a turn of the wheel last one frame
                state = state with { Canceled = false, Wheel = 0 };
            }

            loop.RunFrame(FrameSeconds, state, keyboard);
        }
    }

    // asleep until an event, a one-frame pointer state to end or a due call wakes the loop
    private bool IsAsleepThrough(double seconds) =>
        SleepsWhenIdle && loop.IsIdle && script.Count == 0 && !state.Canceled && state.Wheel == 0
        && !(loop.SecondsUntilDue is { } due && due <= seconds + Timing.Clock.Tolerance);

    private void Enqueue(PointerSample pointer, KeyboardSample keyboard = default) => script.Enqueue((pointer, keyboard));

    private PointerSample Last() => (script.Count > 0 ? script.Last().Pointer : state) with { Wheel = 0 };
}
