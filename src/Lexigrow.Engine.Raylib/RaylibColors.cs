namespace Lexigrow.Engine.Raylib;

/// <summary>Turns the engine's float colours into raylib's bytes.</summary>
internal static class RaylibColors
{
    /// <summary>The colour as raylib's four bytes.</summary>
    public static Raylib_cs.Color From(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The colour between a and b at t in 0..1.</summary>
    public static Raylib_cs.Color Lerp(Raylib_cs.Color a, Raylib_cs.Color b, float t) => new(
        (byte)MathF.Round(a.R + ((b.R - a.R) * t)),
        (byte)MathF.Round(a.G + ((b.G - a.G) * t)),
        (byte)MathF.Round(a.B + ((b.B - a.B) * t)),
        (byte)MathF.Round(a.A + ((b.A - a.A) * t)));

    /// <summary>True when both colours have the same four bytes (raylib's colour compares by boxing otherwise).</summary>
    public static bool Same(Raylib_cs.Color a, Raylib_cs.Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
