using System.Buffers.Binary;
using System.Text;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Language;

/// <summary>
/// The header every cache file of a word list begins with: what the file is and in which of the game's formats,
/// three numbers of its content, and the identity of the list it was made from.
/// </summary>
internal static class CacheFileHeader
{
    /// <summary>The bytes of a header.</summary>
    public const int Length = 128;

    /// <summary>
    /// The largest count or length a header may give, whatever its list: far beyond the packaged lists, and small
    /// enough that no array of it, nor a sum of its bytes, overflows.
    /// </summary>
    public const int MaxNumber = 1 << 28;

    // what the file is: its magic, format and probe
    private const int KindLength = 16;

    // after the three numbers: the list's identity
    private const int ListOffset = 28;
    private const int CultureOffset = 64;

    /// <summary>The header of a file of the kind, with its numbers, made from the list.</summary>
    public static byte[] Of(ReadOnlySpan<byte> magic, int version, uint probe, (int First, int Second, int Third) numbers, WordListIdentity list)
    {
        var header = new byte[Length];
        magic.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), version);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(12), probe);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16), numbers.First);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(20), numbers.Second);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(24), numbers.Third);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(32), list.Length);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(40), list.WrittenTicks);
        BinaryPrimitives.WriteUInt128LittleEndian(header.AsSpan(48), list.ContentHash);
        var culture = Encoding.UTF8.GetBytes($"{list.CultureName} {list.Casing}");
        culture.AsSpan(0, Math.Min(culture.Length, Length - CultureOffset)).CopyTo(header.AsSpan(CultureOffset));
        return header;
    }

    /// <summary>
    /// The numbers of the cache file's header, or none: with no problem when no file is there, else with what is
    /// wrong with it. The header must be the one the game writes with its numbers for the list, and the file as long
    /// as the header, the content its numbers give (none when they are damaged, or larger than the list or
    /// <see cref="MaxNumber"/> allows) and the checksum after it. Nothing of the content is read before then, so a
    /// crafted header costs no memory.
    /// </summary>
    /// <exception cref="IOException">The file could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static (int First, int Second, int Third)? Read(
        string path, IFileSystem files, string kind, Func<(int First, int Second, int Third), byte[]> headerOf,
        Func<(int First, int Second, int Third), long?> contentLength, int checksumLength, out byte[] header, out string? problem)
    {
        header = [];
        problem = null;
        var entry = files.Inspect(path);
        if (entry.Kind == FileEntryKind.Missing)
        {
            return null;
        }

        if (entry.Kind != FileEntryKind.File || entry.Length < Length + checksumLength)
        {
            problem = entry.Kind == FileEntryKind.File ? "it is shorter than its header" : "it is not a plain file";
            return null;
        }

        header = new byte[Length];
        FilePieces.Read(path, 0, header, files);
        var numbers = (BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(16)), BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(20)),
            BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(24)));
        var expected = headerOf(numbers);
        problem = !header.AsSpan(0, KindLength).SequenceEqual(expected.AsSpan(0, KindLength)) ? $"it is not a {kind} of this game"
            : !header.AsSpan(ListOffset).SequenceEqual(expected.AsSpan(ListOffset)) ? "it was built from another list"
            : contentLength(numbers) is not { } length ? "its header is damaged"
            : entry.Length != Length + length + checksumLength ? $"its length of {entry.Length} bytes does not match its header"
            : null;
        return problem is null ? numbers : null;
    }
}
