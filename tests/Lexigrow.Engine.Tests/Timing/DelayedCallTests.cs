/*
 * Checks in which frame a call delayed with CallLater fires, and how pending calls are cancelled
 * and ordered. A TestLoop advances the clock by a fixed frame length, so a deadline in seconds
 * turns into an exact frame number. Probes schedule from their Started or Updated hooks, or the
 * test schedules directly between frames, and the callbacks record the frame or a name in a list.
 */
namespace Lexigrow.Engine.Tests.Timing;

public class DelayedCallTests
{
    // frame lengths whose sums drift below the decimal times they add up to
    [Theory]
    [InlineData(0.1, 1.0, 10)]
    [InlineData(0.1, 0.25, 3)]
    [InlineData(1.0 / 60, 0.5, 30)]
    [InlineData(1.0 / 60, 1.0, 60)]
    [InlineData(0.05, 0.3, 6)]
    [InlineData(0.02, 0.2, 10)]
    public void Invoke_FiresInTheFrameThatReachesTheDeadline_NotAFrameLate(double frameSeconds, double delay, int expectedFrame)
    {
        // Ten steps of 0.1 add up to 0.9999999999999999 in doubles, so a bare comparison with 1.0
        // would fire in frame 11, not 10. With a delay of 0.25 the third frame, at 0.3, is the
        // first to reach it.
        var firedAt = new List<long>();
        using var test = new TestLoop(frameSeconds);
        test.Load(scene => scene.CreateObject("Caller").AddComponent(new Probe("P", [])
        {
            Started = p => p.CallLater("Call", delay, () => firedAt.Add(p.Frame)),
        }));

        // The five frames more would reveal a late call or a second one.
        test.RunFrames(expectedFrame + 5);

        Assert.Equal([expectedFrame], firedAt);
    }

    [Fact]
    public void Invoke_ScheduledDuringPlay_CountsFromTheTimeItWasScheduled()
    {
        var firedAt = new List<long>();
        using var test = new TestLoop(0.1);
        test.Load(scene => scene.CreateObject("Caller").AddComponent(new Probe("P", [])
        {
            Updated = p =>
            {
                if (p.Frame == 3)
                {
                    // Scheduled at 0.3 seconds, so it is due at 1.0, in frame 10; counted from the
                    // start of play it would fire in frame 7.
                    p.CallLater("Call", 0.7, () => firedAt.Add(p.Frame));
                }
            },
        }));

        test.RunFrames(15);

        Assert.Equal([10], firedAt);
    }

    [Fact]
    public void IsInvoking_HoldsWhilePending_PerComponentAndName()
    {
        using var test = new TestLoop(0.1);
        Probe a = null!;
        Probe b = null!;
        test.Load(scene =>
        {
            a = scene.CreateObject("A").AddComponent(new Probe("A", []));
            b = scene.CreateObject("B").AddComponent(new Probe("B", []));
        });
        var fired = new List<string>();

        a.CallLater("Save", 0.3, () => fired.Add("a"));
        b.CallLater("Save", 0.3, () => fired.Add("b"));
        a.CallLater("Other", 0.3, () => fired.Add("other"));
        // Both components have a call named Save, so this must cancel a's and leave b's alone.
        a.CancelCall("Save");

        Assert.False(a.IsCallPending("Save"));
        Assert.True(a.IsCallPending("Other"));
        Assert.True(b.IsCallPending("Save"));

        test.RunFrames(3);
        Assert.Equal(["b", "other"], fired);
        Assert.False(b.IsCallPending("Save"));
        Assert.False(a.IsCallPending("Other"));
    }

    [Fact]
    public void CancelAndReschedule_CollapsesRepeatsIntoOneCallAfterTheLast()
    {
        var firedAt = new List<long>();
        using var test = new TestLoop(0.1);
        test.Load(scene => scene.CreateObject("Saver").AddComponent(new Probe("P", [])
        {
            Updated = p =>
            {
                if (p.Frame <= 5)
                {
                    // Frames 1 to 5 each replace the pending call, and the last one, made at 0.5
                    // seconds, is due at 0.8, in frame 8. Without the cancelling, calls would fire
                    // in frames 4 to 8.
                    if (p.IsCallPending("Save"))
                    {
                        p.CancelCall("Save");
                    }

                    p.CallLater("Save", 0.3, () => firedAt.Add(p.Frame));
                }
            },
        }));

        test.RunFrames(20);

        Assert.Equal([8], firedAt);
    }

    [Fact]
    public void CallsDueTogether_FireInDeadlineOrder_ThenInSchedulingOrder_AcrossComponents()
    {
        var fired = new List<string>();
        // A frame of a whole second makes all the deadlines below fall due together in frame 1.
        using var test = new TestLoop(1.0);
        Probe a = null!;
        Probe b = null!;
        test.Load(scene =>
        {
            a = scene.CreateObject("A").AddComponent(new Probe("A", []));
            b = scene.CreateObject("B").AddComponent(new Probe("B", []));
        });

        a.CallLater("Late", 0.5, () => fired.Add("a late"));
        b.CallLater("Early", 0.2, () => fired.Add("b early"));
        b.CallLater("Late", 0.5, () => fired.Add("b late"));
        a.CallLater("Early", 0.2, () => fired.Add("a early"));
        // Schedules a call with no delay while due calls are being fired; it must still run in
        // this frame, after the others.
        a.CallLater("Chained", 0.9, () => b.CallLater("Now", 0, () => fired.Add("b now")));

        test.RunFrames(1);

        Assert.Equal(["b early", "a early", "a late", "b late", "b now"], fired);
    }
}
