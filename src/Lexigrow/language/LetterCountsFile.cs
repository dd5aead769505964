using System.Buffers.Binary;
using System.IO.Hashing;
using System.Runtime.InteropServices;
using Lexigrow.Common;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Language;

/// <summary>
/// The file a list's letter counts are kept in, beside its index: a header naming the game's format, the language
/// and the list counted, one count a letter, and a checksum of them all.
/// </summary>
internal static class LetterCountsFile
{
    /// <summary>The end of every letter counts file's name.</summary>
    public const string Suffix = ".letters";

    private const int Version = 1;
    private const int ChecksumLength = 8;
    private static readonly byte[] Magic = "LXGWLTR\0"u8.ToArray();

    /// <summary>Writes the counts of the list into the stream.</summary>
    public static void Write(Stream stream, LetterCounts counts, WordListIdentity list)
    {
        var values = counts.Counts.ToArray();
        var header = Header((values.Length, (int)counts.Language, 0), list);
        stream.Write(header);
        stream.Write(MemoryMarshal.AsBytes(values.AsSpan()));
        Span<byte> sum = stackalloc byte[ChecksumLength];
        BinaryPrimitives.WriteUInt64LittleEndian(sum, Checksum(header, values));
        stream.Write(sum);
    }

    /// <summary>
    /// The counts of the language kept in the file for the list, or none: with no problem when no file is there,
    /// else with what is wrong with the file.
    /// </summary>
    /// <exception cref="IOException">The file could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static LetterCounts? Read(string path, WordListIdentity list, Languages language, IFileSystem files, out string? problem)
    {
        var letters = Alphabets.Of(language).Length;
        long? ContentLength((int Letters, int Language, int Unused) numbers) =>
            numbers == (letters, (int)language, 0) ? 8L * letters : null;

        if (CacheFileHeader.Read(path, files, "letter count", numbers => Header(numbers, list), ContentLength, ChecksumLength, out var header, out problem) is null)
        {
            return null;
        }

        var values = new long[letters];
        FilePieces.Read(path, CacheFileHeader.Length, values, files);
        var sum = new byte[ChecksumLength];
        FilePieces.Read(path, CacheFileHeader.Length + (8L * letters), sum, files);
        if (BinaryPrimitives.ReadUInt64LittleEndian(sum) != Checksum(header, values))
        {
            problem = "it fails its checksum";
            return null;
        }

        return LetterCounts.FromParts(values, language, out problem);
    }

    private static byte[] Header((int Letters, int Language, int Unused) numbers, WordListIdentity list) =>
        CacheFileHeader.Of(Magic, Version, 0, numbers, list);

    private static ulong Checksum(byte[] header, long[] values) =>
        FilePieces.Combine([XxHash3.HashToUInt64(header), XxHash3.HashToUInt64(MemoryMarshal.AsBytes(values.AsSpan()))]);
}
