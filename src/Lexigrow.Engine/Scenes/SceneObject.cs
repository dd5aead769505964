using Lexigrow.Engine.Presentation;

namespace Lexigrow.Engine.Scenes;

/// <summary>
/// An object of a scene: a transform, an activation flag and the components attached to it.
/// Interface elements carry a <see cref="RectTransform"/> in place of the plain transform.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeInHierarchy;

    internal SceneObject(Scene scene, string name, bool isInterfaceElement, Transform? parent)
    {
        Scene = scene;
        Name = name;
        Transform = isInterfaceElement ? new RectTransform(this) : new Transform(this);
        if (parent is null)
        {
            scene.AddRoot(this);
        }
        else
        {
            Transform.SetParent(parent, keepWorldPosition: false);
        }

        activeInHierarchy = parent?.SceneObject.ActiveInHierarchy ?? true;
    }

    /// <summary>The object's name.</summary>
    public string Name { get; set; }

    /// <summary>The scene the object lives in.</summary>
    public Scene Scene { get; }

    /// <summary>The object's transform; an interface element's is a <see cref="RectTransform"/>.</summary>
    public Transform Transform { get; }

    /// <summary>The object's own activation flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object and all its parents are active.</summary>
    public bool ActiveInHierarchy => activeInHierarchy && !IsDestroyed;

    /// <summary>True once the object was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The last step of the scene's tweens after which a tween of this object still ran; -1 before any.</summary>
    internal long AnimatedInStep { get; set; } = -1;

    /// <summary>The attached components, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component; its creation hook runs at once unless the object is being built.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        component.Attach(this);
        components.Add(component);
        Scene.Register(component);
        return component;
    }

    /// <summary>Adds a new component of a type with a parameterless constructor.</summary>
    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>The first component of the type on this object, or none.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every component of the type on this object and its children, depth first.</summary>
    public List<T> GetComponentsInChildren<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(this, found);
        return found;

        static void Collect(SceneObject node, List<T> into)
        {
            foreach (var component in node.components)
            {
                if (component is T match && !component.IsDestroyed)
                {
                    into.Add(match);
                }
            }

            foreach (var child in node.Transform.Children)
            {
                Collect(child.SceneObject, into);
            }
        }
    }

    /// <summary>Sets the object's own activation flag; children follow in the hierarchy.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
        {
            return;
        }

        ActiveSelf = active;
        Scene.WorldObjectChanged(this);
        RefreshActivation();
    }

    /// <summary>Destroys the object, its children and all their components.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Scene.WorldObjectChanged(this);
        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.Destroy();
        }

        foreach (var component in components.ToArray())
        {
            component.Destroy();
        }

        IsDestroyed = true;
        if (Transform.Parent is null)
        {
            Scene.RemoveRoot(this);
        }
        else
        {
            Transform.Parent.DetachChild(Transform);
        }
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void ParentChanged()
    {
        if (Transform.Parent is null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            Scene.RemoveRoot(this);
        }

        RefreshActivation();
    }

    private void RefreshActivation()
    {
        var parentActive = Transform.Parent?.SceneObject.ActiveInHierarchy ?? true;
        var now = ActiveSelf && parentActive;
        if (now == activeInHierarchy)
        {
            return;
        }

        activeInHierarchy = now;
        if (now)
        {
            foreach (var component in components)
            {
                Scene.Activated(component);
            }
        }

        foreach (var child in Transform.Children)
        {
            child.SceneObject.RefreshActivation();
        }
    }
}
