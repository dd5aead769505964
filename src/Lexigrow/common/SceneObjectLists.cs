using Lexigrow.Engine.Scenes;

namespace Lexigrow.Common;

/// <summary>One change made to every scene object of a list.</summary>
internal static class SceneObjectLists
{
    /// <summary>Activates or deactivates every object of the list, in order; nothing for an absent list.</summary>
    public static void SetActive(List<SceneObject>? objects, bool active)
    {
        if (objects is null)
        {
            return;
        }

        foreach (var sceneObject in objects)
        {
            sceneObject.SetActive(active);
        }
    }

    /// <summary>Moves every transform of the list under Parent (none for the root), each keeping its world position.</summary>
    public static void SetParent(Transform? parent, List<Transform>? children)
    {
        if (children is null)
        {
            return;
        }

        foreach (var child in children)
        {
            child.SetParent(parent, keepWorldPosition: true);
        }
    }
}
