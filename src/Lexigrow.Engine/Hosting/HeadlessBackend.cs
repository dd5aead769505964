using Lexigrow.Engine.Input;

namespace Lexigrow.Engine.Hosting;

/// <summary>
/// Runs a game loop without a window: every frame lasts a fixed step of simulated time, and the pointer follows a
/// script of events, one event taking effect per frame, in the order given.
/// </summary>
public sealed class HeadlessBackend
{
    private readonly GameLoop loop;
    private readonly Queue<PointerSample> script = new();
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

    /// <summary>Number of pointer events waiting for their frame.</summary>
    public int PendingEvents => script.Count;

    /// <summary>The primary button goes down at the screen point.</summary>
    public void Down(float x, float y) => script.Enqueue(new PointerSample(new Vec2(x, y), true, false, false));

    /// <summary>The pointer moves to the screen point, the buttons as they are.</summary>
    public void Move(float x, float y) => script.Enqueue(Last() with { Position = new Vec2(x, y), Canceled = false });

    /// <summary>The primary button comes up where the pointer is.</summary>
    public void Up() => script.Enqueue(Last() with { Primary = false, Canceled = false });

    /// <summary>The system takes the pointer away: the touch is canceled and the button counts as up.</summary>
    public void Cancel() => script.Enqueue(Last() with { Primary = false, Canceled = true });

    /// <summary>Runs frames, each taking the next scripted event if there is one.</summary>
    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (script.Count > 0)
            {
                state = script.Dequeue();
            }
            else if (state.Canceled)
            {
                state = state with { Canceled = false };
            }

            loop.RunFrame(FrameSeconds, state);
        }
    }

    private PointerSample Last() => script.Count > 0 ? script.Last() : state;
}
