using Lexigrow.Engine.Hosting;

namespace Lexigrow.Engine.Scenes;

/// <summary>
/// A component of which one is reachable through <see cref="Instance"/>: the first one created claims it, and an
/// instance that was destroyed (as a scene reload destroys everything) counts as empty, so the next one created
/// claims it anew. Each game loop keeps its own, so two games never reach each other's.
/// </summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    /// <summary>The claiming component of the current loop, or none when there is none or it was destroyed.</summary>
    public static T? Instance => GameLoop.Current?.SingletonOf(typeof(T)) is T { IsDestroyed: false } instance ? instance : null;

    /// <summary>Claims <see cref="Instance"/> when it is empty. Derived classes call the base first.</summary>
    protected internal override void OnCreated()
    {
        if (Loop.SingletonOf(typeof(T)) is not { IsDestroyed: false })
        {
            Loop.ClaimSingleton(typeof(T), this);
        }
    }
}
