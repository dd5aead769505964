/*
 * Writes and reads settings in a temporary folder and checks three things: the exact text on disk,
 * the settings read back, and the log lines that name the file. The constructor hooks a queue to
 * the static log event and Dispose unhooks it, so each test case collects lines only while its own
 * instance lives. Most tests lay down a file by hand, call SettingsFile.Read or Write and compare
 * the outcome through Describe, which turns a GameSettings into one line of words.
 */
using System.Collections.Concurrent;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;
using Lexigrow.Game;
using Lexigrow.Settings;

namespace Lexigrow.Tests.Settings;

/// <summary>The settings file: what it keeps, how it is written, and what a damaged one gives.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly TestFolder folder = new();
    /// <summary>
    /// Concurrent because the link and pipe test reads and writes on pool threads, so lines can
    /// arrive from a thread other than the test's.
    /// </summary>
    private readonly ConcurrentQueue<string> logLines = new();

    public SettingsFileTests()
    {
        Log.LineWritten += logLines.Enqueue;
    }

    private string SettingsPath => folder.File(SettingsFile.FileName);

    public void Dispose()
    {
        // The event is static: left hooked, it would keep this instance alive and go on filling
        // its queue during later tests.
        Log.LineWritten -= logLines.Enqueue;
        folder.Dispose();
    }

    [Fact]
    public void EverySetting_IsWrittenAndReadBack_AndTheUsualOnesAreLeftOut()
    {
        // Each value differs from the usual one, so a key missing from the text below means a
        // setting that was not written.
        var settings = new GameSettings { IsSoundOn = false, Volume = 35, ShowsPointValues = false, IsReducedMotion = true, IsMultisampling = false, LetterDraw = LetterDraw.Even, Language = Languages.Turkish };

        Assert.True(SettingsFile.Write(folder.Path, settings, DiskFileSystem.Instance));
        var read = SettingsFile.Read(folder.Path);

        // The whole text is compared, so the order and spelling of the keys are held fixed too.
        Assert.Equal(
            """{"language":"turkish","soundOn":false,"soundVolume":35,"pointValues":false,"reducedMotion":true,"multisampling":false,"letters":"even"}""",
            File.ReadAllText(SettingsPath));
        Assert.Equal(Describe(settings), Describe(read));

        // All but the language go back to their usual values, which must take their keys out of
        // the file; the language has no such value here and stays as the only key.
        read.IsSoundOn = true;
        read.Volume = GameSettings.DefaultVolume;
        read.ShowsPointValues = true;
        read.IsReducedMotion = false;
        read.IsMultisampling = true;
        read.LetterDraw = LetterDraw.Balanced;
        Assert.True(SettingsFile.Write(folder.Path, read, DiskFileSystem.Instance));
        Assert.Equal("""{"language":"turkish"}""", File.ReadAllText(SettingsPath));
        Assert.Empty(logLines);
    }

    // each case: the file, then the settings it gives (sound, volume, points, less motion, multisampling, language, letters),
    // then the number of log lines naming the file
    [Theory]
    [InlineData("""{"soundOn":false,"soundVolume":40}""", "off 40 shown normal msaa - balanced", 0)]
    [InlineData("""{"future":{"depth":[1,2]},"reducedMotion":true,"later":"x"}""", "on 80 shown reduced msaa - balanced", 0)]
    [InlineData("""{"soundOn":"no","soundVolume":40}""", "on 40 shown normal msaa - balanced", 1)]
    [InlineData("""{"soundVolume":101,"pointValues":false}""", "on 80 hidden normal msaa - balanced", 1)]
    [InlineData("""{"soundVolume":-1}""", "on 80 shown normal msaa - balanced", 1)]
    [InlineData("""{"soundVolume":12.5}""", "on 80 shown normal msaa - balanced", 1)]
    [InlineData("""{"soundVolume":"50"}""", "on 80 shown normal msaa - balanced", 1)]
    [InlineData("""{"pointValues":null,"reducedMotion":1,"multisampling":[true],"language":"turkish"}""", "on 80 shown normal msaa turkish balanced", 1)]
    [InlineData("""{"multisampling":false,"language":"klingon"}""", "on 80 shown normal no-msaa - balanced", 1)]
    [InlineData("""{"soundOn":false,"soundVolume":40""", "on 80 shown normal msaa - balanced", 1)]
    [InlineData("""{"soundOn":false,"soundOn":true}""", "on 80 shown normal msaa - balanced", 1)]
    [InlineData("""[{"soundOn":false}]""", "on 80 shown normal msaa - balanced", 1)]
    [InlineData("\u0000\u0001garbage", "on 80 shown normal msaa - balanced", 1)]
    [InlineData("", "on 80 shown normal msaa - balanced", 1)]
    [InlineData("""{"letters":"even"}""", "on 80 shown normal msaa - even", 0)]
    [InlineData("""{"letters":"EVEN","soundOn":false}""", "off 80 shown normal msaa - even", 0)]
    [InlineData("""{"letters":"balanced"}""", "on 80 shown normal msaa - balanced", 0)]
    [InlineData("""{"letters":"vowels","soundVolume":50}""", "on 50 shown normal msaa - balanced", 1)]
    [InlineData("""{"letters":true}""", "on 80 shown normal msaa - balanced", 1)]
    public void SettingsFile_GivesWhatItCanRead_AndTheUsualValuesForTheRest(string content, string expected, int logLinesNamingIt)
    {
        File.WriteAllText(SettingsPath, content);

        // A bad value costs only its own setting: volume 101 falls back to 80 while the
        // pointValues beside it still gives hidden. Text that fails as a whole, cut short or with
        // a key given twice, gives up everything, so its soundOn of false is not kept.
        var settings = SettingsFile.Read(folder.Path);

        Assert.Equal(expected, Describe(settings));
        // The count is per file and not per bad value: pointValues, reducedMotion and
        // multisampling are all wrong in one case, yet one line is expected.
        Assert.Equal(logLinesNamingIt, logLines.Count(line => line.Contains(SettingsPath, StringComparison.Ordinal)));
    }

    [Fact]
    public void HugeSettingsFile_GivesTheUsualSettings_WithOneLogLine()
    {
        // Well-formed JSON with 1,048,576 characters of padding, so only its size can be the
        // reason that soundOn false is not taken over.
        File.WriteAllText(SettingsPath, $$"""{"soundOn":false,"padding":"{{new string('x', 1 << 20)}}"}""");

        var settings = SettingsFile.Read(folder.Path);

        Assert.Equal("on 80 shown normal msaa - balanced", Describe(settings));
        Assert.Single(logLines, line => line.Contains(SettingsPath, StringComparison.Ordinal));
    }

    public static TheoryData<string> NoRegularFileKinds => ["link", .. PipesAndDevices.Kinds];

    // a link is not read through even to a sound file of settings: what the data folder holds is the game's own
    [Theory]
    [MemberData(nameof(NoRegularFileKinds))]
    public async Task NoRegularFileAtTheName_GivesTheUsualSettings_WithOneLogLine_AndIsReplacedByTheWrite(string kind)
    {
        using var elsewhere = new TestFolder();
        var target = elsewhere.File("mine.json");
        // Differs from the usual settings in sound and multisampling, so a read that followed the
        // link would show as "off" and "no-msaa" below.
        const string Theirs = """{"soundOn":false,"multisampling":false,"future":1}""";
        File.WriteAllText(target, Theirs);
        if (kind == "link")
        {
            File.CreateSymbolicLink(SettingsPath, target);
        }
        else
        {
            PipesAndDevices.Make(kind, SettingsPath);
        }

        try
        {
            // a read that waited on the pipe would hang the run; the wait only bounds it
            var (settings, multisamplingOff) = await Task.Run(() => (SettingsFile.Read(folder.Path), SettingsFile.TurnsMultisamplingOff(folder.Path)))
                .WaitAsync(TimeSpan.FromSeconds(30));
            Assert.Equal("on 80 shown normal msaa - balanced", Describe(settings));
            Assert.False(multisamplingOff);
            // Two calls have looked at the same entry by now, but only one line may name it.
            Assert.Single(logLines, line => line.Contains(SettingsPath, StringComparison.Ordinal));

            // The write gets the same time limit as the read, since opening a pipe can block as
            // well.
            Assert.True(await Task.Run(() => SettingsFile.Write(folder.Path, new GameSettings { Volume = 10 }, DiskFileSystem.Instance)).WaitAsync(TimeSpan.FromSeconds(30)));
        }
        finally
        {
            // Reached on failure too. After a successful write the name holds a regular file and
            // there is nothing to release; only a pipe still in place needs it.
            if (kind == "pipe" && DiskFileSystem.Instance.Inspect(SettingsPath).Kind == FileEntryKind.Special)
            {
                PipesAndDevices.Release(SettingsPath);
            }
        }

        Assert.Equal(FileEntryKind.File, DiskFileSystem.Instance.Inspect(SettingsPath).Kind);
        // Only the new volume is there: nothing of the linked file, such as its "future" key, was
        // carried over.
        Assert.Equal("""{"soundVolume":10}""", File.ReadAllText(SettingsPath));
        // The link itself was replaced; writing through it would have changed this text.
        Assert.Equal(Theirs, File.ReadAllText(target));
        // Still the one line from the read, so the successful write added none.
        Assert.Single(logLines, line => line.Contains(SettingsPath, StringComparison.Ordinal));
    }

    [Fact]
    public void FailedWrite_IsLoggedOnce_AndLeavesTheFileAsItWas()
    {
        File.WriteAllText(SettingsPath, """{"soundOn":false}""");
        var disk = new FailingFileSystem();

        var written = SettingsFile.Write(folder.Path, new GameSettings { Volume = 10 }, disk);

        Assert.False(written);
        Assert.Equal(1, disk.Failures);
        Assert.Equal("""{"soundOn":false}""", File.ReadAllText(SettingsPath));
        // The inner Assert.Single returns the one line naming the file, and the outer check looks
        // for the disk's error text in it.
        Assert.Contains("No space left on device", Assert.Single(logLines, line => line.Contains(SettingsPath, StringComparison.Ordinal)), StringComparison.Ordinal);
        // The settings file is the only one left, so a failed write leaves no partly written file
        // beside it.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void Volume_BeyondItsEnds_IsHeldAtTheNearerEnd_AndAnUnchangedValueTellsNoOne()
    {
        var settings = new GameSettings();
        var changes = 0;
        settings.OnChanged.Subscribe(() => changes++);

        // 250 is held at the maximum and counts as the first change. Setting the maximum again and
        // turning on a sound that is already on change nothing; -5 is held at 0 and is the second.
        settings.Volume = 250;
        settings.Volume = GameSettings.MaxVolume;
        settings.IsSoundOn = true;
        settings.Volume = -5;

        Assert.Equal(0, settings.Volume);
        Assert.Equal(2, changes);
    }

    /// <summary>
    /// The order of the words is the one the expected strings use; a language that is not set reads
    /// "-".
    /// </summary>
    private static string Describe(GameSettings settings) => string.Join(
        ' ',
        settings.IsSoundOn ? "on" : "off",
        settings.Volume.ToString(System.Globalization.CultureInfo.InvariantCulture),
        settings.ShowsPointValues ? "shown" : "hidden",
        settings.IsReducedMotion ? "reduced" : "normal",
        settings.IsMultisampling ? "msaa" : "no-msaa",
        settings.Language is { } language ? LanguageNames.Of(language) : "-",
        LetterDraws.Of(settings.LetterDraw));
}
