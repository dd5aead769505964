using System.Globalization;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Timing;

namespace Lexigrow.Engine.Tweens;

/// <summary>
/// A value animated over time. Its value at any moment follows from its start time, delay, duration and curve,
/// so a frame that comes late does not change where it ends. A tween whose target object is destroyed stops
/// quietly, without completing.
/// </summary>
public abstract class Tween
{
    private readonly SceneObject? target;

    // the duration as the decimal it was written as: 0.3f is a hair more than the 0.3 s that frames add up to
    private readonly double seconds;
    private Action? onComplete;
    private bool begun;

    /// <summary>Creates a tween of the given length that stops when the target object goes away.</summary>
    protected Tween(float duration, SceneObject? target)
    {
        Duration = Math.Max(0, duration);
        seconds = double.Parse(Duration.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        this.target = target;
    }

    /// <summary>The length in seconds, after the delay.</summary>
    public float Duration { get; }

    /// <summary>Seconds between the start and the first change of the value.</summary>
    public double Delay { get; private set; }

    /// <summary>The curve; <see cref="Ease.Unset"/> takes the default.</summary>
    public Ease Ease { get; private set; }

    /// <summary>True once the tween reached its end value and ran its completion callback.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True once the tween was stopped without completing.</summary>
    public bool IsKilled { get; private set; }

    /// <summary>True while the tween is neither complete nor killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    /// <summary>The total length: delay and duration.</summary>
    public double TotalDuration => Delay + seconds;

    internal bool IsOwned { get; set; }

    /// <summary>The object whose value the tween changes, if it names one.</summary>
    internal SceneObject? Target => target;

    /// <summary>Sets the curve.</summary>
    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Sets a wait before the value starts to change.</summary>
    public Tween SetDelay(double seconds)
    {
        Delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Sets a callback run once when the tween completes (not when it is killed).</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Stops the tween where it is; its completion callback does not run.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Captures the value the tween starts from, when it begins to change it.</summary>
    protected abstract void Begin();

    /// <summary>Applies the value at eased progress p (0 at the start, 1 at the end; the back curves overshoot).</summary>
    protected abstract void Apply(float p);

    /// <summary>Moves the tween to the given time since its start; returns true once it is over.</summary>
    internal bool Advance(double elapsed)
    {
        if (!IsActive)
        {
            return true;
        }

        if (target is { IsDestroyed: true })
        {
            IsKilled = true;
            return true;
        }

        var local = elapsed - Delay;
        if (local < -Clock.Tolerance)
        {
            return false;
        }

        if (!begun)
        {
            begun = true;
            Begin();
        }

        if (seconds <= 0 || local >= seconds - Clock.Tolerance)
        {
            Apply(1);
            IsComplete = true;
            onComplete?.Invoke();
            return true;
        }

        Apply(Easing.Evaluate(Ease, (float)(Math.Max(0, local) / seconds)));
        return false;
    }
}
