using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tweens;

/// <summary>Tweens any float through a getter and a setter, such as a camera's size or a colour's opacity.</summary>
public sealed class FloatTween : Tween
{
    private readonly Func<float> get;
    private readonly Action<float> set;
    private readonly float to;
    private float from;

    internal FloatTween(Func<float> get, Action<float> set, float to, float duration, SceneObject? target)
        : base(duration, target)
    {
        this.get = get;
        this.set = set;
        this.to = to;
    }

    /// <inheritdoc/>
    protected override void Begin() => from = get();

    /// <inheritdoc/>
    protected override void Apply(float p) => set(from + ((to - from) * p));
}
