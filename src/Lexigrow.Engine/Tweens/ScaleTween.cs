using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tweens;

/// <summary>Tweens a transform's local scale to a uniform value.</summary>
public sealed class ScaleTween : Tween
{
    private readonly Transform transform;
    private readonly float to;
    private Vec3 from;
    private bool hasStart;

    internal ScaleTween(Transform transform, float to, float duration)
        : base(duration, transform.SceneObject)
    {
        this.transform = transform;
        this.to = to;
    }

    /// <summary>Starts from a uniform scale instead of the current one, and applies it at once.</summary>
    public ScaleTween From(float start)
    {
        from = new Vec3(start, start, start);
        hasStart = true;
        transform.LocalScale = from;
        return this;
    }

    /// <inheritdoc/>
    protected override void Begin()
    {
        if (!hasStart)
        {
            from = transform.LocalScale;
        }
    }

    /// <inheritdoc/>
    protected override void Apply(float p) => transform.LocalScale = Vec3.Lerp(from, new Vec3(to, to, to), p);
}
