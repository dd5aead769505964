using Lexigrow.Engine.Scenes;

namespace Lexigrow.Common;

/// <summary>Operations on lists of scene objects.</summary>
public static partial class Support
{
    /// <summary>Activates or deactivates every object of the list, in order; nothing for an absent list.</summary>
    public static void SetActivationOfObjects(List<SceneObject>? gameObjects, bool Activation)
    {
        if (gameObjects is null)
        {
            return;
        }

        foreach (var gameObject in gameObjects)
        {
            gameObject.SetActive(Activation);
        }
    }

    /// <summary>Moves every transform of the list under Parent (none for the root), each keeping its world position.</summary>
    public static void SetObjectsParent(Transform? Parent, List<Transform>? Mini)
    {
        if (Mini is null)
        {
            return;
        }

        foreach (var child in Mini)
        {
            child.SetParent(Parent, keepWorldPosition: true);
        }
    }
}
