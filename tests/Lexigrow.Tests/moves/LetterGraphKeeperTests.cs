using System.Buffers.Binary;
using System.IO.Hashing;
using Lexigrow.Engine.Storage;
using Lexigrow.Engine.Tests.Storage;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Moves;
using Lexigrow.Tests.Language;
using Lexigrow.Tests.Model;

namespace Lexigrow.Tests.Moves;

/// <summary>
/// The word graph kept beside its list's index: read back it is the built one and finds what the built one finds; a
/// damaged, short, stale or foreign cache file is ignored with one line and replaced; a failing disk only costs the
/// next start a build.
/// </summary>
public sealed class LetterGraphKeeperTests() : ListCacheFolder(List)
{
    private const string List = "kitap\nışık\nev\nçiçek\nağaç\ninek\nkitaplık\nsu\nevler\nsular\nak\nka\nkek\nçek\nçekiç";

    public static TheoryData<string, string> Damages => new()
    {
        { "flipped", "it fails its checksum" },
        { "short", "does not match its header" },
        { "headless", "it is shorter than its header" },
        { "foreign", "it is not a word graph of this game" },
        { "index", "it is not a word graph of this game" },
        { "stale", "it was built from another list" },
        { "root", "its root is not a node" },
        { "loop", "has edges out of order" },
        { "end", "an end is neither true nor false" },
    };

    public static TheoryData<InjectedError> Errors => [.. InjectedErrors.All];

    [Fact]
    public void KeptGraph_IsReadInsteadOfBuilt_AndFindsWhatTheBuiltOneFinds()
    {
        var built = Load();
        var cache = Assert.Single(CacheFiles());

        // a graph of other words under this list's name: only a graph read from the file can be it
        using (var stream = File.Create(cache))
        {
            LetterGraphFile.Write(stream, LetterGraphBuilder.Of(["zz".AsMemory()]), Identity());
        }

        Assert.True(Load().Walk(Load().Root, "zz") != LetterGraph.None);
        File.Delete(cache);
        Load();
        var kept = Load();

        Assert.Equal(built.FirstEdges.ToArray(), kept.FirstEdges.ToArray());
        Assert.Equal(built.Labels.ToArray(), kept.Labels.ToArray());
        Assert.Equal(built.Targets.ToArray(), kept.Targets.ToArray());
        Assert.Equal(built.Ends.ToArray(), kept.Ends.ToArray());
        Assert.Equal(built.Root, kept.Root);
        Assert.Empty(LogLines);
    }

