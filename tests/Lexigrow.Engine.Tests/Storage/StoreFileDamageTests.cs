/*
 * Opens a PreferenceStore on files prepared with one kind of damage each, and on a link and a pipe
 * standing where the file should be. Most tests write the file, open the store, read or change
 * values, and then look at three things: the values, the bytes on disk, and the log lines together
 * with what was kept aside. Damage to one entry must cost that entry alone, while a file that
 * cannot be used as a whole is moved aside and the store starts without it. The constructor
 * attaches the log list and Dispose detaches it, around every test case.
 */
using System.Text;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Tests.Storage;

/// <summary>Damage to the store file that leaves the rest of it readable, and things that are no store file at all.</summary>
public sealed class StoreFileDamageTests : IDisposable
{
    /// <summary>
    /// Spelled as the store itself writes it, down to the indent, the escaped quotes and the
    /// missing final line break; the byte-for-byte test depends on that. The digits 40 occur just
    /// once, so tests can swap CoinKey's value with a plain Replace.
    /// </summary>
    private const string Sound = "{\n  \"CoinKey\": 40,\n  \"English.LevelCountKey\": 3,\n  \"English.UILettersKey\": \"{\\u0022Letters\\u0022:[]}\"\n}";

    private readonly TestFolder folder = new();
    private readonly List<string> logLines = [];

    public StoreFileDamageTests()
    {
        Log.Configure(null, console: false);
        Log.LineWritten += logLines.Add;
    }

    private string PrefsPath => folder.File("prefs.json");

    public void Dispose()
    {
        Log.LineWritten -= logLines.Add;
        folder.Dispose();
    }

    [Fact]
    public void SoundStore_IsWrittenBackByteForByte()
    {
        File.WriteAllText(PrefsPath, Sound);
        var store = new PreferenceStore(PrefsPath);
        // Changing the value and changing it back gives the store something to do while the right
        // result stays equal to the starting text.
        store.SetInt("CoinKey", 41);
        store.SetInt("CoinKey", 40);
        store.Flush();

        Assert.Equal(Sound, File.ReadAllText(PrefsPath));
        Assert.Empty(logLines);
    }

    [Fact]
    public void ByteOrderMark_IsAccepted()
    {
        File.WriteAllBytes(PrefsPath, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(Sound)]);

        var store = new PreferenceStore(PrefsPath);

