/*
 * Checks how a PopController scales its object by popping, hiding and the immediate forms of both.
 * Create builds a scene with one such component, and the tests then advance the loop by frames and
 * read the scale and the current sequence. Several tests start a second operation while the first
 * still runs, because the older sequence must be killed and must neither move the scale nor run
 * its callback afterwards.
 */
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.Tests.Common;

public sealed class PopControllerTests
{
    private const float To = 2;
    private const float Duration = 0.25f;

    [Theory]
    [InlineData(0.5f, 0f, 0.5f)]
    [InlineData(0.5f, 0.8f, 0.8f)]
    [InlineData(0f, 0f, 0f)]
    public void Awake_TakesScaleXIntoInitialOnlyWhenItIsZero(float scaleX, float configured, float expected)
    {
        PopController? pop = null;
        using var engine = TestLoop.Of(scene =>
        {
            var item = scene.CreateObject("Cell");
            // The three components differ, so that the result shows Initial coming from X.
            item.Transform.LocalScale = new Vec3(scaleX, 0.7f, 0.9f);
            pop = item.AddComponent(new PopController { Initial = configured });
        });

        Assert.Equal(expected, pop!.Initial);
    }

    [Fact]
    public void Pop_AtFullSize_JumpsToZeroThenGrowsToTo()
    {
        using var engine = Create(startScale: To, popBack: false, out var pop);

        pop.Pop();

        Assert.Equal(Vec3.Zero, pop.Transform.LocalScale);
        engine.RunFrames(1);
        var early = pop.Transform.LocalScale;
        // Linear growth to 2 in 0.25 seconds reaches about 0.13 after one frame, so the range
        // tells a started growth from a jump to either end.
        Assert.InRange(early.X, 0.01f, To / 2);
        Assert.Equal(early.X, early.Y);
        Assert.Equal(early.X, early.Z);
        engine.RunFrames(engine.FramesFor(Duration));
        Assert.Equal(new Vec3(To, To, To), pop.Transform.LocalScale);
    }

    [Fact]
    public void Pop_WithPopBack_GrowsFromZeroTwiceAndRestsAtInitial()
    {
        using var engine = Create(startScale: 1, popBack: true, out var pop);
        pop.Pop();
        var trace = new List<float> { pop.Transform.LocalScale.X };
        // Three durations are enough for the growth to To and the pop back after it.
        for (var i = 0; i < 3 * engine.FramesFor(Duration); i++)
        {
            engine.RunFrames(1);
            trace.Add(pop.Transform.LocalScale.X);
        }

        Assert.Equal(0, trace[0]);
        // The search begins at index 1 to pass over the zero of the first pop; the next zero marks
        // where the pop back starts.
        var drop = trace.IndexOf(0, 1);
        Assert.True(drop > 1, "the pop back starts again from scale 0");
        Assert.True(trace[drop - 1] > pop.Initial, "the first growth heads for To");
        var second = trace.Skip(drop).ToList();
        // A list equal to its sorted self never shrinks, so the second growth climbs steadily and,
        // by the next check, does not overshoot Initial.
        Assert.Equal(second.Order(), second);
        Assert.All(second, scale => Assert.True(scale <= pop.Initial));
        Assert.Equal(new Vec3(1, 1, 1), pop.Transform.LocalScale);
    }

