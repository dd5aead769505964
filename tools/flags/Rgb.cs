/*
 * Holds one opaque colour and unpacks it from a 0xRRGGBB integer.
 */
namespace Lexigrow.Flags;

/// <summary>An opaque 8-bit colour.</summary>
internal readonly record struct Rgb(byte R, byte G, byte B)
{
    public static Rgb FromHex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
