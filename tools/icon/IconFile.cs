using System.Buffers.Binary;

namespace Lexigrow.Icon;

/// <summary>
/// The Windows program's icon: one .ico file holding the picture at the sizes Explorer and the taskbar ask for,
/// each stored as a PNG, which Windows reads in an icon since Vista.
/// </summary>
internal static class IconFile
{
    public static readonly string PathInRepository = Path.Combine("src", "Lexigrow.Desktop", "lexigrow.ico");

    public static readonly IReadOnlyList<IconPicture> Sizes =
        [new("16", 16), new("24", 24), new("32", 32), new("48", 48), new("64", 64), new("256", 256)];

    private const int HeaderLength = 6;

    private const int EntryLength = 16;

    public static byte[] Encode() => Encode([.. Sizes.Select(picture => (picture.Size, picture.EncodePng()))]);

    public static byte[] Encode(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        var offset = HeaderLength + (EntryLength * pictures.Count);
        var file = new byte[offset + pictures.Sum(picture => picture.Png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pictures.Count);
        for (var i = 0; i < pictures.Count; i++)
        {
            var (size, png) = pictures[i];
            var entry = span[(HeaderLength + (EntryLength * i))..];

            // a side of 256 is written as 0, the byte's one value left over
            entry[0] = (byte)(size % 256);
            entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }

        return file;
    }
}
