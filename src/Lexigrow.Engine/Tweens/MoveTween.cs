/*
 * Moves a transform in a straight line between two points, in world or local space. Tween.Advance
 * calls Begin once after the delay, then Apply with eased progress.
 */
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tweens;

/// <summary>Tweens a transform's world position, or its local position, to a point.</summary>
public sealed class MoveTween : Tween
{
    private readonly Transform transform;
    private readonly Vec3 to;
    private readonly bool local;
    /// <summary>
    /// Read in Begin, not at construction, so movement during the delay shifts the start.
    /// </summary>
    private Vec3 from;

    internal MoveTween(Transform transform, Vec3 to, float duration, bool local)
        : base(duration, transform.SceneObject)
    {
        this.transform = transform;
        this.to = to;
        this.local = local;
    }

    /// <inheritdoc/>
    protected override void Begin() => from = local ? transform.LocalPosition : transform.WorldPosition;

    /// <inheritdoc/>
    protected override void Apply(float p)
    {
        var value = Vec3.Lerp(from, to, p);
        // Must write the same space Begin read, or the start point would be misplaced under a
        // parent.
        if (local)
        {
            transform.LocalPosition = value;
        }
        else
        {
            transform.WorldPosition = value;
        }
    }
}
