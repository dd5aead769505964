using System.Buffers.Binary;
using System.IO.Hashing;
using Lexigrow.Common;
using Lexigrow.Engine.Storage;
using Lexigrow.Engine.Tests.Storage;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

/// <summary>
/// The letter counts kept beside their list's index: written once, read back instead of counted, and a damaged,
/// short, stale or foreign file is ignored with one line, counted again and replaced; a failing disk only costs the
/// next start a count.
/// </summary>
public sealed class LetterCountsKeeperTests() : ListCacheFolder(List)
{
    private const string List = "kitap\nışık\nev\nçiçek\nağaç\ninek\nöğün\nüzüm";

    public static TheoryData<string, string> Damages => new()
    {
        { "flipped", "it fails its checksum" },
        { "short", "does not match its header" },
        { "headless", "it is shorter than its header" },
        { "foreign", "it is not a letter count of this game" },
        { "stale", "it was built from another list" },
        { "english", "its header is damaged" },
        { "negative", "a count is below zero" },
    };

    public static TheoryData<InjectedError> Errors => [.. InjectedErrors.All];

    [Fact]
    public void KeptCounts_AreWrittenOnce_ThenReadInsteadOfCounted()
    {
        var counted = Load();
        var cache = Assert.Single(CacheFiles());
        Assert.Equal(CacheFileHeader.Length + (8 * 29) + 8, new FileInfo(cache).Length);

        // other counts under this list's name: only counts read from the file can be them
        var other = LetterCounts.Count("zaz", Languages.Turkish);
        using (var stream = File.Create(cache))
        {
            LetterCountsFile.Write(stream, other, Identity());
        }

        Assert.Equal(other.Counts, Load().Counts);
        File.Delete(cache);

        Assert.Equal(counted.Counts, Load().Counts);
        Assert.Equal(counted.Counts, Load().Counts);
        Assert.Equal(2, counted.Counts[Array.IndexOf(Alphabets.Turkish, 'I')]);
        Assert.Empty(LogLines);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedCounts_AreIgnoredWithOneLine_CountedAgain_AndReplaced(string damage, string reason)
    {
        var (counted, again) = LoadedAfterDamage(damage, reason, LetterCountsFile.Suffix, () => Load(), Damage);

        Assert.Equal(counted.Counts, again.Counts);
        Assert.Equal(counted.Counts, Load().Counts);
        Assert.Single(LogLines);
    }

    [Theory]
    [MemberData(nameof(Errors))]
    public void FailingWrite_AtEveryCall_OnlyLogs_AndLeavesNoHalfFile(InjectedError error)
    {
        var expected = Load();
        AtEveryFailingCall(error, "*" + LetterCountsFile.Suffix, Load, counts =>
        {
            Assert.Equal(expected.Counts, counts.Counts);
            Assert.Equal(expected.Counts, Load().Counts);
        });
    }

    // a new index each time, as a new start has, so that the counts are not taken from the one counted before
    private LetterCounts Load(IFileSystem? files = null)
    {
        Listen();
        using var writer = new BackgroundWriter();
        var index = WordIndex.Build(List, Turkish);
        index.KeptIn = new CacheFolder(DataFolder, Identity(), files ?? DiskFileSystem.Instance, writer);
        var counts = LetterCountsKeeper.For(index, Languages.Turkish);
        writer.WaitForIdle();
        return counts;
    }

    private WordListIdentity Identity() => WordListIdentity.Of(ListFile, Turkish, DiskFileSystem.Instance);

    private string[] CacheFiles() => Directory.GetFiles(DataFolder, "words-tr-TR-*" + LetterCountsFile.Suffix);

    private void Damage(string cache, string damage) => Damage(cache, damage, LetterCountsFile.Suffix, () => Load(), bytes =>
    {
        switch (damage)
        {
            case "english":
                // counts of the English alphabet, sealed as the game seals them: the header says so
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 26);
                break;
            default:
                BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(CacheFileHeader.Length), -1);
                break;
        }

        var sum = FilePieces.Combine([XxHash3.HashToUInt64(bytes.AsSpan(0, CacheFileHeader.Length)), XxHash3.HashToUInt64(bytes.AsSpan(CacheFileHeader.Length, bytes.Length - CacheFileHeader.Length - 8))]);
        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(bytes.Length - 8), sum);
        return bytes;
    });
}
