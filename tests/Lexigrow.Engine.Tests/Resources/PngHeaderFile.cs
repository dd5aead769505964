using System.Buffers.Binary;

namespace Lexigrow.Engine.Tests.Resources;

/// <summary>Writes the start of a PNG file: the signature and the header chunk, all that the size reader reads.</summary>
public static class PngHeaderFile
{
    public static void Write(string path, int width, int height)
    {
        var bytes = new byte[8 + 4 + 4 + 13 + 4];
        byte[] signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        signature.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(8), 13);
        "IHDR"u8.CopyTo(bytes.AsSpan(12));
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        bytes[24] = 8; // bit depth
        bytes[25] = 6; // colour type: red, green, blue and opacity
        File.WriteAllBytes(path, bytes);
    }
}
