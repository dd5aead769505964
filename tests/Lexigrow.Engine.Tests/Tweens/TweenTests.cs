/*
 * Checks single tweens: their curves, completion frame, start value, delay, coordinate space, and
 * how they end early. Every test builds a scene in a TestLoop, starts tweens through the scene's
 * runner, and steps whole frames of a known length, so each expected value follows from elapsed
 * time over duration. Values in mid-flight are compared with a small tolerance, while end values
 * must be exact, since a finished tween has to land on its target and not merely near it.
 */
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>
    /// Tolerance for values in mid-flight, which carry float rounding from the curve and the
    /// interpolation.
    /// </summary>
    private const float Precision = 1e-4f;

    // a scale from 1 to 3 over one second, in frames of 0.1 s
    [Theory]
    [InlineData(Ease.Linear, 1.6f, 2.0f)]
    [InlineData(Ease.Unset, 2.02f, 2.5f)]
    [InlineData(Ease.OutQuad, 2.02f, 2.5f)]
    [InlineData(Ease.InBack, 0.839601f, 0.824605f)]
    public void Scale_FollowsItsCurveFromItsStartTime_AndCompletesOnceWhenItsTimeIsUp(Ease ease, float atFrame3, float atFrame5)
    {
        using var test = new TestLoop(0.1);
        var completedAt = new List<long>();
        var target = LoadObject(test);
        target.Transform.LocalScale = Vec3.One;
        test.Scene.Tweens.Scale(target.Transform, 3, 1).SetEase(ease).OnComplete(() => completedAt.Add(test.Frame));

        test.RunFrames(3);
        AssertUniform(atFrame3, target.Transform.LocalScale);
        test.RunFrames(2);
        AssertUniform(atFrame5, target.Transform.LocalScale);
        Assert.Empty(completedAt);

        test.RunFrames(5);
        Assert.Equal(new Vec3(3, 3, 3), target.Transform.LocalScale);
        Assert.Equal([10], completedAt);

        // Further frames show that the callback does not run again and that the runner has let go
        // of the finished tween.
        test.RunFrames(3);
        Assert.Equal([10], completedAt);
        Assert.Equal(0, test.Scene.Tweens.Count);
    }

    // float durations such as 0.3f are a hair longer than the frames that add up to them
    [Theory]
    [InlineData(0.1, 0.3f, 3)]
    [InlineData(0.1, 0.7f, 7)]
    [InlineData(0.05, 0.4f, 8)]
    [InlineData(1.0 / 60, 0.25f, 15)]
    [InlineData(1.0 / 60, 0.1f, 6)]
    public void Tween_CompletesInTheFrameItsTimeIsUp(double frameSeconds, float duration, int expectedFrame)
    {
        using var test = new TestLoop(frameSeconds);
        var target = LoadObject(test);
        var completedAt = new List<long>();
        test.Scene.Tweens.Scale(target.Transform, 2, duration).OnComplete(() => completedAt.Add(test.Frame));

        // If the summed time were compared strictly with 0.3f, the tween would finish in frame 4,
        // not 3; the three spare frames let such a late completion be recorded and fail the test.
        test.RunFrames(expectedFrame + 3);

        Assert.Equal([expectedFrame], completedAt);
    }

    [Fact]
    public void From_IsAppliedAtOnce_AndTheChangeWaitsForTheDelay()
    {
        using var test = new TestLoop(0.1);
        var target = LoadObject(test);
        var tween = test.Scene.Tweens.Scale(target.Transform, 1, 0.2f).From(0).SetDelay(0.3).SetEase(Ease.Linear);

        // Checked before any frame has run: From sets the value in the call itself, so the object
        // does not show its old scale during the delay.
        Assert.Equal(Vec3.Zero, target.Transform.LocalScale);
        test.RunFrames(3);
        AssertUniform(0, target.Transform.LocalScale);
        // The delay fills frames 1 to 3, so frame 4 is halfway through the 0.2 s.
        test.RunFrames(1);
        AssertUniform(0.5f, target.Transform.LocalScale);
        test.RunFrames(1);
        Assert.Equal(Vec3.One, target.Transform.LocalScale);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Delay_TakesTheStartValueWhenTheChangeBegins()
    {
        using var test = new TestLoop(0.1);
        var target = LoadObject(test);
        test.Scene.Tweens.Scale(target.Transform, 4, 0.2f).SetDelay(0.2).SetEase(Ease.Linear);

        test.RunFrames(1);
        // Changed during the delay, so the tween must start from 2: halfway to 4 is 3. A start
        // value taken at creation would be 1 and give 2.5.
        target.Transform.LocalScale = new Vec3(2, 2, 2);
        test.RunFrames(2);
        AssertUniform(3, target.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false, 5, 2, -2.5f, 1)]
    [InlineData(true, 10.5f, 0.5f, 0.25f, 0.25f)]
    public void MoveAndLocalMove_TweenTheirOwnSpace(bool local, float worldX, float worldY, float localX, float localY)
    {
        using var test = new TestLoop(0.1);
        Transform mover = null!;
        test.Load(scene =>
        {
            var holder = scene.CreateObject("Holder").Transform;
            // The holder's offset and scale make local and world positions differ. The mover
            // starts at world (10, 0, 0); halfway to (0, 4, 0) it is at (5, 2, 0), which is (-2.5,
            // 1, 0) locally. Halfway to local (0.5, 0.5, 0) it is at (0.25, 0.25, 0), which is
            // (10.5, 0.5, 0) in the world.
            holder.LocalPosition = new Vec3(10, 0, 0);
            holder.LocalScale = new Vec3(2, 2, 1);
            mover = scene.CreateObject("Mover", holder).Transform;
        });
        var tweens = test.Scene.Tweens;
        var to = local ? new Vec3(0.5f, 0.5f, 0) : new Vec3(0, 4, 0);
        (local ? tweens.LocalMove(mover, to, 1) : tweens.Move(mover, to, 1)).SetEase(Ease.Linear);

        test.RunFrames(5);
        AssertClose(new Vec3(worldX, worldY, 0), mover.WorldPosition);
        AssertClose(new Vec3(localX, localY, 0), mover.LocalPosition);

        test.RunFrames(5);
        // The end is compared exactly, and in the space that was tweened.
        Assert.Equal(to, local ? mover.LocalPosition : mover.WorldPosition);
    }

    [Fact]
    public void OrthographicSizeAndFloat_TweenTheirValue()
    {
        using var test = new TestLoop(0.1);
        Camera camera = null!;
        test.Load(scene => camera = scene.CreateObject("Camera").AddComponent<Camera>());
        var value = 10f;
        test.Scene.Tweens.OrthographicSize(camera, 8, 0.6f).SetEase(Ease.Linear);
        test.Scene.Tweens.Float(() => value, v => value = v, 0, 0.4f, target: null).SetEase(Ease.Linear);

        // After 0.2 s the camera is a third of the way from its default size of 5 to 8, and the
        // float halfway from 10 to 0.
        test.RunFrames(2);
        Assert.Equal(6, camera.OrthographicSize, Precision);
        Assert.Equal(5, value, Precision);

        // The float ends in frame 4 and the camera in frame 6, so the float must also hold its end
        // value for two more frames.
        test.RunFrames(4);
        Assert.Equal(8, camera.OrthographicSize);
        Assert.Equal(0, value);
    }

    [Fact]
    public void TweenStartedDuringAFrame_CountsFromThatFrame()
    {
        using var test = new TestLoop(0.1);
        var values = new List<float>();
        test.Load(scene => scene.CreateObject("Late").AddComponent(new Probe("P", [])
        {
            Updated = p =>
            {
                if (p.Frame == 3)
                {
                    scene.Tweens.Scale(p.Transform, 0, 0.4f).SetEase(Ease.Linear);
                }

                // The probe updates before the tweens advance, so it records what the frame before
                // left. The tween started in frame 3 has made its first step of 0.25 by the end of
                // frame 4, and the probe sees 0.75 in frame 5.
                values.Add(p.Transform.LocalScale.X);
            },
        }));

        test.RunFrames(8);

        // Rounding to four places removes the float noise, so that the list can be compared
        // exactly.
        Assert.Equal([1, 1, 1, 1, 0.75f, 0.5f, 0.25f, 0], values.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void Kill_StopsWhereTheTweenIs_AndItsCallbackNeverRuns()
    {
        using var test = new TestLoop(0.1);
        var target = LoadObject(test);
        var completed = 0;
        var tween = test.Scene.Tweens.Scale(target.Transform, 0, 1).SetEase(Ease.Linear).OnComplete(() => completed++);

        test.RunFrames(4);
        tween.Kill();
        test.RunFrames(10);

        // Four of ten frames from 1 to 0 leave 0.6, and the ten frames after the kill must not
        // move it.
        AssertUniform(0.6f, target.Transform.LocalScale);
        Assert.Equal(0, completed);
        Assert.True(tween.IsKilled);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void TweenOfADestroyedObject_StopsWithoutCompleting()
    {
        using var test = new TestLoop(0.1);
        var target = LoadObject(test);
        var completed = 0;
        var tween = test.Scene.Tweens.Move(target.Transform, new Vec3(5, 0, 0), 0.5f).OnComplete(() => completed++);

        test.RunFrames(2);
        target.Destroy();
        test.RunFrames(10);

        Assert.Equal(0, completed);
        // The runner itself kills a tween whose object is gone and drops it from its count; nobody
        // calls Kill here.
        Assert.True(tween.IsKilled);
        Assert.Equal(0, test.Scene.Tweens.Count);
    }

    private static SceneObject LoadObject(TestLoop test)
    {
        SceneObject target = null!;
        // The callback has to run before Load returns, because the caller uses the object at once.
        test.Load(scene => target = scene.CreateObject("Target"));
        return target;
    }

    /// <summary>
    /// Compares each axis by itself, so that a scale tween that leaves one axis behind fails.
    /// </summary>
    private static void AssertUniform(float expected, Vec3 scale)
    {
        Assert.Equal(expected, scale.X, Precision);
        Assert.Equal(expected, scale.Y, Precision);
        Assert.Equal(expected, scale.Z, Precision);
    }

    private static void AssertClose(Vec3 expected, Vec3 actual) =>
        Assert.True((expected - actual).Length < Precision, $"Expected {expected}, got {actual}.");
}
