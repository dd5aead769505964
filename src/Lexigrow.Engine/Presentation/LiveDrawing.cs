using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Presentation;

/// <summary>Which world objects are drawn every frame over the still layer instead of into it.</summary>
internal static class LiveDrawing
{
    /// <summary>
    /// True when the object or one above it asks to be drawn every frame (<see cref="ILiveDrawing"/>), or a tween
    /// animates it: an animation drawn into the still layer would draw the whole layer again every frame it runs.
    /// </summary>
    public static bool IsDrawnLive(Transform transform) => IsAnimated(transform) || AsksToBeLive(transform);

    /// <summary>True when a tween animates the object or one above it.</summary>
    public static bool IsAnimated(Transform transform)
    {
        var tweens = transform.SceneObject.Scene.Tweens;
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (tweens.IsAnimating(node.SceneObject))
            {
                return true;
            }
        }

        return false;
    }

    private static bool AsksToBeLive(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            var components = node.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ILiveDrawing { IsDrawnLive: true })
                {
                    return true;
                }
            }
        }

        return false;
    }
}