        Assert.Equal(40, store.GetInt("CoinKey"));
        Assert.Equal(3, store.GetInt("English.LevelCountKey"));
        Assert.Empty(logLines);
        Assert.Empty(Aside());
    }

    /// <summary>
    /// 11.0 and 1.1e1 equal a whole number but are not written as one, so they count as damage like
    /// 1.5. 3000000000 lies above the int maximum of 2147483647, and -2147483649 is one below the
    /// minimum. The last case is half of a surrogate pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData("11.0")]
    [InlineData("1.5")]
    [InlineData("1.1e1")]
    [InlineData("3000000000")]
    [InlineData("-2147483649")]
    [InlineData("{\"a\": 1}")]
    [InlineData("[1, 2]")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("\"\\uD800\"")]
    public void DamagedValue_DropsOnlyItsKey_WithOneLineNamingIt_AndTheOriginalKeptAsideOnce(string value)
    {
        var original = Sound.Replace("40", value, StringComparison.Ordinal);
        File.WriteAllText(PrefsPath, original);

        var store = new PreferenceStore(PrefsPath);

        Assert.Equal(0, store.GetInt("CoinKey"));
        // Asked twice on purpose: the single log line below shows that repeated reads do not
        // report the damage again.
        Assert.Equal(0, store.GetInt("CoinKey"));
        Assert.Equal(3, store.GetInt("English.LevelCountKey"));
        Assert.Equal("{\"Letters\":[]}", store.GetString("English.UILettersKey"));
        var line = Assert.Single(logLines);
        Assert.Contains(" ERROR ", line, StringComparison.Ordinal);
        Assert.Contains("\"CoinKey\"", line, StringComparison.Ordinal);
        Assert.Equal(original, File.ReadAllText(Assert.Single(Aside())));

        // No setter was called, so what is written here comes from dropping the damaged key.
        store.FlushIfChanged();
        store.WaitForWrites();
        var reread = new PreferenceStore(PrefsPath);
        Assert.False(reread.HasKey("CoinKey"));
        Assert.Equal(3, reread.GetInt("English.LevelCountKey"));
        // Had the damaged value still been in the file, the second store would have logged it too
        // and this count would be two.
        Assert.Single(logLines);
        Assert.Single(Aside());
    }

    [Fact]
    public void DuplicateKey_KeepsTheFirstValue_WithOneLine_AndTheOriginalKeptAside()
    {
        // Puts a second CoinKey of 9000 right after the first of 40, so the value read tells which
        // one won.
        var original = Sound.Replace("\"CoinKey\": 40,", "\"CoinKey\": 40,\n  \"CoinKey\": 9000,", StringComparison.Ordinal);
        File.WriteAllText(PrefsPath, original);

        var store = new PreferenceStore(PrefsPath);

        Assert.Equal(40, store.GetInt("CoinKey"));
        Assert.Equal(3, store.GetInt("English.LevelCountKey"));
        Assert.Contains("\"CoinKey\"", Assert.Single(logLines), StringComparison.Ordinal);
        Assert.Equal(original, File.ReadAllText(Assert.Single(Aside())));
    }

    /// <summary>
    /// The first value mixes nesting, null, a fraction and a number too big for an int. The second
    /// nests 100,000 arrays, far deeper than a parser with a usual depth limit, or one that
    /// recurses per level, could take.
    /// </summary>
    public static TheoryData<string> FutureValues =>
    [
        "{\"Shape\": [1, {\"deep\": [true, null, 1.5]}], \"Big\": 12345678901}",
        new string('[', 100_000) + new string(']', 100_000),
    ];

    [Theory]
    [MemberData(nameof(FutureValues))]
    public void UnknownKeys_OfANewerGame_AreWrittenBackAsTheyAre(string future)
    {
        File.WriteAllText(PrefsPath, "{\"CoinKey\": 5, \"Future\": " + future + "}");

        var store = new PreferenceStore(PrefsPath);
        // Changes another key so that the file has to be written anew; without a change the
        // unknown key would prove nothing by still being there.
        store.SetInt("CoinKey", 6);
        store.Flush();

        var text = File.ReadAllText(PrefsPath);
        Assert.Contains("\"Future\": " + future, text, StringComparison.Ordinal);
        Assert.Equal(6, new PreferenceStore(PrefsPath).GetInt("CoinKey"));
        Assert.Empty(logLines);
        Assert.Empty(Aside());
    }

    [Fact]
    public void TextOfBytesThatAreNoUtf8_IsNoText_AndIsWrittenBackByteForByte()
    {
        // The bytes 0xFF and 0xFE occur nowhere in valid UTF-8. The file is built from bytes
        // because a string could not carry them.
        byte[] garbled = [.. "\"ab"u8, 0xFF, 0xFE, .. "\""u8];
        File.WriteAllBytes(PrefsPath, [.. "{\"CoinKey\": 5, \"Garbled\": "u8, .. garbled, .. "}"u8]);

        var store = new PreferenceStore(PrefsPath);
        store.SetInt("CoinKey", 6);
        store.Flush();

        // IndexOf gives -1 when the bytes are gone, and 0 is impossible as the file starts with a
        // brace.
        Assert.True(File.ReadAllBytes(PrefsPath).AsSpan().IndexOf(garbled) > 0);
        // Read after the flush, so the bytes had to survive a write before anyone asked for this
        // value.
        Assert.Equal("", store.GetString("Garbled"));
        Assert.Contains("\"Garbled\"", Assert.Single(logLines), StringComparison.Ordinal);
    }

    // a key or a value of megabytes must not push the line's meaning past the log's cut
    [Theory]
    [InlineData("{\"CoinKey\": 40, \"@\": [1, 2]}", "is treated as absent", "2097152 characters")]
    [InlineData("{\"CoinKey\": 40, \"@\": 1, \"@\": 2}", "is stored more than once", "2097152 characters")]
    [InlineData("{\"CoinKey\": 40, \"Other\": [\"@\"]}", "is treated as absent", "2097156 characters")]
    public void HugeKeyOrValue_IsShownShortened_AndItsLineKeepsItsMeaning(string template, string meaning, string length)
    {
        // This is 2,097,152 characters, the length expected in the first two cases; in the third
        // the brackets and quotes around it add 4, which gives 2,097,156.
        var huge = new string('K', 2 * 1024 * 1024);
        File.WriteAllText(PrefsPath, template.Replace("@", huge, StringComparison.Ordinal));

        var store = new PreferenceStore(PrefsPath);
        // The templates damage different keys, so both are asked for; the one a template lacks
        // must add no line.
        store.HasKey(huge);
        store.HasKey("Other");

        var line = Assert.Single(logLines);
        Assert.Contains(meaning, line, StringComparison.Ordinal);
        Assert.Contains(length, line, StringComparison.Ordinal);
        Assert.InRange(line.Length, 0, Log.MaxMessageLength);
        Assert.Equal(40, store.GetInt("CoinKey"));
    }

    [Fact]
    public void FileAboveTheSizeCap_IsUnreadable_AndMovedAside()
    {
        // The letters alone are 16,777,216 bytes and the JSON around them adds 29. The writer must
        // be closed before the store opens the file, hence the block.
        using (var writer = new StreamWriter(PrefsPath))
        {
            writer.Write("{\"CoinKey\": 5, \"Padding\": \"");
            writer.Write(new string('a', 16 * 1024 * 1024));
            writer.Write("\"}");
        }

        var store = new PreferenceStore(PrefsPath);

        // The JSON is well formed and holds 5, so the 0 is due to the size alone.
        Assert.Equal(0, store.GetInt("CoinKey"));
        Assert.False(File.Exists(PrefsPath));
        Assert.Single(Aside());
        Assert.Single(logLines);
    }

    [Fact]
    public void LinkInPlaceOfTheFile_IsNotFollowed_TheLinkIsMovedAside_AndWhatItPointsToStays()
    {
        // Lies in the same folder, but its name does not match the pattern in Aside, so it is not
        // counted there.
        var target = folder.File("elsewhere.json");
        File.WriteAllText(target, Sound);
        File.CreateSymbolicLink(PrefsPath, target);

        var store = new PreferenceStore(PrefsPath);
        store.SetInt("CoinKey", 1);
        store.Flush();

        // The target holds 3 for this key, so 0 shows that neither the first store nor its save
        // took anything from it.
        Assert.Equal(0, new PreferenceStore(PrefsPath).GetInt("English.LevelCountKey"));
        Assert.Equal(Sound, File.ReadAllText(target));
        // LinkTarget is null for an ordinary file, so this proves that the link itself was moved
        // and not a copy of its target.
        Assert.NotNull(new FileInfo(Assert.Single(Aside())).LinkTarget);
        Assert.Single(logLines);
    }

    [Fact]
    public async Task Pipe_InPlaceOfTheFile_NeverHangsTheStart_AndIsMovedAside()
    {
        // Needs the mkfifo command, so this test runs on Unix-like systems.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", PrefsPath))
        {
            await mkfifo.WaitForExitAsync();
            Assert.Equal(0, mkfifo.ExitCode);
        }

        // Opening a pipe for reading blocks until a writer comes, so the store is opened on
        // another thread where the wait for it can be limited.
        var opening = Task.Run(() => new PreferenceStore(PrefsPath));
        try
        {
            // a guard against a start that never ends, not a measure of its speed
            var store = await opening.WaitAsync(TimeSpan.FromSeconds(20));
            Assert.Equal(0, store.GetInt("CoinKey"));
            Assert.Single(Aside());
            Assert.Single(logLines);
        }
        finally
        {
            if (!opening.IsCompleted)
            {
                // a writer at the other end lets the blocked reader go
                await using var writer = new FileStream(PrefsPath, FileMode.Open, FileAccess.Write);
            }
        }
    }

    /// <summary>
    /// Lists entries of any kind, as a moved link or pipe must be found as well as a file; empty if
    /// nothing was moved.
    /// </summary>
    private string[] Aside() => Directory.GetFileSystemEntries(folder.Path, "prefs.json.corrupt-*");
}
