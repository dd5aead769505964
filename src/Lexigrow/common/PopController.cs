using Lexigrow.Engine;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.Common;

/// <summary>
/// Pops its object into view (a uniform scale growing from 0), optionally pops it back to a resting size,
/// shrinks it out of view, or sets it to full size or to nothing at once.
/// </summary>
public sealed class PopController : Component
{
    /// <summary>The uniform scale a pop grows to.</summary>
    public float To { get; set; }

    /// <summary>Seconds of a pop, a pop back and a hide.</summary>
    public float Duration { get; set; }

    /// <summary>True when the parameterless pop is followed by a pop back.</summary>
    public bool ShouldPopBack { get; set; }

    /// <summary>The resting size of a pop back; 0 takes the object's scale at creation.</summary>
    public float Initial { get; set; }

    /// <summary>The curve of a pop.</summary>
    public Ease ease { get; set; }

    /// <summary>The curve of a pop back.</summary>
    public Ease PopBackEase { get; set; }

    /// <summary>The sequence started last by a pop or a hide; the one every later operation stops.</summary>
    public Sequence? Seq { get; private set; }

    private TweenRunner Tweens => SceneObject.Scene.Tweens;

    public void Pop() => Pop(To, Duration, ease, ShouldPopBack ? PopBack : null);

    public void Pop(Action? OnComplete) => Pop(To, Duration, ease, OnComplete);

    /// <summary>
    /// Jumps to scale 0 and grows to To. A pop or hide still running ends first, without its completion: left
    /// running, a pop overtaken by a quick hide would grow a marker back on an emptied cell.
    /// </summary>
    public void Pop(float To, float Duration, Ease ease, Action? OnComplete)
    {
        StopLastSequence();
        Seq = Tweens.Sequence();
        var grow = Tweens.Scale(Transform, To, Duration).From(0).SetEase(ease);
        if (OnComplete is not null)
        {
            grow.OnComplete(OnComplete);
        }

        Seq.Append(grow).Play();
    }

    /// <summary>A second pop, from 0 to the resting size.</summary>
    public void PopBack() => Pop(Initial, Duration, PopBackEase, null);

    /// <summary>Shrinks from the current scale to 0, swelling a little first; a pop or hide still running ends first.</summary>
    public void Hide()
    {
        StopLastSequence();
        Seq = Tweens.Sequence();
        Seq.Append(Tweens.Scale(Transform, 0, Duration).SetEase(Ease.InBack)).Play();
    }

    public void HideImmediate()
    {
        StopLastSequence();
        Transform.LocalScale = Vec3.Zero;
    }

    public void PopImmediate()
    {
        StopLastSequence();
        Transform.LocalScale = new Vec3(To, To, To);
    }

    protected override void OnCreated()
    {
        if (Initial == 0)
        {
            Initial = Transform.LocalScale.X;
        }
    }

    // killed, not completed: a pending pop back or completion callback must not run. The pop back itself starts
    // from the completion of the first growth, whose sequence is still playing then and ends here harmlessly
    // (its only step is already complete)
    private void StopLastSequence()
    {
        if (Seq is { IsPlaying: true })
        {
            Seq.Kill();
        }
    }
}
