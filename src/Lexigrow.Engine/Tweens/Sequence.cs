using Lexigrow.Engine.Timing;

namespace Lexigrow.Engine.Tweens;

/// <summary>Tweens played one after another. A sequence plays once it is told to and can be killed without completing.</summary>
public sealed class Sequence
{
    private readonly List<Tween> steps = [];
    private readonly TweenRunner runner;
    private Action? onComplete;

    internal Sequence(TweenRunner runner)
    {
        this.runner = runner;
    }

    /// <summary>True from <see cref="Play"/> until the last step ended or the sequence was killed.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True once every step completed.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True once the sequence was killed.</summary>
    public bool IsKilled { get; private set; }

    internal double StartTime { get; private set; }

    internal double Speed { get; private set; } = 1;

    /// <summary>Adds a tween after the ones already there; the sequence now drives it.</summary>
    public Sequence Append(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.IsOwned = true;
        steps.Add(tween);
        return this;
    }

    /// <summary>Sets a callback run once when the last step has completed.</summary>
    public Sequence OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Starts the sequence now.</summary>
    public Sequence Play()
    {
        if (IsPlaying || IsComplete || IsKilled)
        {
            return this;
        }

        IsPlaying = true;
        StartTime = runner.Now;
        Speed = runner.Speed;
        runner.Add(this);
        return this;
    }

    /// <summary>Stops the sequence and its steps where they are; no completion callback runs.</summary>
    public void Kill()
    {
        IsKilled = true;
        IsPlaying = false;
        foreach (var step in steps)
        {
            step.Kill();
        }
    }

    /// <summary>Marks the objects of the steps not over yet as animated now.</summary>
    internal void MarkTargets(TweenRunner marks)
    {
        foreach (var tween in steps)
        {
            if (tween.IsActive && tween.Target is { } target)
            {
                marks.Mark(target);
            }
        }
    }

    /// <summary>Moves the sequence to the given time since it started; true once it is over.</summary>
    internal bool Advance(double elapsed)
    {
        if (IsKilled)
        {
            return true;
        }

        var offset = 0.0;
        foreach (var step in steps)
        {
            if (elapsed < offset - Clock.Tolerance)
            {
                return false;
            }

            if (!step.Advance(elapsed - offset))
            {
                return false;
            }

            if (step.IsKilled || IsKilled)
            {
                Kill();
                return true;
            }

            offset += step.TotalDuration;
        }

        IsPlaying = false;
        IsComplete = true;
        onComplete?.Invoke();
        return true;
    }
}
