using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tests;

/// <summary>
/// A component that writes each of its hooks into a shared log as "name.hook@frame" and runs an optional action
/// in each, so a test can see the order of reactions and make a hook do something.
/// </summary>
public sealed class Probe : Component
{
    public Probe(string name, List<string> log)
    {
        Name = name;
        Log = log;
    }

    public string Name { get; }

    public List<string> Log { get; }

    /// <summary>The frames begun so far.</summary>
    public long Frame => Loop.Clock.FrameCount;

    public Action<Probe>? Awoken { get; init; }

    public Action<Probe>? Started { get; init; }

    public Action<Probe>? Updated { get; init; }

    public Action<Probe>? Destroyed { get; init; }

    /// <summary>Writes an entry stamped with the current frame.</summary>
    public void Note(string what) => Log.Add($"{Name}.{what}@{Frame}");

    protected internal override void OnCreated()
    {
        Note("awake");
        Awoken?.Invoke(this);
    }

    protected internal override void BeforeFirstFrame()
    {
        Note("start");
        Started?.Invoke(this);
    }

    protected internal override void EveryFrame()
    {
        Note("update");
        Updated?.Invoke(this);
    }

    protected internal override void OnRemoved()
    {
        Note("destroy");
        Destroyed?.Invoke(this);
    }
}