    [Fact]
    public void PopImmediate_DuringPopWithPopBack_LeavesToAndThePopBackNeverStarts()
    {
        using var engine = Create(startScale: 1, popBack: true, out var pop);
        pop.Pop();
        // Five frames are about 0.08 of the 0.25 seconds, so the first growth is still under way.
        engine.RunFrames(5);

        pop.PopImmediate();

        Assert.Equal(new Vec3(To, To, To), pop.Transform.LocalScale);
        Assert.True(pop.Seq!.IsKilled);
        // The scale is read in every frame, as a pop back that started late would show on the way
        // and not only at the end.
        for (var i = 0; i < 3 * engine.FramesFor(Duration); i++)
        {
            engine.RunFrames(1);
            Assert.Equal(new Vec3(To, To, To), pop.Transform.LocalScale);
        }
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 3f)]
    public void HideImmediate_DuringFourArgumentPop_KeepsItsCallbackFromRunning(bool interrupt, float expectedScale)
    {
        using var engine = Create(startScale: 1, popBack: true, out var pop);
        var called = false;
        // The arguments replace the configured target, time and ease. The uninterrupted row rests
        // at 3 although ShouldPopBack is set, so this form does not pop back.
        pop.Pop(3, 0.1f, Ease.Linear, () => called = true);
        // Two frames are about 0.03 seconds, well inside the 0.1 second pop.
        engine.RunFrames(2);

        if (interrupt)
        {
            pop.HideImmediate();
        }

        engine.RunFrames(engine.FramesFor(1));
        Assert.Equal(!interrupt, called);
        Assert.Equal(new Vec3(expectedScale, expectedScale, expectedScale), pop.Transform.LocalScale);
    }

    /// <summary>
    /// ShouldPopBack is on here, yet the object rests at To: the form with a callback ends where
    /// the callback runs. Collecting the scales in a list proves both the single call and its
    /// moment.
    /// </summary>
    [Fact]
    public void Pop_WithCallback_UsesConfiguredValuesAndRunsTheCallbackOnceAtTo()
    {
        using var engine = Create(startScale: 1, popBack: true, out var pop);
        var scaleAtCallback = new List<Vec3>();

        pop.Pop(() => scaleAtCallback.Add(pop.Transform.LocalScale));
        engine.RunFrames(engine.FramesFor(Duration) * 3);

        Assert.Equal([new Vec3(To, To, To)], scaleAtCallback);
        Assert.Equal(new Vec3(To, To, To), pop.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(To, true)]
    public void Hide_ShrinksToZeroAfterSwellingAboveTheStart(float startScale, bool swells)
    {
        using var engine = Create(startScale, popBack: false, out var pop);
        var highest = startScale;

        pop.Hide();
        for (var i = 0; i < engine.FramesFor(Duration); i++)
        {
            engine.RunFrames(1);
            var scale = pop.Transform.LocalScale;
            Assert.Equal(scale.X, scale.Z);
            highest = Math.Max(highest, scale.X);
        }

        // From full size the scale first rises above its start before it shrinks; from 0 it has
        // nothing to swell and stays there.
        Assert.Equal(swells, highest > startScale);
        Assert.Equal(Vec3.Zero, pop.Transform.LocalScale);
        Assert.True(pop.Seq!.IsComplete);
    }

    // what each second operation leaves at rest once everything has run out
    [Theory]
    [InlineData(false, To)]
    [InlineData(true, 0f)]
    public void PopAndHide_EndTheRunningSequenceWithoutItsCallback(bool hide, float rest)
    {
        using var engine = Create(startScale: 1, popBack: false, out var pop);
        var firstDone = false;
        pop.Pop(3, 0.1f, Ease.Linear, () => firstDone = true);
        var first = pop.Seq!;
        engine.RunFrames(2);

        if (hide)
        {
            pop.Hide();
        }
        else
        {
            pop.Pop();
        }

        Assert.True(first.IsKilled);
        // The second operation must bring its own sequence, since a killed one cannot carry it on.
        Assert.NotSame(first, pop.Seq);
        engine.RunFrames(engine.FramesFor(Duration));
        Assert.False(firstDone);
        // Resting at To or 0 and not at 3 shows that the first pop no longer writes the scale.
        Assert.Equal(new Vec3(rest, rest, rest), pop.Transform.LocalScale);
    }

    // a quick hide after a pop, then the immediate hide: nothing may grow the object again
    [Fact]
    public void HideImmediate_AfterAPopAndAHide_LeavesNothingRunning()
    {
        using var engine = Create(startScale: 1, popBack: true, out var pop);
        pop.Pop();
        engine.RunFrames(1);
        pop.Hide();
        engine.RunFrames(1);

        pop.HideImmediate();

        // The frames span what both growths would have needed, so a leftover of the pop or of its
        // pop back would be seen.
        for (var i = 0; i < 3 * engine.FramesFor(Duration); i++)
        {
            engine.RunFrames(1);
            Assert.Equal(Vec3.Zero, pop.Transform.LocalScale);
        }
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, To)]
    public void ImmediateOperations_WithoutAnyPop_SetTheScale(bool popImmediate, float expected)
    {
        using var engine = Create(startScale: 1, popBack: false, out var pop);

        if (popImmediate)
        {
            pop.PopImmediate();
        }
        else
        {
            pop.HideImmediate();
        }

        // The immediate forms set the scale directly and create no sequence, so Seq may be null
        // until the first animated call.
        Assert.Null(pop.Seq);
        Assert.Equal(new Vec3(expected, expected, expected), pop.Transform.LocalScale);
    }

    /// <summary>
    /// Builds the loop the caller must dispose and hands out its component. Initial is left at 0,
    /// so Awake fills it from startScale, which makes 1 the resting size after a pop back. Linear
    /// eases keep the growth free of overshoot, on which the range and order checks rely.
    /// </summary>
    private static TestLoop Create(float startScale, bool popBack, out PopController pop)
    {
        // A lambda cannot capture an out parameter, so the component goes through this local,
        // which is set while the scene is being built.
        PopController? created = null;
        var engine = TestLoop.Of(scene =>
        {
            var item = scene.CreateObject("Cell");
            item.Transform.LocalScale = new Vec3(startScale, startScale, startScale);
            created = item.AddComponent(new PopController
            {
                To = To,
                Duration = Duration,
                ShouldPopBack = popBack,
                ease = Ease.Linear,
                PopBackEase = Ease.Linear,
            });
        });
        pop = created!;
        return engine;
    }
}
