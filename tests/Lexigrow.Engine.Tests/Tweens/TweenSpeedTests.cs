/*
 * Checks how the runner's Speed shortens delays and durations, and when a change of it takes
 * effect. Each test steps a TestLoop with a fixed frame length and compares either the frame in
 * which a completion callback ran or the scale reached. Speed has to be set before a tween or
 * sequence starts, because a running one keeps the speed it began with.
 */
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.Engine.Tests.Tweens;

/// <summary>The runner's speed: tweens and sequences started under it play that many times faster, delays included.</summary>
public sealed class TweenSpeedTests
{
    // at 60 frames a second: 0.3 s at speed 6 is 0.05 s, the third frame; 1 s with a 0.5 s delay at speed 10 is 0.15 s
    [Theory]
    [InlineData(1.0, 0.3f, 0.0, 18)]
    [InlineData(6.0, 0.3f, 0.0, 3)]
    [InlineData(10.0, 1.0f, 0.5, 9)]
    public void Tween_CompletesInTheFrameItsScaledTimeIsUp(double speed, float duration, double delay, int expectedFrame)
    {
        using var test = new TestLoop(1.0 / 60);
        var target = LoadObject(test);
        var completedAt = new List<long>();
        test.Scene.Tweens.Speed = speed;
        test.Scene.Tweens.Scale(target.Transform, 2, duration).SetDelay(delay).OnComplete(() => completedAt.Add(test.Frame));

        // Five frames more than needed, so that a late or repeated completion would show up in the
        // list.
        test.RunFrames(expectedFrame + 5);

        Assert.Equal([expectedFrame], completedAt);
        Assert.Equal(new Vec3(2, 2, 2), target.Transform.LocalScale);
    }

    [Fact]
    public void Sequence_PlaysItsStepsAtTheSpeedItStartedWith()
    {
        using var test = new TestLoop(0.1);
        var target = LoadObject(test);
        var completedAt = new List<long>();
        test.Scene.Tweens.Speed = 4;
        var sequence = test.Scene.Tweens.Sequence()
            .Append(test.Scene.Tweens.Scale(target.Transform, 2, 0.4f))
            .Append(test.Scene.Tweens.Scale(target.Transform, 3, 0.4f))
            .OnComplete(() => completedAt.Add(test.Frame));
        sequence.Play();

        // At speed 4 a step of 0.4 s lasts 0.1 s, which is one frame: the first step ends in frame
        // 1 and the second in frame 2.
        test.RunFrames(1);
        Assert.Equal(new Vec3(2, 2, 2), target.Transform.LocalScale);
        test.RunFrames(4);

        Assert.Equal([2], completedAt);
        Assert.Equal(new Vec3(3, 3, 3), target.Transform.LocalScale);
    }

    [Fact]
    public void RunningTween_KeepsItsSpeedWhenTheRunnerChanges()
    {
        using var test = new TestLoop(0.1);
        var target = LoadObject(test);
        target.Transform.LocalScale = Vec3.One;
        test.Scene.Tweens.Scale(target.Transform, 2, 1).SetEase(Ease.Linear);

        // Five frames bring the scale to 1.5, and the sixth adds 0.1 at the old speed. At speed 8
        // that frame would count as 0.8 s and finish the tween at 2.
        test.RunFrames(5);
        test.Scene.Tweens.Speed = 8;
        test.RunFrames(1);

        Assert.Equal(1.6f, target.Transform.LocalScale.X, 1e-4f);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(-1.0)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void Speed_ThatIsNoPositiveNumber_IsRefused(double speed)
    {
        using var test = new TestLoop(0.1);
        LoadObject(test);

        Assert.Throws<ArgumentOutOfRangeException>(() => test.Scene.Tweens.Speed = speed);
        // A refused value leaves the earlier speed in place, here the default of 1.
        Assert.Equal(1, test.Scene.Tweens.Speed);
    }

    private static SceneObject LoadObject(TestLoop test)
    {
        SceneObject target = null!;
        test.Load(scene => target = scene.CreateObject("Target"));
        return target;
    }
}
