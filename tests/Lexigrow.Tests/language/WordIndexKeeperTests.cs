/*
 * Checks the word index cache through one path: Load calls WordIndexKeeper.LoadOrBuild with Build
 * as the builder, then waits for the background writer, so the cache file is on the disk before a
 * test looks at it. The field builds counts runs of Build, so a load that leaves it unchanged was
 * answered from the cache. The base class drives the damage, crafted header, special file and
 * failing disk scenarios and calls Load back. Damage and Seal rewrite the cache bytes by the
 * file's layout: a header of 128 bytes, the text, the slot table and a checksum of 8 bytes.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using Lexigrow.Engine.Storage;
using Lexigrow.Engine.Tests.Storage;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

/// <summary>
/// The word index kept in the data folder: read back it answers as the built one; a damaged, short, stale or foreign
/// cache file is ignored with one line and replaced; a failing disk only costs the next start a build.
/// </summary>
public sealed class WordIndexKeeperTests() : ListCacheFolder(List)
{
    /// <summary>
    /// Eleven lines that mix the cases an index must level out: a CRLF ending, a blank line,
    /// capitals with dotted and dotless i, and words that come twice (ev, and ışık once lowered).
    /// </summary>
    private const string List = "KİTAP\r\nIŞIK\nışık\n\nev\nÇİÇEK\nağaç\nİnek\nKITAPLIK\nsu\nev";
    private int builds;

    public static TheoryData<string, string> Damages => new()
    {
        { "flipped", "it fails its checksum" },
        { "short", "does not match its header" },
        { "headless", "it is shorter than its header" },
        { "foreign", "it is not a word index of this game" },
        { "stale", "it was built from another list" },
        { "slot", "a slot points outside its text" },
        { "count", "its entries do not match its lines" },
    };

    public static TheoryData<InjectedError> Errors => [.. InjectedErrors.All];

    [Fact]
    public void KeptIndex_IsReadInsteadOfBuilt_AndAnswersAsTheBuiltOne()
    {
        var built = Load();
        var kept = Load();

        Assert.Equal(1, builds);
        Assert.Equal(built.Count, kept.Count);
        Assert.Equal(built.Text.ToArray(), kept.Text.ToArray());
        Assert.Equal(built.Slots.ToArray(), kept.Slots.ToArray());
        // The list's own lines lowered by Turkish rules, then near misses; the two indexes need
        // only agree on these, and the fixed answers follow below.
        var probes = List.Split('\n').Select(line => Turkish.TextInfo.ToLower(line.Replace("\r", "", StringComparison.Ordinal)))
            .Concat(["kitab", "isik", "ışı", "evv", "inek ", "KİTAP", "kitaplik", "ev\nsu"]);
        Assert.All(probes, word => Assert.Equal(built.Contains(word), kept.Contains(word)));
        Assert.True(kept.Contains("kıtaplık"));
        Assert.True(kept.Contains(""));
        Assert.False(kept.Contains("kitaplik"));
        Assert.Empty(LogLines);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedCache_IsIgnoredWithOneLine_BuiltAgain_AndReplaced(string damage, string reason)
    {
        // The first load builds and the load after the damage builds again, which makes two; the
        // extra load that "stale" needs is taken off the count in Damage.
        var (built, index) = LoadedAfterDamage(damage, reason, WordListIdentity.IndexFileSuffix, () => Load(), Damage);

        Assert.Equal(2, builds);
        Assert.Equal(built.Text.ToArray(), index.Text.ToArray());
        Assert.Equal(built.Slots.ToArray(), index.Slots.ToArray());
        // A third load that neither builds nor logs shows that the damaged file was replaced by a
        // sound one.
        Load();
        Assert.Equal(2, builds);
        Assert.Single(LogLines);
    }

    // the header's numbers (entries, text length, table size) and the bytes they make the file hold
    public static TheoryData<string, int, int, int, long> CraftedHeaders => new()
    {
        { "a text of 2^31 - 1 characters", 1, int.MaxValue, 2, (2L * int.MaxValue) + 2 + 8 },
        { "a text of 10^9 characters", 1, 1_000_000_000, 2, 2_000_000_000 + 8 },
        { "2^31 - 1 entries", int.MaxValue, 4, 1 << 30, 8 + (4L << 30) },
        { "a table of 2^30 slots", 1, 4, 1 << 30, 8 + (4L << 30) },
    };

    public static TheoryData<string> SpecialKinds => [.. PipesAndDevices.Kinds];

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void SpecialFileAtTheCacheName_IsIgnoredWithOneLine_AndReplaced(string kind) => LoadOverSpecialFile(kind, WordListIdentity.IndexFileSuffix, () => Load());

    [Theory]
    [MemberData(nameof(CraftedHeaders))]
    public void CraftedHeader_IsRefusedBeforeItsArraysAreAllocated_AndTheCacheReplaced(string what, int count, int textLength, int slotCount, long contentLength)
    {
        // The file is as long as its numbers claim, so its length cannot give it away: 2^31 - 1
        // characters take two bytes each, then 2 bytes of padding and two slots of 4 bytes.
        var allocated = AllocatedOverCraftedHeader(WordListIdentity.IndexFileSuffix, () => Load(), (count, textLength, slotCount), contentLength, "its header is damaged");

        // The bound is 16 MiB, while the smallest crafted text alone would need 2 * 10^9 bytes.
        Assert.True(allocated < 16 << 20, $"{what}: {allocated} bytes allocated");
    }

    [Fact]
    public void ChangedList_IsBuiltUnderANewName_AndTheOldCacheGoes()
    {
        Load();
        var old = Assert.Single(CacheFiles());
        File.AppendAllText(ListFile, "\nyeni");

        var index = Load();

        Assert.Equal(2, builds);
        Assert.True(index.Contains("yeni"));
        // A single file under another name means that the old cache was deleted, not left beside
        // the new one.
        Assert.NotEqual(old, Assert.Single(CacheFiles()));
        Assert.Empty(LogLines);
    }

    [Theory]
    [MemberData(nameof(Errors))]
    public void FailingWrite_AtEveryCall_OnlyLogs_AndLeavesNoHalfCache(InjectedError error)
    {
        var expected = Load();
        AtEveryFailingCall(error, "*", Load, index =>
        {
            Assert.Equal(expected.Text.ToArray(), index.Text.ToArray());
            Assert.Equal(expected.Slots.ToArray(), index.Slots.ToArray());
            // Loads once more on the working disk: whatever the failed run left in the folder must
            // still lead to the right index.
            Assert.Equal(expected.Slots.ToArray(), Load().Slots.ToArray());
        });
    }

    private WordIndex Load(IFileSystem? files = null)
    {
        // Subscribes before the load, so that a line logged while the cache is read is caught too.
        Listen();
        using var writer = new BackgroundWriter();
        var index = WordIndexKeeper.LoadOrBuild(ListFile, Turkish, Build, DataFolder, files ?? DiskFileSystem.Instance, writer);
        writer.WaitForIdle();
        return index;
    }

    private WordIndex Build()
    {
        // Reads the list afresh on each run, so a test that changes the file gets an index of the
        // new words.
        builds++;
        return WordIndex.Build(File.ReadAllText(ListFile), Turkish);
    }

    private string[] CacheFiles() => Directory.GetFiles(DataFolder, "words-tr-TR-*.index");

    private void Damage(string cache, string damage) => Damage(cache, damage, WordListIdentity.IndexFileSuffix, () =>
    {
        Load();
        // The load made for the "stale" damage builds from the changed list; taking it off keeps
        // the count to the builds the test asks about.
        builds--;
    }, bytes =>
    {
        if (damage == "slot")
        {
            // a sound checksum over a table that points past the text: only the index's own checks find it
            var slots = bytes.AsSpan(SlotsAt(bytes));
            // Rounds the first byte that is not zero down to the start of its slot: byte 22 gives
            // slot offset 20. The value written lies far past a text this short.
            var slot = slots.IndexOfAnyExcept((byte)0) / 4 * 4;
            BinaryPrimitives.WriteUInt32LittleEndian(slots[slot..], 0xFFFFF);
        }
        else
        {
            // Offset 16 holds the number of entries; 12 is more than the list's eleven lines can
            // give.
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 12);
        }

        // Must come after the change, or the load would stop at the checksum and log that reason
        // instead of the expected one.
        Seal(bytes);
        return bytes;
    });

    // the checksum of the header and of the pieces of the text and the table, as the game writes it
    private static void Seal(byte[] bytes)
    {
        // A text of 5 characters ends at 138 and the table starts at 140; the 2 bytes between them
        // are left out of the hashes.
        var slotsAt = SlotsAt(bytes);
        var text = FilePieces.HashOf<byte>(bytes.AsMemory(128, 2 * TextLength(bytes)));
        var slots = FilePieces.HashOf<byte>(bytes.AsMemory(slotsAt, bytes.Length - 8 - slotsAt));
        var sum = FilePieces.Combine([XxHash3.HashToUInt64(bytes.AsSpan(0, 128)), .. text, .. slots]);
        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(bytes.Length - 8), sum);
    }

    private static int TextLength(byte[] bytes) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(20));

    // after the header of 128 bytes and the text, on a four-byte boundary
    private static int SlotsAt(byte[] bytes) => 128 + (2 * TextLength(bytes)) + (TextLength(bytes) % 2 * 2);
}
