/*
 * Checks how a tween sequence runs when frames are stepped by hand. A TestLoop gives every frame a
 * fixed 0.1 s, so a step of 0.3 s takes three frames and the expected values can be worked out
 * exactly. The tests build a sequence from tweens of the same scene's runner, step frames, and
 * read the target's transform, the state flags and a log filled by the completion callbacks. They
 * cover the normal run, a kill and the loss of the target.
 */
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.Engine.Tests.Tweens;

public class SequenceTests
{
    [Fact]
    public void Sequence_WaitsForPlay_RunsItsStepsOneAfterAnother_AndCompletesOnce()
    {
        using var test = new TestLoop(0.1);
        var target = LoadObject(test);
        var log = new List<string>();
        var tweens = test.Scene.Tweens;
        var sequence = tweens.Sequence()
            .Append(tweens.Scale(target, 2, 0.3f).SetEase(Ease.Linear).OnComplete(() => log.Add($"scaled@{test.Frame}")))
            .Append(tweens.Move(target, new Vec3(4, 0, 0), 0.2f).SetDelay(0.1).SetEase(Ease.Linear).OnComplete(() => log.Add($"moved@{test.Frame}")))
            .OnComplete(() => log.Add($"done@{test.Frame}"));

        // Two idle frames first: a sequence that started itself would already have scaled the
        // target, and the frame numbers logged below count these two.
        test.RunFrames(2);
        Assert.False(sequence.IsPlaying);
        Assert.Equal(Vec3.One, target.LocalScale);

        sequence.Play();
        Assert.True(sequence.IsPlaying);
        // Frame 3 is the first played one: 0.1 of 0.3 s takes the scale from 1 to 1 + 1/3.
        test.RunFrames(1);
        Assert.Equal(4f / 3, target.LocalScale.X, 1e-4f);

        test.RunFrames(2);
        Assert.Equal(new Vec3(2, 2, 2), target.LocalScale);
        Assert.Equal(Vec3.Zero, target.WorldPosition);
        Assert.Equal(["scaled@5"], log);

        // The move's own delay uses up frame 6, so frame 7 is halfway through its 0.2 s, at 2 of
        // 4.
        test.RunFrames(2);
        Assert.Equal(2, target.WorldPosition.X, 1e-4f);

        test.RunFrames(1);
        Assert.Equal(new Vec3(4, 0, 0), target.WorldPosition);
        Assert.Equal(["scaled@5", "moved@8", "done@8"], log);
        Assert.False(sequence.IsPlaying);
        Assert.True(sequence.IsComplete);

        // Extra frames after the end would show a callback that ran twice.
        test.RunFrames(3);
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void Kill_StopsTheSequenceWhereItIs_WithoutAnyCompletion()
    {
        using var test = new TestLoop(0.1);
        var target = LoadObject(test);
        var log = new List<string>();
        var tweens = test.Scene.Tweens;
        var sequence = tweens.Sequence()
            .Append(tweens.Scale(target, 0, 0.4f).SetEase(Ease.Linear).OnComplete(() => log.Add("first")))
            .Append(tweens.Scale(target, 1, 0.4f).OnComplete(() => log.Add("second")))
            .OnComplete(() => log.Add("sequence"))
            .Play();

        test.RunFrames(2);
        sequence.Kill();
        test.RunFrames(10);
        // Playing a killed sequence must not revive it, so the scale stays at the 0.5 reached
        // after two of four frames.
        sequence.Play();
        test.RunFrames(10);

        Assert.Empty(log);
        Assert.Equal(0.5f, target.LocalScale.X, 1e-4f);
        Assert.False(sequence.IsPlaying);
        Assert.True(sequence.IsKilled);
        Assert.Equal(0, tweens.Count);
    }

    [Fact]
    public void Sequence_WhoseTargetIsDestroyed_EndsWithoutCompleting()
    {
        using var test = new TestLoop(0.1);
        var target = LoadObject(test);
        var log = new List<string>();
        var tweens = test.Scene.Tweens;
        var sequence = tweens.Sequence()
            .Append(tweens.Scale(target, 2, 0.2f).OnComplete(() => log.Add("first")))
            .Append(tweens.Scale(target, 1, 0.2f).OnComplete(() => log.Add("second")))
            .OnComplete(() => log.Add("sequence"))
            .Play();

        // The first step ends in frame 2, so the target is destroyed one frame into the second.
        test.RunFrames(3);
        target.SceneObject.Destroy();
        test.RunFrames(5);

        Assert.Equal(["first"], log);
        Assert.False(sequence.IsPlaying);
        Assert.False(sequence.IsComplete);
    }

    private static Transform LoadObject(TestLoop test)
    {
        Transform target = null!;
        test.Load(scene => target = scene.CreateObject("Target").Transform);
        return target;
    }
}
