using System.Buffers.Binary;
using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Text;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Language;

/// <summary>
/// The file a built word index is kept in: a header naming the game's format and the list it was built from, the
/// lowered text, the table and a checksum of all three. Nothing in a file is trusted that the header, the
/// length, the checksum and the index's own checks have not vouched for.
/// </summary>
internal static class WordIndexFile
{
    private const int Version = 1;
    private const int HeaderLength = 128;
    private const int CultureOffset = 64;
    private const int ChecksumLength = 8;
    private static readonly byte[] Magic = "LXGWIDX\0"u8.ToArray();

    /// <summary>Writes the index of the list into the stream.</summary>
    public static void Write(Stream stream, WordIndex index, WordListIdentity list)
    {
        var header = Header(index.Count, index.Text.Length, index.Slots.Length, list);
        stream.Write(header);
        stream.Write(MemoryMarshal.AsBytes(index.Text.Span));
        stream.Write(Padding(index.Text.Length));
        stream.Write(MemoryMarshal.AsBytes(index.Slots.Span));
        Span<byte> sum = stackalloc byte[ChecksumLength];
        BinaryPrimitives.WriteUInt64LittleEndian(sum, Checksum(header, FilePieces.HashOf(index.Text), FilePieces.HashOf(index.Slots)));
        stream.Write(sum);
    }

    /// <summary>
    /// The index kept in the file for the list, or none: with no problem when no file is there, else with what is
    /// wrong with the file.
    /// </summary>
    /// <exception cref="IOException">The file could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static WordIndex? Read(string path, WordListIdentity list, IFileSystem files, out string? problem)
    {
        problem = null;
        var entry = files.Inspect(path);
        if (entry.Kind == FileEntryKind.Missing)
        {
            return null;
        }

        if (entry.Kind != FileEntryKind.File || entry.Length < HeaderLength + ChecksumLength)
        {
            problem = entry.Kind == FileEntryKind.File ? "it is shorter than its header" : "it is not a plain file";
            return null;
        }

        var header = new byte[HeaderLength];
        FilePieces.Read(path, 0, header, files);
        var count = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(16));
        var textLength = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(20));
        var slotCount = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(24));
        problem = !header.AsSpan(0, 16).SequenceEqual(Header(count, textLength, slotCount, list).AsSpan(0, 16)) ? "it is not a word index of this game"
            : !header.AsSpan(28).SequenceEqual(Header(count, textLength, slotCount, list).AsSpan(28)) ? "it was built from another list"
            : count < 1 || textLength < 0 || slotCount < 1 ? "its header is damaged"
            : entry.Length != HeaderLength + (2L * textLength) + Padding(textLength).Length + (4L * slotCount) + ChecksumLength
                ? $"its length of {entry.Length} bytes does not match its header"
            : null;
        if (problem is not null)
        {
            return null;
        }

        var text = GC.AllocateUninitializedArray<char>(textLength);
        var slots = GC.AllocateUninitializedArray<uint>(slotCount);
        var slotsAt = HeaderLength + (2L * textLength) + Padding(textLength).Length;
        ulong[] textPieces = [];
        ulong[] slotPieces = [];
        FilePieces.Together(() => textPieces = FilePieces.Read(path, HeaderLength, text, files), () => slotPieces = FilePieces.Read(path, slotsAt, slots, files));
        var sum = new byte[ChecksumLength];
        FilePieces.Read(path, slotsAt + (4L * slotCount), sum, files);
        if (BinaryPrimitives.ReadUInt64LittleEndian(sum) != Checksum(header, textPieces, slotPieces))
        {
            problem = "it fails its checksum";
            return null;
        }

        return WordIndex.FromParts(text, slots, count, out problem);
    }

    // the table starts on a four-byte boundary, as it lies in memory
    private static ReadOnlySpan<byte> Padding(int textLength) => textLength % 2 == 0 ? [] : [0, 0];

    private static byte[] Header(int count, int textLength, int slotCount, WordListIdentity list)
    {
        var header = new byte[HeaderLength];
        Magic.CopyTo(header, 0);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), Version);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(12), WordIndex.HashProbe);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16), count);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(20), textLength);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(24), slotCount);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(32), list.Length);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(40), list.WrittenTicks);
        BinaryPrimitives.WriteUInt128LittleEndian(header.AsSpan(48), list.ContentHash);
        var culture = Encoding.UTF8.GetBytes($"{list.CultureName} {list.Casing}");
        culture.AsSpan(0, Math.Min(culture.Length, HeaderLength - CultureOffset)).CopyTo(header.AsSpan(CultureOffset));
        return header;
    }

    // the header and the pieces of the text and the table, each hashed on its own and together
    private static ulong Checksum(byte[] header, ulong[] textPieces, ulong[] slotPieces) =>
        FilePieces.Combine([XxHash3.HashToUInt64(header), .. textPieces, .. slotPieces]);
}
