using System.Globalization;
using Lexigrow.Engine;
using Lexigrow.Flags.Tests;

namespace Lexigrow.WindowTests;

/// <summary>A picture the game took of its window, read by window pixels from the top left.</summary>
public sealed class WindowPlayPicture
{
    // software GL promises no exact edges or blends: a colour counts as shown when every channel is this close
    private const int Tolerance = 24;

    private readonly byte[] rgba;

    private WindowPlayPicture(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reads a PNG picture.</summary>
    public static WindowPlayPicture Read(string path)
    {
        var (width, height, rgba) = PngReader.Read(File.ReadAllBytes(path));
        return new WindowPlayPicture(width, height, rgba);
    }

    /// <summary>True when the pixel at the point shows the colour, near enough.</summary>
    public bool Shows((int X, int Y) point, Color colour)
    {
        var (red, green, blue) = At(point);
        return Math.Abs(red - Channel(colour.R)) <= Tolerance
            && Math.Abs(green - Channel(colour.G)) <= Tolerance
            && Math.Abs(blue - Channel(colour.B)) <= Tolerance;
    }

    /// <summary>The colour as a hexadecimal RRGGBB text, for messages.</summary>
    public static string Hex(Color colour) => Hex(Channel(colour.R), Channel(colour.G), Channel(colour.B));

    /// <summary>The pixel at the point, as a hexadecimal RRGGBB text with the point, for messages.</summary>
    public string Describe((int X, int Y) point)
    {
        var (red, green, blue) = At(point);
        return string.Create(CultureInfo.InvariantCulture, $"{Hex(red, green, blue)} at ({point.X}, {point.Y})");
    }

    private (int Red, int Green, int Blue) At((int X, int Y) point)
    {
        Assert.InRange(point.X, 0, Width - 1);
        Assert.InRange(point.Y, 0, Height - 1);
        var i = ((point.Y * Width) + point.X) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }

    private static string Hex(int red, int green, int blue) => string.Create(CultureInfo.InvariantCulture, $"{red:X2}{green:X2}{blue:X2}");

    private static int Channel(float value) => (int)MathF.Round(value * 255);
}
