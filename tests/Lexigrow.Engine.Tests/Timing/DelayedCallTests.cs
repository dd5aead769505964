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
        var firedAt = new List<long>();
        using var test = new TestLoop(frameSeconds);
        test.Load(scene => scene.CreateObject("Caller").AddComponent(new Probe("P", [])
        {
            Started = p => p.Invoke("Call", delay, () => firedAt.Add(p.Frame)),
        }));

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
                    p.Invoke("Call", 0.7, () => firedAt.Add(p.Frame));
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

        a.Invoke("Save", 0.3, () => fired.Add("a"));
        b.Invoke("Save", 0.3, () => fired.Add("b"));
        a.Invoke("Other", 0.3, () => fired.Add("other"));
        a.CancelInvoke("Save");

        Assert.False(a.IsInvoking("Save"));
        Assert.True(a.IsInvoking("Other"));
        Assert.True(b.IsInvoking("Save"));

        test.RunFrames(3);
        Assert.Equal(["b", "other"], fired);
        Assert.False(b.IsInvoking("Save"));
        Assert.False(a.IsInvoking("Other"));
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
                    if (p.IsInvoking("Save"))
                    {
                        p.CancelInvoke("Save");
                    }

                    p.Invoke("Save", 0.3, () => firedAt.Add(p.Frame));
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
        using var test = new TestLoop(1.0);
        Probe a = null!;
        Probe b = null!;
        test.Load(scene =>
        {
            a = scene.CreateObject("A").AddComponent(new Probe("A", []));
            b = scene.CreateObject("B").AddComponent(new Probe("B", []));
        });

        a.Invoke("Late", 0.5, () => fired.Add("a late"));
        b.Invoke("Early", 0.2, () => fired.Add("b early"));
        b.Invoke("Late", 0.5, () => fired.Add("b late"));
        a.Invoke("Early", 0.2, () => fired.Add("a early"));
        a.Invoke("Chained", 0.9, () => b.Invoke("Now", 0, () => fired.Add("b now")));

        test.RunFrames(1);

        Assert.Equal(["b early", "a early", "a late", "b late", "b now"], fired);
    }
}
