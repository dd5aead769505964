using System.Collections;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Timing;

namespace Lexigrow.Engine.Scenes;

/// <summary>
/// A behaviour attached to a scene object. Its life, in order:
/// <list type="number">
/// <item><see cref="OnCreated"/> once, when the object is created (for the objects of a scene being loaded or of a
/// template being instantiated: once every object of it exists), or when an object that was inactive at its
/// creation is first activated;</item>
/// <item><see cref="BeforeFirstFrame"/> once, before the first frame in which the component is updated (the objects of a
/// loaded scene start in scene order before its first frame; an object created during play starts at the
/// beginning of the next frame);</item>
/// <item><see cref="EveryFrame"/> every frame while the object is active in the hierarchy;</item>
/// <item><see cref="OnRemoved"/> once, when the component, its object or its scene goes away. Its delayed calls
/// and routines end with it.</item>
/// </list>
/// Inactive objects neither start nor update.
/// </summary>
public abstract class Component
{
    private SceneObject? sceneObject;

    /// <summary>The object the component is attached to.</summary>
    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException("The component is not attached to an object.");

    /// <summary>Sets a value of what the component draws in the world, noting the change once it is attached.</summary>
    private protected void SetDrawn<T>(ref T field, T value)
    {
        field = value;
        sceneObject?.Scene.WorldObjectChanged(sceneObject);
    }

    /// <summary>The transform of the component's object.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>True once the component was destroyed, alone or with its object or scene.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>The game loop that runs the component's scene.</summary>
    protected GameLoop Loop => SceneObject.Scene.Loop;

    /// <summary>Schedules a named call after a delay in seconds; calls of the same name may be pending together.</summary>
    public void CallLater(string name, double seconds, Action call) => SceneObject.Scene.Timers.Schedule(this, name, seconds, call);

    /// <summary>True while a call of that name is pending on this component.</summary>
    public bool IsCallPending(string name) => SceneObject.Scene.Timers.IsPending(this, name);

    /// <summary>Cancels every pending call of that name on this component.</summary>
    public void CancelCall(string name) => SceneObject.Scene.Timers.Cancel(this, name);

    /// <summary>
    /// Starts a stepwise routine. It runs at once up to its first wait; it can wait for seconds
    /// (<see cref="Pause"/>), for the next frame (null) or for a nested routine (an enumerator).
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => SceneObject.Scene.Routines.Start(this, routine);

    /// <summary>The first component of the type on the same object, or none.</summary>
    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <summary>Removes this component from its object.</summary>
    public void RemoveSelf() => Destroy();

    /// <summary>The creation hook.</summary>
    protected internal virtual void OnCreated()
    {
    }

    /// <summary>The start hook.</summary>
    protected internal virtual void BeforeFirstFrame()
    {
    }

    /// <summary>The per-frame hook.</summary>
    protected internal virtual void EveryFrame()
    {
    }

    /// <summary>The destruction hook.</summary>
    protected internal virtual void OnRemoved()
    {
    }

    internal void Attach(SceneObject owner)
    {
        if (sceneObject is not null)
        {
            throw new InvalidOperationException("A component belongs to one object only.");
        }

        sceneObject = owner;
    }

    internal void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var scene = SceneObject.Scene;
        scene.WorldObjectChanged(SceneObject);
        IsDestroyed = true;
        scene.Timers.CancelAll(this);
        scene.Routines.StopAll(this);
        if (IsCreated)
        {
            OnRemoved();
        }

        SceneObject.RemoveComponent(this);
        scene.Unregister();
    }
}
