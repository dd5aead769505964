using Lexigrow.Flags.Tests;

namespace Lexigrow.WindowTests;

/// <summary>An RGB picture, rows from the top, from one of the game's PNG screenshots.</summary>
public sealed class Picture
{
    private readonly byte[] rgb;

    private Picture(int width, int height, byte[] rgb)
    {
        Width = width;
        Height = height;
        this.rgb = rgb;
    }

    public int Width { get; }

    public int Height { get; }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            var i = ((y * Width) + x) * 3;
            return (rgb[i], rgb[i + 1], rgb[i + 2]);
        }
    }

    /// <summary>A PNG file as the game writes it: 8-bit RGBA, the opacity dropped.</summary>
    public static Picture FromPng(byte[] file)
    {
        var (width, height, rgba) = PngReader.Read(file);
        var rgb = new byte[width * height * 3];
        for (var p = 0; p < width * height; p++)
        {
            rgba.AsSpan(p * 4, 3).CopyTo(rgb.AsSpan(p * 3));
        }

        return new Picture(width, height, rgb);
    }
}