    [Fact]
    public void FinderOverAKeptIndex_ReadsTheGraphKeptBeforeIt_AndListsTheSamePlacements()
    {
        var first = KeptIndex();
        var placements = Find(first);
        Assert.Single(CacheFiles());
        File.SetLastWriteTimeUtc(Assert.Single(CacheFiles()), new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        var again = Find(KeptIndex());

        Assert.Equal(placements, again);
        Assert.Contains(placements, placement => placement.StartsWith("ÇEKİÇ ", StringComparison.Ordinal));
        Assert.Equal(new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc), File.GetLastWriteTimeUtc(Assert.Single(CacheFiles())));
        Assert.Empty(LogLines);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedCache_IsIgnoredWithOneLine_BuiltAgain_AndReplaced(string damage, string reason)
    {
        var (built, graph) = LoadedAfterDamage(damage, reason, LetterGraphFile.Suffix, () => Load(), Damage);

        Assert.Equal(built.Targets.ToArray(), graph.Targets.ToArray());
        Assert.Equal(built.Ends.ToArray(), Load().Ends.ToArray());
        Assert.Single(LogLines);
    }

    // the header's numbers (nodes, edges, root) and the bytes they make the file hold
    public static TheoryData<string, int, int, int, long> CraftedHeaders => new()
    {
        // node count + 1 wraps in 32 bits, and the length the header claims comes out at the file's 141 bytes
        { "2^31 - 1 nodes in 141 bytes", int.MaxValue, 1_073_741_825, 0, 5 },
        { "10^8 nodes and edges", 100_000_000, 100_000_000, 0, 4 + (11L * 100_000_000) },
        { "2^30 edges", 2, 1 << 30, 0, 14 + (6L << 30) },
    };

    public static TheoryData<string> SpecialKinds => [.. PipesAndDevices.Kinds];

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void SpecialFileAtTheCacheName_IsIgnoredWithOneLine_AndReplaced(string kind) => LoadOverSpecialFile(kind, LetterGraphFile.Suffix, () => Load());

    [Theory]
    [MemberData(nameof(CraftedHeaders))]
    public void CraftedHeader_IsRefusedBeforeItsArraysAreAllocated_AndTheCacheReplaced(string what, int nodes, int edges, int root, long contentLength)
    {
        var allocated = AllocatedOverCraftedHeader(LetterGraphFile.Suffix, () => Load(), (nodes, edges, root), contentLength, "its header is damaged");

        Assert.True(allocated < 16 << 20, $"{what}: {allocated} bytes allocated");
    }

    [Theory]
    [MemberData(nameof(Errors))]
    public void FailingWrite_AtEveryCall_OnlyLogs_AndLeavesNoHalfCache(InjectedError error)
    {
        var expected = Load();
        AtEveryFailingCall(error, "*" + LetterGraphFile.Suffix, Load, graph =>
        {
            Assert.Equal(expected.Targets.ToArray(), graph.Targets.ToArray());
            Assert.Equal(expected.Labels.ToArray(), Load().Labels.ToArray());
        });
    }

    private LetterGraph Load(IFileSystem? files = null)
    {
        Listen();
        using var writer = new BackgroundWriter();
        var index = WordIndex.Build(List, Turkish);
        index.KeptIn = new CacheFolder(DataFolder, Identity(), files ?? DiskFileSystem.Instance, writer);
        var graph = LetterGraphKeeper.LoadOrBuild(index);
        writer.WaitForIdle();
        return graph;
    }

    // the index as the game loads it, kept in the data folder with the writer closed after it
    private WordIndex KeptIndex()
    {
        Listen();
        using var writer = new BackgroundWriter();
        var index = WordIndexKeeper.LoadOrBuild(ListFile, Turkish, () => WordIndex.Build(List, Turkish), DataFolder, DiskFileSystem.Instance, writer);
        index.KeptIn = index.KeptIn! with { Writer = new BackgroundWriter() };
        return index;
    }

    private static string[] Find(WordIndex index)
    {
        var board = TextBoard.Parse("...E....");
        var words = new WordRules(index, [], Turkish);
        var finder = MoveFinder.For(index);
        index.KeptIn!.Writer.Dispose();
        return [.. finder.FindAll(board.Grid, ["K", "Ç", "İ", "Ç", "K"], words, _ => 1, CancellationToken.None)
            .Select(placement => $"{string.Join(' ', placement.Words)} {placement.Coins} {string.Join(' ', placement.Letters)}")];
    }

    private WordListIdentity Identity() => WordListIdentity.Of(ListFile, Turkish, DiskFileSystem.Instance);

    private string[] CacheFiles() => Directory.GetFiles(DataFolder, "words-tr-TR-*" + LetterGraphFile.Suffix);

    private void Damage(string cache, string damage) => Damage(cache, damage, LetterGraphFile.Suffix, () => Load(), bytes =>
    {
        var (nodes, edges) = (BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(20)));
        switch (damage)
        {
            case "index":
                // the list's index under the graph's name
                using (var writer = new BackgroundWriter())
                {
                    WordIndexKeeper.LoadOrBuild(ListFile, Turkish, () => WordIndex.Build(List, Turkish), DataFolder, DiskFileSystem.Instance, writer);
                }

                return File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataFolder, "*" + WordListIdentity.IndexFileSuffix)));
            case "root":
                // sound checksums over parts that break the graph: only its own checks find them
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), nodes);
                break;
            case "loop":
                // the root's last edge back to the root
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(128 + (4 * (nodes + 1)) + (4 * (edges - 1))), nodes - 1);
                break;
            default:
                bytes[^9] = 2;
                break;
        }

        Seal(bytes, nodes, edges);
        return bytes;
    });

    // the checksum of the header and of the pieces of the four arrays, as the game writes it
    private static void Seal(byte[] bytes, int nodes, int edges)
    {
        int[] lengths = [4 * (nodes + 1), 4 * edges, 2 * edges, nodes];
        var hashes = new List<ulong> { XxHash3.HashToUInt64(bytes.AsSpan(0, 128)) };
        var at = 128;
        foreach (var length in lengths)
        {
            hashes.AddRange(FilePieces.HashOf<byte>(bytes.AsMemory(at, length)));
            at += length;
        }

        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(bytes.Length - 8), FilePieces.Combine([.. hashes]));
    }
}
