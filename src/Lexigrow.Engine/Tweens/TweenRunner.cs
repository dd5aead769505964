using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Timing;

namespace Lexigrow.Engine.Tweens;

/// <summary>Creates tweens and drives them, and the sequences, once a frame from the game clock.</summary>
public sealed class TweenRunner
{
    private readonly Clock clock;
    private readonly Random random;
    private readonly List<(Tween Tween, double Start, double Speed)> tweens = [];
    private double speed = 1;
    private readonly List<Sequence> sequences = [];

    // the objects stamped after the last step and the one before, to tell when the set changes
    private List<SceneObject> animated = [];
    private List<SceneObject> animatedBefore = [];

    internal TweenRunner(Clock clock, Random random)
    {
        this.clock = clock;
        this.random = random;
    }

    /// <summary>Number of tweens and sequences running.</summary>
    public int Count => tweens.Count + sequences.Count;

    /// <summary>
    /// How many times faster than written the tweens and sequences started from now on play, delays included: 1
    /// plays them as written; a player who needs less motion gets them over in a few frames. A tween already
    /// running keeps the speed it started with, so that it never jumps.
    /// </summary>
    public double Speed
    {
        get => speed;
        set => speed = value > 0 && double.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The speed of the tweens must be a positive number.");
    }

    internal double Now => clock.Time;

    /// <summary>The number of steps so far; an object stamped with it is animated now.</summary>
    internal long StepCount { get; private set; }

    /// <summary>True while a tween or a playing sequence changes the object, from the step it starts in to its end.</summary>
    internal bool IsAnimating(SceneObject sceneObject) => sceneObject.AnimatedInStep == StepCount;

    /// <summary>Moves on when an object starts or stops being animated, which moves it out of the still layer or back.</summary>
    internal long AnimatedSetVersion { get; private set; }

    /// <summary>The objects animated now, each once.</summary>
    internal IReadOnlyList<SceneObject> Animated => animated;

    /// <summary>Tweens the uniform local scale to a value, starting now.</summary>
    public ScaleTween Scale(Transform transform, float to, float duration) => Play(new ScaleTween(transform, to, duration));

    /// <summary>Tweens the world position to a point, starting now.</summary>
    public MoveTween Move(Transform transform, Vec3 to, float duration) => Play(new MoveTween(transform, to, duration, local: false));

    /// <summary>Tweens the local position to a point, starting now.</summary>
    public MoveTween LocalMove(Transform transform, Vec3 to, float duration) => Play(new MoveTween(transform, to, duration, local: true));

    /// <summary>Tweens a camera's orthographic size, starting now.</summary>
    public FloatTween OrthographicSize(Camera camera, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(camera);
        return Play(new FloatTween(() => camera.OrthographicSize, v => camera.OrthographicSize = v, to, duration, camera.SceneObject));
    }

    /// <summary>Tweens any float through a getter and a setter, starting now.</summary>
    public FloatTween Float(Func<float> get, Action<float> set, float to, float duration, SceneObject? target) =>
        Play(new FloatTween(get, set, to, duration, target));

    /// <summary>Shakes the rotation, starting now.</summary>
    public ShakeRotationTween ShakeRotation(Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Play(new ShakeRotationTween(transform, duration, strength, vibrato, randomness, fadeOut, random));

    /// <summary>A new, empty sequence; it plays once told to.</summary>
    public Sequence Sequence() => new(this);

    internal void Add(Sequence sequence) => sequences.Add(sequence);

    internal void KillAll()
    {
        foreach (var (tween, _, _) in tweens)
        {
            tween.Kill();
        }

        foreach (var sequence in sequences)
        {
            sequence.Kill();
        }

        tweens.Clear();
        sequences.Clear();
    }

    /// <summary>Advances everything that runs; what starts during the step begins with the next one.</summary>
    internal void Step()
    {
        var now = clock.Time;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var (tween, start, pace) = tweens[i];
            if (!tween.IsOwned)
            {
                tween.Advance((now - start) * pace);
            }
        }

        var sequenceCount = sequences.Count;
        for (var i = 0; i < sequenceCount; i++)
        {
            var sequence = sequences[i];
            sequence.Advance((now - sequence.StartTime) * sequence.Speed);
        }

        tweens.RemoveAll(static t => t.Tween.IsOwned || !t.Tween.IsActive);
        sequences.RemoveAll(static s => !s.IsPlaying);
        MarkTargets();
    }

    // what still runs after the step is drawn live until it ends (see Presentation.LiveDrawing)
    private void MarkTargets()
    {
        StepCount++;
        (animatedBefore, animated) = (animated, animatedBefore);
        animated.Clear();
        foreach (var (tween, _, _) in tweens)
        {
            if (tween.IsActive && tween.Target is { } target)
            {
                Mark(target);
            }
        }

        foreach (var sequence in sequences)
        {
            sequence.MarkTargets(this);
        }

        foreach (var target in animatedBefore)
        {
            if (target.AnimatedInStep != StepCount)
            {
                AnimatedSetVersion++;
                break;
            }
        }
    }

    internal void Mark(SceneObject target)
    {
        if (target.AnimatedInStep == StepCount)
        {
            return;
        }

        if (target.AnimatedInStep != StepCount - 1)
        {
            AnimatedSetVersion++;
        }

        target.AnimatedInStep = StepCount;
        animated.Add(target);
    }

    private T Play<T>(T tween)
        where T : Tween
    {
        tweens.Add((tween, clock.Time, speed));
        return tween;
    }
}
