using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Pictures of flat rounded rectangles and circles, one a size, each pixel covered as far as the shape covers it:
/// a board of cells of one size, or the rack's tiles and the buttons, draw each shape as one small picture instead
/// of a hundred triangles, with edges as smooth as the picture's pixels. The least recently used pictures go once
/// there are many sizes, as a pop or a zoom makes.
/// </summary>
internal sealed class ShapeStamps : IDisposable
{
    // sizes are kept to a quarter pixel, so a zoom does not make a picture for every frame's fraction
    private const float Step = 4;
    private const int Capacity = 64;
    private const int LargestSide = 256;

    private readonly Dictionary<(int Width, int Height, int Radius), Stamp> stamps = [];
    private long uses;

    /// <summary>
    /// Draws the shape centred on the point (render pixels, y down) in the colour, when it is small enough to keep as
    /// a picture; false leaves it to be drawn as triangles.
    /// </summary>
    public bool TryDraw(Vector2 centre, Vector2 size, float radius, Raylib_cs.Color color)
    {
        if (size.X < 1 || size.Y < 1 || size.X > LargestSide || size.Y > LargestSide)
        {
            return false;
        }

        var key = ((int)MathF.Round(size.X * Step), (int)MathF.Round(size.Y * Step), (int)MathF.Round(radius * Step));
        if (!stamps.TryGetValue(key, out var stamp))
        {
            if (stamps.Count == Capacity)
            {
                var oldest = stamps.MinBy(entry => entry.Value.LastUse);
                UnloadTexture(oldest.Value.Texture);
                stamps.Remove(oldest.Key);
            }

            stamp = new Stamp(Make(key.Item1 / Step, key.Item2 / Step, key.Item3 / Step), 0);
        }

        stamps[key] = stamp with { LastUse = ++uses };
        var texture = stamp.Texture;

        // whole-pixel corners keep the picture's pixels on the screen's, so it is drawn as sharp as it was made
        var corner = new Vector2(MathF.Round(centre.X - (texture.Width * 0.5f)), MathF.Round(centre.Y - (texture.Height * 0.5f)));
        DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(corner, texture.Width, texture.Height), Vector2.Zero, 0, color);
        return true;
    }

    /// <summary>Frees every picture.</summary>
    public void Dispose()
    {
        foreach (var stamp in stamps.Values)
        {
            UnloadTexture(stamp.Texture);
        }

        stamps.Clear();
    }

    // white, with each pixel's alpha the part of it inside the shape, found from its distance to the outline
    private static unsafe Texture2D Make(float width, float height, float radius)
    {
        var pixelsWide = (int)MathF.Ceiling(width) + 2;
        var pixelsHigh = (int)MathF.Ceiling(height) + 2;
        var pixels = new byte[pixelsWide * pixelsHigh * 4];
        var half = new Vector2(width * 0.5f, height * 0.5f);
        var inner = half - new Vector2(radius);
        for (var y = 0; y < pixelsHigh; y++)
        {
            for (var x = 0; x < pixelsWide; x++)
            {
                var point = new Vector2(x + 0.5f - (pixelsWide * 0.5f), y + 0.5f - (pixelsHigh * 0.5f));
                var beyond = Vector2.Abs(point) - inner;
                var distance = Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
                var at = ((y * pixelsWide) + x) * 4;
                pixels[at] = pixels[at + 1] = pixels[at + 2] = 255;
                pixels[at + 3] = (byte)(Math.Clamp(0.5f - distance, 0, 1) * 255);
            }
        }

        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = pixelsWide, Height = pixelsHigh, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = LoadTextureFromImage(image);
            SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    private readonly record struct Stamp(Texture2D Texture, long LastUse);
}
