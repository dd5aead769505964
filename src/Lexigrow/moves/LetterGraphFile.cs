using System.Buffers.Binary;
using System.IO.Hashing;
using System.Runtime.InteropServices;
using Lexigrow.Engine.Storage;
using Lexigrow.Language;

namespace Lexigrow.Moves;

/// <summary>
/// The file a built word graph is kept in, beside its list's index: a header naming the game's format and the list
/// the graph was built from, the graph's four arrays and a checksum of them all. Nothing in a file is trusted that
/// the header, the length, the checksum and the graph's own checks have not vouched for.
/// </summary>
internal static class LetterGraphFile
{
    /// <summary>The end of every graph cache file's name.</summary>
    public const string Suffix = ".graph";

    private const int Version = 1;
    private const int ChecksumLength = 8;
    private static readonly byte[] Magic = "LXGWGRF\0"u8.ToArray();

    /// <summary>Writes the graph of the list's index into the stream.</summary>
    public static void Write(Stream stream, LetterGraph graph, WordListIdentity list)
    {
        var header = Header((graph.NodeCount, graph.EdgeCount, graph.Root), list);
        stream.Write(header);
        stream.Write(MemoryMarshal.AsBytes(graph.FirstEdges.Span));
        stream.Write(MemoryMarshal.AsBytes(graph.Targets.Span));
        stream.Write(MemoryMarshal.AsBytes(graph.Labels.Span));
        stream.Write(MemoryMarshal.AsBytes(graph.Ends.Span));
        Span<byte> sum = stackalloc byte[ChecksumLength];
        BinaryPrimitives.WriteUInt64LittleEndian(sum, Checksum(header,
            [FilePieces.HashOf(graph.FirstEdges), FilePieces.HashOf(graph.Targets), FilePieces.HashOf(graph.Labels), FilePieces.HashOf(graph.Ends)]));
        stream.Write(sum);
    }

    /// <summary>
    /// The graph kept in the file for the list, or none: with no problem when no file is there, else with what is
    /// wrong with the file.
    /// </summary>
    /// <exception cref="IOException">The file could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static LetterGraph? Read(string path, WordListIdentity list, IFileSystem files, out string? problem)
    {
        if (CacheFileHeader.Read(path, files, "word graph", numbers => Header(numbers, list), numbers => ContentLength(numbers, list), ChecksumLength, out var header, out problem)
            is not var (nodes, edges, root))
        {
            return null;
        }

        var firstEdge = GC.AllocateUninitializedArray<int>(nodes + 1);
        var targets = GC.AllocateUninitializedArray<int>(edges);
        var labels = GC.AllocateUninitializedArray<char>(edges);
        var ends = GC.AllocateUninitializedArray<bool>(nodes);
        var at = (long)CacheFileHeader.Length;
        ulong[][] pieces =
        [
            FilePieces.Read(path, at, firstEdge, files),
            FilePieces.Read(path, at += 4L * firstEdge.Length, targets, files),
            FilePieces.Read(path, at += 4L * targets.Length, labels, files),
            FilePieces.Read(path, at += 2L * labels.Length, ends, files),
        ];
        var sum = new byte[ChecksumLength];
        FilePieces.Read(path, at + ends.Length, sum, files);
        if (BinaryPrimitives.ReadUInt64LittleEndian(sum) != Checksum(header, pieces))
        {
            problem = "it fails its checksum";
            return null;
        }

        return LetterGraph.FromParts(firstEdge, labels, targets, ends, root, out problem);
    }

    // the bytes of the arrays of a header's numbers, none when no graph of the list has them: a graph of the list's
    // lines has a node for each of their characters at most, and the root, and no more edges than characters
    private static long? ContentLength((int Nodes, int Edges, int Root) numbers, WordListIdentity list)
    {
        var most = Math.Min(list.Length, CacheFileHeader.MaxNumber);
        return numbers.Nodes < 1 || numbers.Nodes > most + 1 || numbers.Edges < 0 || numbers.Edges > most ? null
            : (4L * (numbers.Nodes + 1L)) + (4L * numbers.Edges) + (2L * numbers.Edges) + numbers.Nodes;
    }

    private static byte[] Header((int Nodes, int Edges, int Root) numbers, WordListIdentity list) =>
        CacheFileHeader.Of(Magic, Version, 0, numbers, list);

    // the header and the pieces of each array, each hashed on its own and together
    private static ulong Checksum(byte[] header, ulong[][] pieces) =>
        FilePieces.Combine([XxHash3.HashToUInt64(header), .. pieces.SelectMany(piece => piece)]);
}
