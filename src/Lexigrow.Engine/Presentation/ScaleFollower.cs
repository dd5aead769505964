using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// Gives an element the scale of another each frame, so that a part standing apart from a screen (such as a
/// counter at the top for the bar at the bottom) shows and hides with that screen.
/// </summary>
public sealed class ScaleFollower : Component, IMotion
{
    /// <summary>The element whose scale is followed.</summary>
    public Transform? Source { get; set; }

    /// <inheritdoc/>
    public bool IsMoving => Source is not null && Transform.LocalScale != Source.LocalScale;

    /// <inheritdoc/>
    protected internal override void BeforeFirstFrame() => Follow();

    /// <inheritdoc/>
    protected internal override void EveryFrame() => Follow();

    private void Follow()
    {
        if (Source is not null)
        {
            Transform.LocalScale = Source.LocalScale;
        }
    }
}
