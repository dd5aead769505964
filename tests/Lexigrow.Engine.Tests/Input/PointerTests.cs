/*
 * Feeds hand-made samples to a Pointer and checks the touch phases and button edges it works out.
 * Each Read stands for one frame, and the result depends on the sample before it, so the order of
 * samples matters and a test starts with a new pointer. A sample holds a position, the held state
 * of buttons 0, 1 and 2, and a cancel flag. The Phases helper turns a run of samples into one
 * entry per read.
 */
using Lexigrow.Engine.Input;

namespace Lexigrow.Engine.Tests.Input;

public class PointerTests
{
    private static readonly Vec2 Here = new(100, 200);
    private static readonly Vec2 There = new(130, 180);

    [Fact]
    public void FirstTouch_BeginsOnThePress_MovesOrStandsWhileHeld_AndEndsOnTheRelease()
    {
        var pointer = new Pointer();

        // The release comes at another place than the last held sample, yet gives Ended and not
        // Moved: a release outranks a movement.
        Assert.Equal(
            [
                (0, null),
                (1, TouchPhase.Began),
                (1, TouchPhase.Stationary),
                (1, TouchPhase.Moved),
                (1, TouchPhase.Moved),
                (1, TouchPhase.Stationary),
                (1, TouchPhase.Ended),
                (0, null),
            ],
            Phases(
                pointer,
                new PointerSample(Here, false, false, false),
                new PointerSample(Here, true, false, false),
                new PointerSample(Here, true, false, false),
                new PointerSample(There, true, false, false),
                new PointerSample(Here, true, false, false),
                new PointerSample(Here, true, false, false),
                new PointerSample(There, false, false, false),
                new PointerSample(There, false, false, false)));
        // The last position stays readable after the touch count has dropped to 0.
        Assert.Equal(There, pointer.FirstTouch.Position);
        Assert.Equal(new Vec3(130, 180, 0), pointer.MousePosition);
    }

    [Fact]
    public void CanceledTouch_EndsAsCanceled_WithoutAReleaseOfTheButton()
    {
        var pointer = new Pointer();
        var phases = Phases(
            pointer,
            new PointerSample(Here, true, false, false),
            new PointerSample(There, false, false, false, Canceled: true));

        Assert.Equal([(1, TouchPhase.Began), (1, TouchPhase.Canceled)], phases);
        // Button 0 goes from held to not held here, which would normally be an up edge; the cancel
        // flag suppresses it.
        Assert.False(pointer.GetMouseButtonUp(0));
        Assert.False(pointer.GetMouseButton(0));

        // An ordinary sample after the cancel must not deliver the suppressed up edge a frame
        // late.
        pointer.Read(new PointerSample(There, false, false, false));
        Assert.Equal(0, pointer.TouchCount);
        Assert.False(pointer.GetMouseButtonUp(0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void MouseButtons_HaveADownEdge_AHeldState_AndAnUpEdge(int button)
    {
        var pointer = new Pointer();
        var down = new PointerSample(Here, button == 0, button == 1, button == 2);
        var up = new PointerSample(Here, false, false, false);
        var seen = new List<(bool Down, bool Held, bool Up)>();
        // The repeated down and the repeated up show that each edge lasts for one read, while the
        // held state goes on.
        foreach (var sample in new[] { up, down, down, up, up })
        {
            pointer.Read(sample);
            seen.Add((pointer.GetMouseButtonDown(button), pointer.GetMouseButton(button), pointer.GetMouseButtonUp(button)));
            for (var other = 0; other < 3; other++)
            {
                if (other != button)
                {
                    Assert.False(pointer.GetMouseButton(other) || pointer.GetMouseButtonDown(other) || pointer.GetMouseButtonUp(other));
                }
            }
        }

        Assert.Equal([(false, false, false), (true, true, false), (false, true, false), (false, false, true), (false, false, false)], seen);
        // Only button 0 makes a touch. A new pointer is used because the one above has already
        // seen the whole sequence.
        Assert.Equal(button == 0 ? 1 : 0, Phases(new Pointer(), down)[0].Count);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void UnknownButtons_AreNeverDown(int button)
    {
        var pointer = new Pointer();
        // With all three buttons held, an unknown number mistaken for a real button would show up
        // as true.
        pointer.Read(new PointerSample(Here, true, true, true));

        Assert.False(pointer.GetMouseButtonDown(button) || pointer.GetMouseButton(button) || pointer.GetMouseButtonUp(button));
    }

    /// <summary>
    /// Reads the samples in order and notes the touch count and phase after each, with null for no
    /// touch. The pointer keeps its last state, so the caller can go on checking it.
    /// </summary>
    private static List<(int Count, TouchPhase? Phase)> Phases(Pointer pointer, params PointerSample[] samples)
    {
        var phases = new List<(int, TouchPhase?)>();
        foreach (var sample in samples)
        {
            pointer.Read(sample);
            phases.Add((pointer.TouchCount, pointer.TouchCount > 0 ? pointer.FirstTouch.Phase : null));
        }

        return phases;
    }
}
