using Lexigrow.Engine;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.Common;

/// <summary>Shakes its object's rotation, then sets it straight.</summary>
public sealed class ShakeController : Component
{
    private const int Vibrato = 10;
    private const float Randomness = 90;

    /// <summary>The curve of the shake.</summary>
    public Ease ease { get; set; }

    /// <summary>Strength of the shake in degrees, on every axis.</summary>
    public float ShakeForce { get; set; }

    /// <summary>Seconds the shake lasts.</summary>
    public float ShakeTime { get; set; }

    /// <summary>True when the shake dies down over its duration.</summary>
    public bool FadeOut { get; set; }

    /// <summary>Starts a shake; an earlier one goes on, and each sets the object straight in the world when it ends.</summary>
    public void Shake() =>
        SceneObject.Scene.Tweens.ShakeRotation(Transform, ShakeTime, ShakeForce, Vibrato, Randomness, FadeOut)
            .SetEase(ease)
            .OnComplete(() => Transform.EulerAngles = Vec3.Zero);
}
