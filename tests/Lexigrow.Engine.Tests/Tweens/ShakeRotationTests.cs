/*
 * Checks the rotation shake by sampling the target's Euler angles after every frame. The frame
 * length is chosen to suit the question: fine steps to bound the swing, steps that land exactly on
 * the shake's keys to compare neighbouring swings, and plain steps to compare two whole
 * recordings. All the tests go through the scene's tween runner, on an object created by
 * LoadObject.
 */
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.Engine.Tests.Tweens;

public class ShakeRotationTests
{
    [Theory]
    [InlineData(true, Ease.Unset)]
    [InlineData(false, Ease.Linear)]
    [InlineData(true, Ease.OutBack)]
    public void Shake_StaysWithinItsStrength_AndEndsExactlyAtTheStartRotation(bool fadeOut, Ease ease)
    {
        // A start other than zero shows that the shake is added to the rotation the object had and
        // returns to it.
        var start = new Vec3(10, -5, 30);
        using var test = new TestLoop(1.0 / 60);
        var target = LoadObject(test);
        target.LocalEulerAngles = start;
        var tween = test.Scene.Tweens.ShakeRotation(target, 0.5f, 20, vibrato: 10, randomness: 90, fadeOut);
        tween.SetEase(ease);

        var widest = 0f;
        // 0.5 s at 60 frames a second is 30 frames; the loop stops one short, so that the last
        // frame can be checked alone for the exact end value.
        for (var frame = 0; frame < 29; frame++)
        {
            test.RunFrames(1);
            var offset = target.LocalEulerAngles - start;
            widest = MathF.Max(widest, offset.Length);
            // The bound holds for OutBack too, a curve that overshoots its end; the extra 0.001
            // leaves room for float rounding.
            Assert.True(offset.Length <= 20.001f, $"Swung {offset.Length} degrees at frame {frame + 1}.");
        }

        // Without a lower limit, a shake that did nothing would pass the test.
        Assert.True(widest > 10, "The shake barely moved.");
        test.RunFrames(1);
        Assert.True(tween.IsComplete);
        Assert.Equal(start, target.LocalEulerAngles);
    }

    // with no randomness every swing turns back exactly the opposite way; the swings sit at evenly spaced keys
    [Theory]
    [InlineData(10, 1.0f, false)]
    [InlineData(10, 1.0f, true)]
    [InlineData(6, 0.5f, false)]
    public void Swings_TurnBackAndForth_VibratoTimesPerSecond_ShrinkingWhenFadingOut(int vibrato, float duration, bool fadeOut)
    {
        var swings = (int)MathF.Round(vibrato * duration);
        // The swings and the final return to the start make swings + 1 equal stretches, so each
        // frame lands on a key: 6 a second over 0.5 s gives 3 swings and frames of 0.125 s.
        using var test = new TestLoop(duration / (double)(swings + 1));
        var target = LoadObject(test);
        test.Scene.Tweens.ShakeRotation(target, duration, 12, vibrato, randomness: 0, fadeOut).SetEase(Ease.Linear);

        var keys = new List<Vec3>();
        for (var i = 0; i < swings; i++)
        {
            test.RunFrames(1);
            keys.Add(target.LocalEulerAngles);
        }

        // The first swing has the full strength even when fading out; the shrinking starts with
        // the second.
        Assert.Equal(12, keys[0].Length, 1e-3f);
        for (var i = 1; i < swings; i++)
        {
            // Unit vectors that point opposite ways have a dot product of -1, whatever the swings'
            // lengths.
            Assert.Equal(-1, Dot(keys[i].Normalized, keys[i - 1].Normalized), 1e-4f);
            if (fadeOut)
            {
                Assert.True(keys[i].Length < keys[i - 1].Length, $"Swing {i} did not shrink.");
            }
            else
            {
                Assert.Equal(12, keys[i].Length, 1e-3f);
            }
        }

        if (fadeOut)
        {
            Assert.True(keys[^1].Length < 12f / 2);
        }

        test.RunFrames(1);
        Assert.Equal(Vec3.Zero, target.LocalEulerAngles);
    }

    [Fact]
    public void Shake_IsTheSameForTheSameSeed()
    {
        // No seed is set here, so both recordings rest on the one a fresh TestLoop starts with.
        // The lists are compared element by element and without tolerance.
        Assert.Equal(Record(), Record());

        static List<Vec3> Record()
        {
            using var test = new TestLoop(0.05);
            var target = LoadObject(test);
            test.Scene.Tweens.ShakeRotation(target, 0.5f, 15);
            var seen = new List<Vec3>();
            for (var i = 0; i < 10; i++)
            {
                test.RunFrames(1);
                seen.Add(target.LocalEulerAngles);
            }

            return seen;
        }
    }

    private static float Dot(Vec3 a, Vec3 b) => (a.X * b.X) + (a.Y * b.Y) + (a.Z * b.Z);

    private static Transform LoadObject(TestLoop test)
    {
        Transform target = null!;
        test.Load(scene => target = scene.CreateObject("Target").Transform);
        return target;
    }
}
