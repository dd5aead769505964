/*
 * Shakes a cell under a parent and checks that it ends upright in the world, whatever rotation it
 * had before. The rows vary the starting angles, the parent's tilt, the fading and the number of
 * shakes.
 */
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.Tests.Common;

public sealed class ShakeControllerTests
{
    private const float ShakeTime = 0.2f;

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 1, true)]
    [InlineData(10f, 20f, 30f, 0f, 1, false)]
    [InlineData(0f, 0f, 30f, 20f, 1, true)]
    [InlineData(0f, 0f, 30f, 20f, 2, true)]
    public void Shake_ShakesThenSetsTheWorldRotationStraight(float x, float y, float z, float parentZ, int shakes, bool fadeOut)
    {
        ShakeController? shake = null;
        using var engine = TestLoop.Of(scene =>
        {
            var parent = scene.CreateObject("Board");
            parent.Transform.LocalEulerAngles = new Vec3(0, 0, parentZ);
            var cell = scene.CreateObject("Cell", parent.Transform);
            cell.Transform.LocalEulerAngles = new Vec3(x, y, z);
            shake = cell.AddComponent(new ShakeController
            {
                ease = Ease.Linear,
                ShakeForce = 15,
                ShakeTime = ShakeTime,
                FadeOut = fadeOut,
            });
        });
        var start = shake!.Transform.LocalEulerAngles;

        for (var i = 0; i < shakes; i++)
        {
            shake.Shake();
            // Three frames are about 0.05 of the 0.2 seconds, so a second shake begins while the
            // first is still running.
            engine.RunFrames(3);
        }

        Assert.NotEqual(start, shake.Transform.LocalEulerAngles);
        engine.RunFrames(engine.FramesFor(ShakeTime));
        Assert.Equal(Vec3.Zero, shake.Transform.EulerAngles);
        // To stand straight in the world under a parent tilted by 20 degrees, the cell needs a
        // local angle of -20.
        Assert.Equal(new Vec3(0, 0, -parentZ), shake.Transform.LocalEulerAngles);
    }
}
