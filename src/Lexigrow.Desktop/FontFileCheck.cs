using System.Buffers.Binary;

namespace Lexigrow.Desktop;

/// <summary>
/// Checks that a font file is whole before the window loads it (the drawing library crashes on a damaged one):
/// a TrueType or OpenType signature, a table directory that fits the file, the tables text needs, and every
/// table's checksum.
/// </summary>
public static class FontFileCheck
{
    private const int DirectoryStart = 12;
    private const int RecordSize = 16;

    // TrueType outlines (version 1.0 or Apple's "true") and CFF outlines ("OTTO")
    private static readonly uint[] Signatures = [0x00010000, 0x74727565, 0x4F54544F];

    private static readonly string[] RequiredTables = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>What is wrong with the font's bytes, or none when it is whole.</summary>
    public static string? FindProblem(ReadOnlySpan<byte> font)
    {
        if (font.Length < DirectoryStart || Array.IndexOf(Signatures, BinaryPrimitives.ReadUInt32BigEndian(font)) < 0)
        {
            return "is not a TrueType or OpenType font.";
        }

        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (tables == 0 || DirectoryStart + (tables * RecordSize) > font.Length)
        {
            return "is cut short: its table directory does not fit.";
        }

        var found = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < tables; i++)
        {
            var record = font.Slice(DirectoryStart + (i * RecordSize), RecordSize);
            var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            var checksum = BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + (ulong)length > (ulong)font.Length)
            {
                return $"is cut short: its table {tag} does not fit.";
            }

            // the head table's checksum leaves out the file's adjustment stored inside it
            if (tag != "head" && Checksum(font.Slice((int)offset, (int)length)) != checksum)
            {
                return $"is damaged: its table {tag} does not match its checksum.";
            }

            found.Add(tag);
        }

        foreach (var required in RequiredTables)
        {
            if (!found.Contains(required))
            {
                return $"has no {required} table.";
            }
        }

        return found.Contains("glyf") || found.Contains("CFF ") ? null : "has no glyph outlines.";
    }

    // the sum of the table's big-endian 32-bit words, the last one padded with zeros
    private static uint Checksum(ReadOnlySpan<byte> table)
    {
        uint sum = 0;
        var whole = table.Length & ~3;
        for (var i = 0; i < whole; i += 4)
        {
            sum = unchecked(sum + BinaryPrimitives.ReadUInt32BigEndian(table[i..]));
        }

        if (whole < table.Length)
        {
            Span<byte> last = stackalloc byte[4];
            last.Clear();
            table[whole..].CopyTo(last);
            sum = unchecked(sum + BinaryPrimitives.ReadUInt32BigEndian(last));
        }

        return sum;
    }
}
