using System.Buffers.Binary;
using System.IO.Hashing;
using System.Runtime.InteropServices;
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
    private const int HeaderLength = CacheFileHeader.Length;
    private const int ChecksumLength = 8;
    private static readonly byte[] Magic = "LXGWIDX\0"u8.ToArray();

    /// <summary>Writes the index of the list into the stream.</summary>
    public static void Write(Stream stream, WordIndex index, WordListIdentity list)
    {
        var header = Header((index.Count, index.Text.Length, index.Slots.Length), list);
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
        if (CacheFileHeader.Read(path, files, "word index", numbers => Header(numbers, list), numbers => ContentLength(numbers, list), ChecksumLength, out var header, out problem)
            is not var (count, textLength, slotCount))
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

    private static byte[] Header((int Count, int TextLength, int SlotCount) numbers, WordListIdentity list) =>
        CacheFileHeader.Of(Magic, Version, WordIndex.HashProbe, numbers, list);

    // the bytes of the text and the table of a header's numbers, none when no index of the list has them: its lowered
    // text holds a character for each byte of the list at most, and an entry for each line feed in it
    private static long? ContentLength((int Count, int TextLength, int SlotCount) numbers, WordListIdentity list) =>
        numbers.Count < 1 || numbers.TextLength < 0 || numbers.TextLength > Math.Min(list.Length, CacheFileHeader.MaxNumber)
            || numbers.Count > numbers.TextLength + 1L || numbers.SlotCount != WordIndex.SlotCountFor(numbers.Count) ? null
            : (2L * numbers.TextLength) + Padding(numbers.TextLength).Length + (4L * numbers.SlotCount);

    // the header and the pieces of the text and the table, each hashed on its own and together
    private static ulong Checksum(byte[] header, ulong[] textPieces, ulong[] slotPieces) =>
        FilePieces.Combine([XxHash3.HashToUInt64(header), .. textPieces, .. slotPieces]);
}
