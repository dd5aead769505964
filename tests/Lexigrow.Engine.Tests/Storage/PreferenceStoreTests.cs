/*
 * Checks the store of integer and text preferences kept in one JSON file: its defaults, round
 * trips, background saving, atomic writes and recovery from a damaged file. Most tests change one
 * store and then open a second on the same path, so that the values compared come from the disk.
 * Log is static and shared, so the constructor points it into the test's folder and collects its
 * lines, and Dispose undoes both.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TestFolder folder = new();
    private readonly List<string> logLines = [];

    public PreferenceStoreTests()
    {
        Log.Configure(folder.File("lexigrow.log"), console: false);
        Log.LineWritten += logLines.Add;
    }

    private string PrefsPath => folder.File("prefs.json");

    public void Dispose()
    {
        // Removes the handler added in the constructor, since delegates of the same method on the
        // same list are equal.
        Log.LineWritten -= logLines.Add;
        // The log is taken off its file before the folder holding that file is removed.
        Log.Configure(null, console: false);
        folder.Dispose();
    }

    [Fact]
    public void AbsentKeys_ReadAsZeroAndEmpty_AndAMissingFileIsAnEmptyStore()
    {
        var store = new PreferenceStore(PrefsPath);

        Assert.Equal(0, store.GetInt("CoinKey"));
        Assert.Equal("", store.GetString("English.UILettersKey"));
        Assert.False(store.HasKey("CoinKey"));
        // Opening and reading a store must not create its file.
        Assert.False(File.Exists(PrefsPath));
        Assert.Empty(logLines);
    }

    [Fact]
    public void IntsAndTexts_RoundTripThroughTheFile()
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("CoinKey", 125);
        store.SetInt("Negative", int.MinValue);
        // Holds letters outside ASCII, quotes, a backslash and a line break, all of which must
        // survive the JSON escaping.
        store.SetString("Turkish.UILettersKey", "[\"Ğ\",\"İ\",\"Ş\"] \"quoted\" \\ \n");
        store.SetString("Empty", "");
        store.SetInt("Changed", 1);
        // A key holds one value, so the text replaces the integer; reading it as an integer below
        // gives 0, like an absent key.
        store.SetString("Changed", "now a text");
        store.Flush();

        var reread = new PreferenceStore(PrefsPath);

        Assert.Equal(125, reread.GetInt("CoinKey"));
        Assert.Equal(int.MinValue, reread.GetInt("Negative"));
        Assert.Equal("[\"Ğ\",\"İ\",\"Ş\"] \"quoted\" \\ \n", reread.GetString("Turkish.UILettersKey"));
        Assert.True(reread.HasKey("Empty"));
        Assert.Equal("now a text", reread.GetString("Changed"));
        Assert.Equal(0, reread.GetInt("Changed"));
    }

    [Fact]
    public void FlushIfChanged_NeverWaitsForTheDisk_AndTheLastStateWinsInOrder()
    {
        using var disk = new HeldFileSystem();
        var store = new PreferenceStore(PrefsPath, disk);
        store.SetInt("CoinKey", 1);
        store.FlushIfChanged();
        // Waits until the first save has really begun. Were it still pending, the next save could
        // replace it, and the write count below would be 1 instead of 2.
        Assert.True(SpinWait.SpinUntil(() => disk.Creations == 1, TimeSpan.FromSeconds(30)), "the first save never reached the disk");

        // the disk holds the first save; the frames go on, and their changes wait behind it
        store.SetInt("CoinKey", 2);
        store.FlushIfChanged();
        store.SetInt("CoinKey", 3);
        store.SetString("Name", "last");
        store.FlushIfChanged();
        Assert.True(store.IsWriting);
        Assert.False(File.Exists(PrefsPath));
        Assert.Equal(0, store.WriteCount);

        disk.Release();
        store.WaitForWrites();

        // Three flushes give two writes: the held one with 1, and one for the pending state, where
        // the save with 2 was replaced by the save with 3 and the name.
        Assert.Equal(2, store.WriteCount);
        var reread = new PreferenceStore(PrefsPath);
        Assert.Equal((3, "last"), (reread.GetInt("CoinKey"), reread.GetString("Name")));
        Assert.False(store.IsWriting);
        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void Writes_HappenOnlyWhenSomethingChanged()
    {
        var store = new PreferenceStore(PrefsPath);
        // Nothing has been set yet, so there is nothing to write.
        store.FlushIfChanged();
        store.WaitForWrites();
        Assert.Equal(0, store.WriteCount);

        store.SetInt("CoinKey", 10);
        store.SetString("Name", "a");
        store.FlushIfChanged();
        // Finds no change since the line above and adds no second write.
        store.FlushIfChanged();
        store.WaitForWrites();
        Assert.Equal(1, store.WriteCount);

        // Setting a value that is already stored does not count as a change.
        store.SetInt("CoinKey", 10);
        store.SetString("Name", "a");
        store.FlushIfChanged();
        store.WaitForWrites();
        Assert.Equal(1, store.WriteCount);
        Assert.False(store.HasUnsavedChanges);

        store.SetInt("CoinKey", 11);
        store.FlushIfChanged();
        store.WaitForWrites();
        Assert.Equal(2, store.WriteCount);
    }

    [Fact]
    public void Write_IsAtomic_ALeftoverTemporaryFileNeverCounts_AndNoneRemains()
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("CoinKey", 7);
        store.Flush();
        // The name the store uses for its own temporary file, so the next save has to cope with
        // finding it taken.
        var leftover = PrefsPath + ".tmp";
        File.WriteAllText(leftover, "{\"CoinKey\": 999, \"Half"); // a write that a crash cut short

        var reread = new PreferenceStore(PrefsPath);
        Assert.Equal(7, reread.GetInt("CoinKey"));

        reread.SetString("Name", "b");
        reread.Flush();

        Assert.False(File.Exists(leftover));
        using var document = JsonDocument.Parse(File.ReadAllBytes(PrefsPath));
        Assert.Equal(7, document.RootElement.GetProperty("CoinKey").GetInt32());
        Assert.Equal("b", document.RootElement.GetProperty("Name").GetString());
        // The pattern would also match a temporary file or a file moved aside, so this shows that
        // neither is left.
        Assert.Equal(["prefs.json"], Directory.GetFiles(folder.Path, "prefs*").Select(Path.GetFileName));
        Assert.Empty(logLines);
    }

    [Fact]
    public void LeftoverTemporaryFile_OfAFirstWriteThatNeverFinished_IsNotRead()
    {
        // This is complete, valid JSON and there is no prefs.json beside it, so only its name
        // keeps the store from reading it.
        File.WriteAllText(PrefsPath + ".tmp", "{\"CoinKey\": 999}");

        var store = new PreferenceStore(PrefsPath);

        Assert.Equal(0, store.GetInt("CoinKey"));
        Assert.Empty(logLines);
    }

    /// <summary>
    /// Each row fails differently: bytes that are not JSON, valid JSON whose root is not an object,
    /// an object cut short, and no content at all.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "garbage bytes", [0xFF, 0xFE, 0x00, 0x13, 0x37, 0x80, 0x81] },
        { "an array", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "truncated JSON", Encoding.UTF8.GetBytes("{\"CoinKey\": 12, \"English.LevelCountKey\": ") },
        { "an empty file", [] },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void UnreadableFile_GivesAnEmptyStore_OneErrorLine_AndIsMovedAsideIntact(string what, byte[] content)
    {
        File.WriteAllBytes(PrefsPath, content);
        // Taken just before and just after the store opens the file, to bracket the time stamp in
        // the new name.
        var before = DateTime.UtcNow;

        var store = new PreferenceStore(PrefsPath);

        var after = DateTime.UtcNow;
        // The log file is read below, so its lines have to be on disk first.
        Log.Flush();
        Assert.Equal(0, store.GetInt("CoinKey"));
        Assert.False(File.Exists(PrefsPath), what);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        var stamp = DateTime.ParseExact(
            Path.GetFileName(aside)["prefs.json.corrupt-".Length..], "yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
        // The stamp keeps only whole milliseconds, so it can lie just under the earlier bound: a
        // start at 12.3456 seconds may be stamped 12.345. One millisecond of slack covers that.
        Assert.InRange(stamp, before.AddMilliseconds(-1), after);

        var errors = File.ReadAllLines(folder.File("lexigrow.log")).Where(l => l.Contains(" ERROR ", StringComparison.Ordinal)).ToList();
        Assert.Single(errors);
        Assert.Single(logLines);

        store.SetInt("CoinKey", 3);
        store.Flush();
        // Saving again afterwards must leave the file that was moved aside as it was.
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Equal(3, new PreferenceStore(PrefsPath).GetInt("CoinKey"));
    }

    // found by the damaged store runs: the folder was taken for no file, and the first write then failed on it
    [Fact]
    public void FolderInPlaceOfTheFile_IsMovedAsideWithOneErrorLine_AndTheStoreWritesItsFileAgain()
    {
        // A folder cannot be read as the file, and it also blocks the name that the next save
        // needs.
        Directory.CreateDirectory(PrefsPath);
        File.WriteAllText(Path.Combine(PrefsPath, "inside.txt"), "kept");

        var store = new PreferenceStore(PrefsPath);
        store.SetInt("CoinKey", 3);
        store.Flush();

        var aside = Assert.Single(Directory.GetDirectories(folder.Path, "prefs.json.corrupt-*"));
        // The folder is moved whole, with its contents.
        Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside.txt")));
        Assert.Single(logLines);
        Assert.Contains(" ERROR ", logLines[0], StringComparison.Ordinal);
        Assert.Equal(3, new PreferenceStore(PrefsPath).GetInt("CoinKey"));
    }

    [Fact]
    public void UnreadableFiles_AreNeverMovedOverOneAnother()
    {
        // Rounds this quick can share a millisecond, where the time stamp alone would give two
        // files the same name.
        const int Times = 25;
        for (var i = 0; i < Times; i++)
        {
            File.WriteAllText(PrefsPath, $"broken {i}");
            _ = new PreferenceStore(PrefsPath);
        }

        // Folder listings come in no promised order, so both sides are sorted the same way;
        // "broken 10" then precedes "broken 2" in each.
        var kept = Directory.GetFiles(folder.Path, "prefs.json.corrupt-*").Select(File.ReadAllText).Order(StringComparer.Ordinal);
        Assert.Equal(Enumerable.Range(0, Times).Select(i => $"broken {i}").Order(StringComparer.Ordinal), kept);
        Assert.Equal(Times, logLines.Count);
    }

    [Fact]
    public void StoreInMemory_KeepsValuesAndWritesNoFile()
    {
        // Without a path the store lives in memory only, and Flush does not raise the write count.
        var store = new PreferenceStore();
        store.SetInt("CoinKey", 4);
        store.Flush();

        Assert.Equal(4, store.GetInt("CoinKey"));
        Assert.Equal(0, store.WriteCount);
        Assert.Empty(Directory.GetFiles(folder.Path, "prefs*"));
    }
}
