namespace Lexigrow.Engine.Scenes;

/// <summary>A named recipe for an object tree; instantiating it builds one copy in a scene.</summary>
public sealed class Template
{
    private readonly Func<Scene, Transform?, SceneObject> build;

    /// <summary>Creates a template from a builder that makes the tree's root under the given parent.</summary>
    public Template(string name, Func<Scene, Transform?, SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>The template's name.</summary>
    public string Name { get; }

    /// <summary>Builds a copy under the parent (or at the root); its creation hooks run at once.</summary>
    public SceneObject Instantiate(Scene scene, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.Build(() => build(scene, parent));
    }
}
