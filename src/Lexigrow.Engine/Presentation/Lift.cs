using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// Lifts an interface element off its canvas while a condition holds, as a tile picked up from a table: its body
/// grows a little, a soft shadow spreads under it and falls away, and it draws over everything else on its
/// canvas. The lift eases in and out over a short time.
/// </summary>
public sealed class Lift : Component, IMotion
{
    // the longest frame a lift takes a step of
    private const float MaxStepSeconds = 0.1f;

    private float amount;

    /// <summary>True while the element is to be lifted; read once a frame.</summary>
    public Func<bool>? LiftedWhen { get; set; }

    /// <summary>The part that grows: the element's visible body, without the shadow.</summary>
    public RectTransform? Body { get; set; }

    /// <summary>The shadow under the lifted body, invisible while the element rests.</summary>
    public Image? Shadow { get; set; }

    /// <summary>The body's scale when fully lifted.</summary>
    public float Scale { get; set; } = 1.12f;

    /// <summary>How far the shadow falls below the body when fully lifted, in reference units.</summary>
    public float ShadowDrop { get; set; } = 8;

    /// <summary>The shadow's opacity when fully lifted.</summary>
    public float ShadowOpacity { get; set; } = 0.5f;

    /// <summary>Seconds from resting to fully lifted, and back.</summary>
    public float Duration { get; set; } = 0.08f;

    /// <summary>How far the element is lifted, from 0 (resting) to 1.</summary>
    public float Amount => amount;

    /// <summary>True while the element is lifted at all: it then draws over the rest of its canvas.</summary>
    public bool IsRaised => amount > 0;

    /// <inheritdoc/>
    public bool IsMoving => amount != Target;

    private float Target => LiftedWhen?.Invoke() == true ? 1f : 0f;

    /// <inheritdoc/>
    protected internal override void EveryFrame()
    {
        var target = Target;
        if (amount == target)
        {
            return;
        }

        // the first frame after the loop slept may be long: the lift still takes its frames
        var step = Duration > 0 ? MathF.Min(Loop.Clock.DeltaTime, MaxStepSeconds) / Duration : 1;
        amount = target > amount ? MathF.Min(target, amount + step) : MathF.Max(target, amount - step);
        Apply();
    }

    /// <inheritdoc/>
    protected internal override void BeforeFirstFrame() => Apply();

    private void Apply()
    {
        // out-quad: quick off the table, gentle at the top
        var eased = 1 - ((1 - amount) * (1 - amount));
        if (Body is not null)
        {
            var scale = 1 + ((Scale - 1) * eased);
            Body.LocalScale = new Vec3(scale, scale, 1);
        }

        if (Shadow is not null)
        {
            Shadow.Color = Shadow.Color with { A = ShadowOpacity * eased };
            Shadow.Rect.AnchoredPosition = new Vec3(0, -ShadowDrop * eased, 0);
        }
    }
}
