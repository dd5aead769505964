namespace Lexigrow.Engine.Scenes;

/// <summary>
/// A component of which one is reachable through <see cref="Instance"/>: the first one created claims it, and an
/// instance that was destroyed (as a scene reload destroys everything) counts as empty, so the next one created
/// claims it anew.
/// </summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static T? instance;

    /// <summary>The claiming component, or none when there is none or it was destroyed.</summary>
    public static T? Instance => instance is { IsDestroyed: false } ? instance : null;

    /// <summary>Claims <see cref="Instance"/> when it is empty. Derived classes call the base first.</summary>
    protected internal override void Awake()
    {
        if (Instance is null)
        {
            instance = (T)this;
        }
    }
}
