using System.Buffers.Binary;
using System.Globalization;
using System.IO.Hashing;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;
using Lexigrow.Engine.Tests.Storage;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

/// <summary>
/// The word index kept in the data folder: read back it answers as the built one; a damaged, short, stale or foreign
/// cache file is ignored with one line and replaced; a failing disk only costs the next start a build.
/// </summary>
public sealed class WordIndexKeeperTests : IDisposable
{
    private const string List = "KİTAP\r\nIŞIK\nışık\n\nev\nÇİÇEK\nağaç\nİnek\nKITAPLIK\nsu\nev";
    private static readonly CultureInfo Turkish = CultureInfo.GetCultureInfo("tr-TR");

    private readonly TestFolder folder = new();
    private readonly List<string> logLines = [];
    private int builds;

    public WordIndexKeeperTests()
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(ListFile, List);
    }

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

    private string ListFile => folder.File("Turkish.txt");

    private string DataFolder => folder.File("Data");

    public void Dispose()
    {
        Log.LineWritten -= logLines.Add;
        folder.Dispose();
    }

    [Fact]
    public void KeptIndex_IsReadInsteadOfBuilt_AndAnswersAsTheBuiltOne()
    {
        var built = Load();
        var kept = Load();

        Assert.Equal(1, builds);
        Assert.Equal(built.Count, kept.Count);
        Assert.Equal(built.Text.ToArray(), kept.Text.ToArray());
        Assert.Equal(built.Slots.ToArray(), kept.Slots.ToArray());
        var probes = List.Split('\n').Select(line => Turkish.TextInfo.ToLower(line.Replace("\r", "", StringComparison.Ordinal)))
            .Concat(["kitab", "isik", "ışı", "evv", "inek ", "KİTAP", "kitaplik", "ev\nsu"]);
        Assert.All(probes, word => Assert.Equal(built.Contains(word), kept.Contains(word)));
        Assert.True(kept.Contains("kıtaplık"));
        Assert.True(kept.Contains(""));
        Assert.False(kept.Contains("kitaplik"));
        Assert.Empty(logLines);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedCache_IsIgnoredWithOneLine_BuiltAgain_AndReplaced(string damage, string reason)
    {
        var built = Load();
        var cache = Assert.Single(CacheFiles());
        Damage(cache, damage);
        var damaged = Path.GetFileName(Assert.Single(CacheFiles()));

        var index = Load();

        Assert.Equal(2, builds);
        var line = Assert.Single(logLines);
        Assert.Contains($"{damaged} is ignored (", line, StringComparison.Ordinal);
        Assert.Contains(reason + ")", line, StringComparison.Ordinal);
        Assert.Equal(built.Text.ToArray(), index.Text.ToArray());
        Assert.Equal(built.Slots.ToArray(), index.Slots.ToArray());
        Load();
        Assert.Equal(2, builds);
        Assert.Single(logLines);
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
        Assert.NotEqual(old, Assert.Single(CacheFiles()));
        Assert.Empty(logLines);
    }

    [Theory]
    [MemberData(nameof(Errors))]
    public void FailingWrite_AtEveryCall_OnlyLogs_AndLeavesNoHalfCache(InjectedError error)
    {
        var counting = new FaultyFileSystem();
        var expected = Load(counting);
        var positions = counting.Calls;
        Assert.InRange(positions, 5, 40);
        for (var at = 1; at <= positions; at++)
        {
            foreach (var file in Directory.GetFiles(DataFolder))
            {
                File.Delete(file);
            }

            logLines.Clear();
            var files = new FaultyFileSystem(at, error);
            var index = Load(files);
            var where = $"{error} at call {at} of {positions}";

            Assert.True(files.Failed, where);
            Assert.Equal(expected.Text.ToArray(), index.Text.ToArray());
            Assert.Equal(expected.Slots.ToArray(), index.Slots.ToArray());
            Assert.True(logLines.Count <= 1, where);
            Assert.All(Directory.GetFiles(DataFolder), file => Assert.DoesNotContain(AtomicFile.TemporarySuffix, file, StringComparison.Ordinal));
            var again = Load();
            Assert.Equal(expected.Slots.ToArray(), again.Slots.ToArray());
        }
    }

    private WordIndex Load(IFileSystem? files = null)
    {
        // the listener follows the flow that subscribed it, so it is the test's own flow that subscribes
        Log.LineWritten -= logLines.Add;
        Log.LineWritten += logLines.Add;
        using var writer = new BackgroundWriter();
        var index = WordIndexKeeper.LoadOrBuild(ListFile, Turkish, Build, DataFolder, files ?? DiskFileSystem.Instance, writer);
        writer.WaitForIdle();
        return index;
    }

    private WordIndex Build()
    {
        builds++;
        return WordIndex.Build(File.ReadAllText(ListFile), Turkish);
    }

    private string[] CacheFiles() => Directory.GetFiles(DataFolder, "words-tr-TR-*.index");

    private void Damage(string cache, string damage)
    {
        var bytes = File.ReadAllBytes(cache);
        switch (damage)
        {
            case "flipped":
                bytes[^20] ^= 0x40;
                break;
            case "short":
                bytes = bytes[..^9];
                break;
            case "headless":
                bytes = bytes[..40];
                break;
            case "foreign":
                bytes = [.. Enumerable.Range(0, bytes.Length).Select(i => (byte)(i * 7))];
                break;
            case "stale":
                // the cache of another list, put under this list's name
                File.WriteAllText(ListFile, "başka\nliste");
                Load();
                builds--;
                bytes = File.ReadAllBytes(Assert.Single(CacheFiles()));
                File.Delete(Assert.Single(CacheFiles()));
                File.WriteAllText(ListFile, List);
                break;
            case "slot":
                // a sound checksum over a table that points past the text: only the index's own checks find it
                var slots = bytes.AsSpan(SlotsAt(bytes));
                var slot = slots.IndexOfAnyExcept((byte)0) / 4 * 4;
                BinaryPrimitives.WriteUInt32LittleEndian(slots[slot..], 0xFFFFF);
                Seal(bytes);
                break;
            case "count":
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 12);
                Seal(bytes);
                break;
        }

        File.WriteAllBytes(cache, bytes);
        if (damage == "stale")
        {
            File.Move(cache, Path.Combine(DataFolder, WordListIdentity.Of(ListFile, Turkish, DiskFileSystem.Instance).CacheFileName), overwrite: true);
        }
    }

    // the checksum of the header and of the pieces of the text and the table, as the game writes it
    private static void Seal(byte[] bytes)
    {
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
