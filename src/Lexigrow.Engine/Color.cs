namespace Lexigrow.Engine;

/// <summary>A colour as four floats in 0..1: red, green, blue and opacity.</summary>
public readonly record struct Color(float R, float G, float B, float A)
{
    /// <summary>Opaque white.</summary>
    public static Color White => new(1, 1, 1, 1);

    /// <summary>Opaque black.</summary>
    public static Color Black => new(0, 0, 0, 1);

    /// <summary>Fully transparent black.</summary>
    public static Color Clear => default;

    /// <summary>An opaque colour from a 0xRRGGBB number.</summary>
    public static Color FromRgb(int rgb) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1);

    /// <summary>The same colour with another opacity.</summary>
    public Color WithAlpha(float a) => new(R, G, B, a);

    /// <summary>The colour at t between a and b, t clamped to 0..1.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));
    }
}
