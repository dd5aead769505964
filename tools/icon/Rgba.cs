namespace Lexigrow.Icon;

/// <summary>An 8-bit colour with its opacity.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static readonly Rgba Clear = default;

    public static Rgba FromHex(int rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);
}
