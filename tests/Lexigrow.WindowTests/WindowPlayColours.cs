using System.Globalization;
using Lexigrow.Engine;

namespace Lexigrow.WindowTests;

/// <summary>The colours of a picture of the window at points, as the play tests look at them.</summary>
public static class WindowPlayColours
{
    // software GL promises no exact edges or blends: a colour counts as shown when every channel is this close
    private const int Tolerance = 24;

    /// <summary>True when the pixel at the point shows the colour, near enough.</summary>
    public static bool Shows(this Picture picture, (int X, int Y) point, Color colour)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var (red, green, blue) = At(picture, point);
        return Math.Abs(red - Channel(colour.R)) <= Tolerance
            && Math.Abs(green - Channel(colour.G)) <= Tolerance
            && Math.Abs(blue - Channel(colour.B)) <= Tolerance;
    }

    /// <summary>The pixel at the point, as a hexadecimal RRGGBB text with the point, for messages.</summary>
    public static string Describe(this Picture picture, (int X, int Y) point)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var (red, green, blue) = At(picture, point);
        return string.Create(CultureInfo.InvariantCulture, $"{Hex(red, green, blue)} at ({point.X}, {point.Y})");
    }

    /// <summary>The colour as a hexadecimal RRGGBB text, for messages.</summary>
    public static string Hex(Color colour) => Hex(Channel(colour.R), Channel(colour.G), Channel(colour.B));

    private static (byte Red, byte Green, byte Blue) At(Picture picture, (int X, int Y) point)
    {
        Assert.InRange(point.X, 0, picture.Width - 1);
        Assert.InRange(point.Y, 0, picture.Height - 1);
        return picture[point.X, point.Y];
    }

    private static string Hex(int red, int green, int blue) => string.Create(CultureInfo.InvariantCulture, $"{red:X2}{green:X2}{blue:X2}");

    private static int Channel(float value) => (int)MathF.Round(value * 255);
}
