using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Timing;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.Engine.Scenes;

/// <summary>
/// The objects of one loaded scene, with the delayed calls, routines and tweens that live and end with it.
/// Components are kept in scene order: the order in which they were added.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];
    private readonly List<Component> components = [];

    // the components whose type has a per-frame hook, in scene order: a board of cells has thousands without one
    private readonly List<Component> updating = [];

    private readonly List<Component> awaitingCreation = [];
    private readonly Queue<Component> awaitingStart = new();
    private readonly Queue<Component> startLater = new();
    private int buildDepth;
    private bool needsCompaction;

    internal Scene(GameLoop loop, string name)
    {
        Loop = loop;
        Name = name;
        Timers = new Timers(loop.Clock);
        Routines = new Routines(loop.Clock);
        Tweens = new TweenRunner(loop.Clock, loop.EffectsRandom);
    }

    /// <summary>The scene's name.</summary>
    public string Name { get; }

    /// <summary>The game loop running the scene.</summary>
    public GameLoop Loop { get; }

    /// <summary>True once the scene was unloaded.</summary>
    public bool IsUnloaded { get; private set; }

    /// <summary>The root objects, in creation order.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every live component, in scene order.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The named delayed calls of the scene's components.</summary>
    public Timers Timers { get; }

    /// <summary>The stepwise routines of the scene's components.</summary>
    public Routines Routines { get; }

    /// <summary>The running tweens and sequences.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>Counts the changes made to the scene's transforms; a world value worked out at another count is stale.</summary>
    internal long TransformVersion { get; private set; }

    /// <summary>Counts the changes made to <see cref="Components"/>: additions and removals.</summary>
    internal long ComponentsVersion { get; private set; }

    /// <summary>Creates a world object under a parent, or at the root.</summary>
    public SceneObject CreateObject(string name, Transform? parent = null) => new(this, name, isInterfaceElement: false, parent);

    /// <summary>Creates an interface element (with a rectangle) under a parent, or at the root.</summary>
    public SceneObject CreateInterfaceObject(string name, Transform? parent = null) => new(this, name, isInterfaceElement: true, parent);

    /// <summary>
    /// Builds objects as one unit: the creation hooks of everything made inside run once the whole unit exists,
    /// in scene order, and the start hooks follow before the next frame.
    /// </summary>
    public T Build<T>(Func<T> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        buildDepth++;
        T result;
        try
        {
            result = build();
        }
        finally
        {
            buildDepth--;
        }

        if (buildDepth == 0)
        {
            CreatePending();
        }

        return result;
    }

    /// <summary>The first live component of the type in scene order, inactive objects included.</summary>
    public T? Find<T>()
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

    /// <summary>Every live component of the type in scene order, inactive objects included.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }

        return found;
    }

    internal void AddRoot(SceneObject sceneObject)
    {
        if (!roots.Contains(sceneObject))
        {
            roots.Add(sceneObject);
        }
    }

    internal void RemoveRoot(SceneObject sceneObject) => roots.Remove(sceneObject);

    internal void Register(Component component)
    {
        components.Add(component);
        ComponentsVersion++;
        if (UpdateOverrides.Has(component))
        {
            updating.Add(component);
        }

        if (buildDepth > 0)
        {
            awaitingCreation.Add(component);
        }
        else
        {
            CreateNow(component);
        }
    }

    internal void Unregister() => needsCompaction = true;

    internal void TransformChanged() => TransformVersion++;

    /// <summary>
    /// Counts the changes to world objects (their place, look, activation or end), which may alter the still
    /// layer, except those to what a tween animates: that is drawn live until the tween ends, and the tweens tell
    /// when it starts and stops (<see cref="TweenRunner.AnimatedSetVersion"/>).
    /// </summary>
    internal long StillChanges { get; private set; }

    /// <summary>Notes a change to what the object or those under it draw.</summary>
    internal void WorldObjectChanged(SceneObject sceneObject)
    {
        if (sceneObject.Transform is not RectTransform && !LiveDrawing.IsAnimated(sceneObject.Transform))
        {
            StillChanges++;
        }
    }

    internal void Activated(Component component)
    {
        if (component.IsCreated)
        {
            return;
        }

        // activated while objects are being built: it awakes with them
        if (buildDepth > 0)
        {
            if (!awaitingCreation.Contains(component))
            {
                awaitingCreation.Add(component);
            }
        }
        else
        {
            CreateNow(component);
        }
    }

    /// <summary>Runs the start hooks that are due, in the order the components were created.</summary>
    internal void StartPending()
    {
        // components created by a start hook start in the same pass, however many inactive ones wait
        while (awaitingStart.TryDequeue(out var component))
        {
            if (component.IsDestroyed || component.IsStarted)
            {
                continue;
            }

            if (!component.SceneObject.ActiveInHierarchy)
            {
                // an inactive object starts when it is activated again
                startLater.Enqueue(component);
                continue;
            }

            component.IsStarted = true;
            component.BeforeFirstFrame();
        }

        while (startLater.TryDequeue(out var waiting))
        {
            awaitingStart.Enqueue(waiting);
        }
    }

    internal void UpdateComponents()
    {
        var count = updating.Count;
        for (var i = 0; i < count; i++)
        {
            var component = updating[i];
            if (component.IsStarted && !component.IsDestroyed && component.SceneObject.ActiveInHierarchy)
            {
                component.EveryFrame();
            }
        }
    }

    /// <summary>
    /// True when nothing of the scene needs the next frame: no component waits to start, no tween runs, and every
    /// active component with a per-frame hook acts on input only or says it is not moving. Delayed calls and routine waits have times of
    /// their own (<see cref="NextDue"/>).
    /// </summary>
    internal bool IsStill()
    {
        if (Tweens.Count > 0)
        {
            return false;
        }

        // an inactive object's components wait in the queue until it is activated again
        foreach (var component in awaitingStart)
        {
            if (!component.IsDestroyed && !component.IsStarted && component.SceneObject.ActiveInHierarchy)
            {
                return false;
            }
        }

        foreach (var component in updating)
        {
            if (component.IsStarted && !component.IsDestroyed && component.SceneObject.ActiveInHierarchy && component is not (IInputDriven or IMotion { IsMoving: false }))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The game time of the next delayed call or routine wait due, or none while none waits.</summary>
    internal double? NextDue() => (Timers.NextDeadline, Routines.NextResume) switch
    {
        ({ } call, { } resume) => Math.Min(call, resume),
        (var call, var resume) => call ?? resume,
    };

    internal void Compact()
    {
        if (!needsCompaction)
        {
            return;
        }

        needsCompaction = false;
        components.RemoveAll(static c => c.IsDestroyed);
        updating.RemoveAll(static c => c.IsDestroyed);
        ComponentsVersion++;
    }

    internal void Unload()
    {
        if (IsUnloaded)
        {
            return;
        }

        foreach (var root in roots.ToArray())
        {
            root.Destroy();
        }

        Timers.Clear();
        Routines.Clear();
        Tweens.KillAll();
        components.Clear();
        updating.Clear();
        ComponentsVersion++;
        awaitingStart.Clear();
        IsUnloaded = true;
    }

    private void CreatePending()
    {
        var pending = awaitingCreation.ToArray();
        awaitingCreation.Clear();
        foreach (var component in pending)
        {
            CreateNow(component);
        }
    }

    private void CreateNow(Component component)
    {
        if (component.IsDestroyed || component.IsCreated || !component.SceneObject.ActiveInHierarchy)
        {
            return;
        }

        component.IsCreated = true;
        component.OnCreated();
        awaitingStart.Enqueue(component);
    }
}
