using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Resources;

/// <summary>
/// The game's packaged resources under one folder: texts by path (the extension may be left out), the pictures
/// of a folder, and object templates registered by name.
/// </summary>
public sealed class AssetStore
{
    private static readonly string[] TextExtensions = [".txt", ".json", ""];
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<byte[], string>> decoders = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A store reading from the given folder.</summary>
    public AssetStore(string root)
    {
        Root = root;
    }

    /// <summary>The folder the resources are read from.</summary>
    public string Root { get; }

    /// <summary>Registers how files of an extension (such as ".gz") are turned into text when found for a path.</summary>
    public void RegisterTextDecoder(string extension, Func<byte[], string> decode) => decoders[extension] = decode;

    /// <summary>The full path of the file a text resource path names, or none when there is none.</summary>
    public string? FindText(string resourcePath)
    {
        var basePath = Path.Combine(Root, resourcePath.Replace('/', Path.DirectorySeparatorChar));
        foreach (var extension in TextExtensions.Concat(decoders.Keys))
        {
            var candidate = basePath + extension;
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>The whole text of a text resource.</summary>
    /// <exception cref="FileNotFoundException">No file holds the resource.</exception>
    public string LoadText(string resourcePath)
    {
        var file = FindText(resourcePath) ?? throw new FileNotFoundException($"The resource \"{resourcePath}\" is missing under {Root}.", resourcePath);
        var bytes = File.ReadAllBytes(file);
        return decoders.TryGetValue(Path.GetExtension(file), out var decode) ? decode(bytes) : System.Text.Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Every PNG picture of a resource folder, ordered by name; none when the folder is missing.</summary>
    public List<Picture> LoadPictures(string folder)
    {
        var path = Path.Combine(Root, folder.Replace('/', Path.DirectorySeparatorChar));
        if (!Directory.Exists(path))
        {
            return [];
        }

        var pictures = new List<Picture>();
        foreach (var file in Directory.EnumerateFiles(path, "*.png").Order(StringComparer.Ordinal))
        {
            var (width, height) = PngHeader.ReadSize(file);
            pictures.Add(new Picture(Path.GetFileNameWithoutExtension(file), file, width, height));
        }

        return pictures;
    }

    /// <summary>Registers a template under its name, replacing one of the same name.</summary>
    public void RegisterTemplate(Template template)
    {
        ArgumentNullException.ThrowIfNull(template);
        templates[template.Name] = template;
    }

    /// <summary>The template registered under the name, or none.</summary>
    public Template? GetTemplate(string name) => templates.GetValueOrDefault(name);
}
