using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tweens;

/// <summary>
/// Shakes a transform's rotation around where it was: a number of swings (vibrato per second) in random
/// directions, each turned away from the last by up to the randomness in degrees, shrinking toward the end when
/// it fades out, and back to the starting rotation at the end.
/// </summary>
public sealed class ShakeRotationTween : Tween
{
    private readonly Transform transform;
    private readonly Vec3[] swings;
    private Vec3 origin;

    internal ShakeRotationTween(Transform transform, float duration, float strength, int vibrato, float randomness, bool fadeOut, Random random)
        : base(duration, transform.SceneObject)
    {
        this.transform = transform;
        Strength = strength;
        Vibrato = vibrato;
        Randomness = randomness;
        FadeOut = fadeOut;
        swings = MakeSwings(duration, strength, vibrato, randomness, fadeOut, random);
    }

    /// <summary>The largest swing, in degrees.</summary>
    public float Strength { get; }

    /// <summary>Swings per second.</summary>
    public int Vibrato { get; }

    /// <summary>How far, in degrees, each swing may turn away from the opposite of the previous one.</summary>
    public float Randomness { get; }

    /// <summary>True when the swings shrink over the duration.</summary>
    public bool FadeOut { get; }

    /// <inheritdoc/>
    protected override void Begin() => origin = transform.LocalEulerAngles;

    /// <inheritdoc/>
    protected override void Apply(float p)
    {
        // swings[0] and the last are the rest position; p walks from one key to the next
        var position = Math.Clamp(p, 0, 1) * (swings.Length - 1);
        var index = Math.Min((int)position, swings.Length - 2);
        var offset = Vec3.Lerp(swings[index], swings[index + 1], position - index);
        transform.LocalEulerAngles = origin + offset;
    }

    private static Vec3[] MakeSwings(float duration, float strength, int vibrato, float randomness, bool fadeOut, Random random)
    {
        var count = Math.Max(2, (int)MathF.Round(vibrato * duration));
        var keys = new Vec3[count + 2];
        var direction = RandomUnit(random);
        var turn = Math.Clamp(randomness, 0, 180) / 180f;
        for (var i = 1; i <= count; i++)
        {
            var decay = fadeOut ? 1f - ((i - 1f) / count) : 1f;
            direction = ((direction * -(1 - turn)) + (RandomUnit(random) * turn)).Normalized;
            if (direction == Vec3.Zero)
            {
                direction = RandomUnit(random);
            }

            keys[i] = direction * (strength * decay);
        }

        return keys;
    }

    private static Vec3 RandomUnit(Random random)
    {
        while (true)
        {
            var v = new Vec3((random.NextSingle() * 2) - 1, (random.NextSingle() * 2) - 1, (random.NextSingle() * 2) - 1);
            var length = v.Length;
            if (length is > 0.001f and <= 1)
            {
                return v * (1 / length);
            }
        }
    }
}
