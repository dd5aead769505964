using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Presentation;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>The pictures' textures, loaded the first time each is drawn and kept until the window closes.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);

    /// <summary>The texture of the picture; false when its file could not be loaded (logged once).</summary>
    public bool TryGet(Picture picture, out Texture2D texture)
    {
        if (!textures.TryGetValue(picture.Path, out texture))
        {
            texture = Load(picture.Path);
            textures.Add(picture.Path, texture);
        }

        return texture.Id != 0;
    }

    /// <summary>Frees every texture.</summary>
    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            if (texture.Id != 0)
            {
                UnloadTexture(texture);
            }
        }

        textures.Clear();
    }

    private static Texture2D Load(string path)
    {
        var image = PictureFile.Load(path);
        if (!IsImageValid(image))
        {
            Log.Error($"The picture {path} could not be loaded; it is left out.");
            return default;
        }

        // pictures are mostly drawn smaller than their files, where mipmaps keep them smooth
        return MipmappedTexture.FromImage(image);
    }
}
