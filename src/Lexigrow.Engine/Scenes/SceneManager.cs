using Lexigrow.Engine.Hosting;

namespace Lexigrow.Engine.Scenes;

/// <summary>The registry of scenes by name, the loaded scene, and reloads that happen at the end of a frame.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly GameLoop loop;
    private string? pendingLoad;

    internal SceneManager(GameLoop loop)
    {
        this.loop = loop;
    }

    /// <summary>The loaded scene, or none before the first load.</summary>
    public Scene? Current { get; private set; }

    /// <summary>Raised just before the loaded scene is unloaded, while all of it still exists.</summary>
    public Notification OnSceneUnloading { get; } = new();

    /// <summary>Registers the builder of a scene under its name.</summary>
    public void Register(string name, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        builders[name] = build;
    }

    /// <summary>True when a scene of that name is registered.</summary>
    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Unloads the current scene and loads the named one now.</summary>
    public Scene LoadNow(string name)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            throw new InvalidOperationException($"No scene is registered under the name \"{name}\".");
        }

        using var current = loop.Enter();
        UnloadCurrent();
        var scene = new Scene(loop, name);
        Current = scene;
        scene.Build(() =>
        {
            build(scene);
            return scene;
        });
        scene.StartPending();
        return scene;
    }

    /// <summary>Asks for the named scene to be loaded at the end of the current frame.</summary>
    public void Load(string name)
    {
        if (!builders.ContainsKey(name))
        {
            throw new InvalidOperationException($"No scene is registered under the name \"{name}\".");
        }

        pendingLoad = name;
    }

    /// <summary>True while a load waits for the end of the frame.</summary>
    public bool IsLoadPending => pendingLoad is not null;

    internal void UnloadCurrent()
    {
        if (Current is null)
        {
            return;
        }

        OnSceneUnloading.Raise();
        Current.Unload();
        Current = null;
    }

    internal void EndOfFrame()
    {
        if (pendingLoad is { } name)
        {
            pendingLoad = null;
            LoadNow(name);
        }
    }
}
