using System.Buffers;
using System.IO.Hashing;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Language;

/// <summary>
/// Large files read and hashed in pieces on all processors at once. A piece's hash is its XXH3; a whole is hashed by
/// the XXH3 of its pieces' hashes, so that the pieces need no order among themselves.
/// </summary>
/// <remarks>
/// One thread copying tens of megabytes out of the page cache into fresh memory waits on the copy and the memory's
/// first touch; many threads do both side by side, which keeps a later start's load of a word index short.
/// </remarks>
internal static class FilePieces
{
    /// <summary>The bytes of one piece.</summary>
    public const int PieceLength = 4 << 20;

    // the buffer a piece of a file hashed in place is read through
    private const int ReadLength = 256 << 10;

    /// <summary>The number of pieces of so many bytes.</summary>
    public static int CountOf(long length) => (int)((length + PieceLength - 1) / PieceLength);

    /// <summary>The hash of the whole from the hashes of its pieces.</summary>
    public static ulong Combine(ReadOnlySpan<ulong> pieceHashes) => XxHash3.HashToUInt64(MemoryMarshal.AsBytes(pieceHashes));

    /// <summary>The hashes of the pieces of the items' bytes.</summary>
    public static ulong[] HashOf<T>(ReadOnlyMemory<T> items)
        where T : unmanaged
    {
        var length = (long)items.Length * Unsafe.SizeOf<T>();
        var hashes = new ulong[CountOf(length)];
        ForEachPiece(hashes.Length, piece =>
        {
            var bytes = MemoryMarshal.AsBytes(items.Span);
            hashes[piece] = XxHash3.HashToUInt64(bytes.Slice(piece * PieceLength, LengthOf(bytes.Length, piece)));
        });
        return hashes;
    }

    /// <summary>The hash of the whole file, read through the file system without a copy of it.</summary>
    public static ulong HashOfFile(string path, long length, IFileSystem files)
    {
        var hashes = new ulong[CountOf(length)];
        ForEachPiece(hashes.Length, piece =>
        {
            var buffer = ArrayPool<byte>.Shared.Rent(ReadLength);
            try
            {
                using var stream = files.OpenRead(path);
                stream.Seek((long)piece * PieceLength, SeekOrigin.Begin);
                var hash = new XxHash3();
                for (var left = LengthOf(length, piece); left > 0;)
                {
                    var read = stream.Read(buffer, 0, Math.Min(left, ReadLength));
                    if (read == 0)
                    {
                        throw new EndOfStreamException($"'{path}' ended while it was read.");
                    }

                    hash.Append(buffer.AsSpan(0, read));
                    left -= read;
                }

                hashes[piece] = hash.GetCurrentHashAsUInt64();
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        });
        return Combine(hashes);
    }

    /// <summary>Reads the items' bytes from the file at the offset, and gives the hashes of their pieces.</summary>
    public static ulong[] Read<T>(string path, long offset, T[] items, IFileSystem files)
        where T : unmanaged
    {
        var length = (long)items.Length * Unsafe.SizeOf<T>();
        var hashes = new ulong[CountOf(length)];
        ForEachPiece(hashes.Length, piece =>
        {
            var bytes = MemoryMarshal.AsBytes(items.AsSpan()).Slice(piece * PieceLength, LengthOf(length, piece));
            using var stream = files.OpenRead(path);
            stream.Seek(offset + ((long)piece * PieceLength), SeekOrigin.Begin);
            stream.ReadExactly(bytes);
            hashes[piece] = XxHash3.HashToUInt64(bytes);
        });
        return hashes;
    }

    /// <summary>Runs the reads side by side; the first failure is thrown as itself, as a read in one go throws it.</summary>
    public static void Together(Action first, Action second) => Unwrapped(() => Parallel.Invoke(first, second));

    private static void ForEachPiece(int count, Action<int> body) => Unwrapped(() => Parallel.For(0, count, body));

    private static void Unwrapped(Action run)
    {
        try
        {
            run();
        }
        catch (AggregateException e)
        {
            ExceptionDispatchInfo.Throw(e.Flatten().InnerExceptions[0]);
        }
    }

    private static int LengthOf(long length, int piece) => (int)Math.Min(PieceLength, length - ((long)piece * PieceLength));
}
