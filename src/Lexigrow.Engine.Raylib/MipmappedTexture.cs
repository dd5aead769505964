using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Textures drawn smaller than their pixels, such as the pictures, smooth through their
/// mipmaps. The mipmaps are made on the processor: a driver without a graphics card, as under a virtual display,
/// compiles a shader for the first mipmaps it makes of each pixel format, and took a quarter of a second of the
/// start for them.
/// </summary>
internal static class MipmappedTexture
{
    /// <summary>A texture of the image with all its mipmaps and trilinear filtering; the image is freed.</summary>
    public static Texture2D FromImage(Image image)
    {
        ImageMipmaps(ref image);
        var texture = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }
}
