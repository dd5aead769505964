/*
 * Checks what the static log writes to a real file: the form of its lines, cutting and quoting of
 * long texts, rotation, and what happens when a link or special file stands at the log's path.
 * Most tests point the log at a path in the test's own folder, log, and flush before reading,
 * since the assertions look at the file and not at the log object. The configured path is state
 * the tests share through the log, so disposal resets it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Tests.Diagnostics;

public sealed partial class LogTests : IDisposable
{
    private readonly TestFolder folder = new();

    private string LogPath => folder.File("logs/lexigrow.log");

    public void Dispose()
    {
        // The log lets go of its path before the folder holding it is deleted.
        Log.Configure(null, console: false);
        folder.Dispose();
    }

    [Fact]
    public void Lines_CarryAUtcTimestampAndALevel_OneLineAnEntry_InTheConfiguredFile()
    {
        Log.Configure(LogPath, console: false);
        var before = DateTime.UtcNow;

        Log.Info("started");
        Log.Error("failed\nin two lines");
        Log.Flush();

        var after = DateTime.UtcNow;
        var lines = File.ReadAllLines(LogPath);
        Assert.Equal(2, lines.Length);
        var first = LinePattern().Match(lines[0]);
        var second = LinePattern().Match(lines[1]);
        Assert.True(first.Success && second.Success, string.Join("\n", lines));
        Assert.Equal(("INFO", "started"), (first.Groups["level"].Value, first.Groups["message"].Value));
        // A line break inside a message becomes " | ", which keeps one entry on one line.
        Assert.Equal(("ERROR", "failed | in two lines"), (second.Groups["level"].Value, second.Groups["message"].Value));
        var stamp = DateTime.Parse(first.Groups["time"].Value, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        // The stamp carries only milliseconds, so it can lie just before the finer clock reading:
        // 0.1237 s is written as 0.123. The lower bound allows for that.
        Assert.InRange(stamp, before.AddMilliseconds(-1), after);
    }

    [Fact]
    public void HugeMessage_IsCutSoThatItsLineStaysInTheFile()
    {
        Log.Configure(LogPath, console: false);

        Log.Error("damaged key " + new string('K', 2_000_000));
        Log.Info("next");
        Log.Flush();

        var lines = File.ReadAllLines(LogPath);
        Assert.Equal(2, lines.Length);
        // Time, level and two spaces take 31 characters for an ERROR line; the 64 leave room for
        // them and the ellipsis.
        Assert.InRange(lines[0].Length, Log.MaxMessageLength, Log.MaxMessageLength + 64);
        Assert.EndsWith("…", lines[0], StringComparison.Ordinal);
        Assert.False(File.Exists(LogPath + ".1"));
    }

    [Theory]
    [InlineData(0, "\"\"")]
    [InlineData(64, "\"" + "KKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKK" + "\"")]
    [InlineData(65, "\"" + "KKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKK" + "…\" (65 characters)")]
    [InlineData(2_097_152, "\"" + "KKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKKK" + "…\" (2097152 characters)")]
    public void Quote_GivesAShortTextWhole_AndALongOneByItsStartAndLength(int length, string expected)
    {
        Assert.Equal(expected, Log.Quote(new string('K', length)));
    }

    [Fact]
    public void Quote_NeverSplitsASurrogatePair()
    {
        // The emoji is two chars, at indexes 63 and 64, so a cut after 64 would halve it. The
        // quote stops at 63 instead, and the length told is 63 + 2 + 100 = 165.
        var text = new string('K', Log.MaxQuotedLength - 1) + "😀" + new string('K', 100);

        Assert.Equal("\"" + new string('K', Log.MaxQuotedLength - 1) + "…\" (165 characters)", Log.Quote(text));
    }

    [Fact]
    public void FullFile_RotatesToOneOldFile()
    {
        Log.Configure(LogPath, console: false);
        var old = LogPath + ".1";
        File.WriteAllText(old, "the oldest");
        // The file is exactly at the limit, which is already enough to rotate; the older ".1" file
        // is replaced, not kept under another name.
        File.WriteAllText(LogPath, new string('x', (int)Log.RotateBytes));

        Log.Info("fresh");
        Log.Flush();

        Assert.Equal((int)Log.RotateBytes, File.ReadAllText(old).Length);
        Assert.EndsWith(" INFO fresh", Assert.Single(File.ReadAllLines(LogPath)), StringComparison.Ordinal);
        Assert.Equal(2, Directory.GetFiles(Path.GetDirectoryName(LogPath)!).Length);
    }

    [Fact]
    public void FileBelowTheLimit_IsAppendedTo()
    {
        Log.Configure(LogPath, console: false);
        // With its line break the file is one byte below the limit. The entry takes it past, yet
        // nothing rotates: the size before the write decides.
        File.WriteAllText(LogPath, new string('x', (int)Log.RotateBytes - 2) + "\n");

        Log.Info("appended");
        Log.Flush();

        Assert.False(File.Exists(LogPath + ".1"));
        Assert.EndsWith(" INFO appended", File.ReadAllLines(LogPath)[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void LinkInPlaceOfTheLog_IsNeverWrittenThrough()
    {
        var outside = folder.File("outside.txt");
        File.WriteAllText(outside, "precious");
        Directory.CreateDirectory(Path.GetDirectoryName(LogPath)!);
        File.CreateSymbolicLink(LogPath, outside);
        Log.Configure(LogPath, console: false);

        Log.Error("through the link?");
        Log.Configure(null, console: false);

        Assert.Equal("precious", File.ReadAllText(outside));
    }

    public static TheoryData<string> SpecialKinds => [.. PipesAndDevices.Kinds];

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void SpecialFileInPlaceOfTheLog_LeavesTheLogWithoutAFile_AndSaysSoOnTheErrorOutput(string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LogPath)!);
        PipesAndDevices.Make(kind, LogPath);
        var errors = new StringWriter();
        var before = Console.Error;
        Console.SetError(errors);
        // Starts as non-null, so the null check below also proves that the local function reached
        // its last line.
        string? logFile = "";
        try
        {
            // Opening a pipe with nobody at its other end can block, hence the time limit.
            Watchdog.Run(LogTwoLines, TimeSpan.FromSeconds(10));
        }
        finally
        {
            Console.SetError(before);
            if (kind == "pipe")
            {
                PipesAndDevices.Release(LogPath);
            }
        }

        Assert.Null(logFile);
        var said = errors.ToString().Split('\n').Where(line => line.Contains(LogPath, StringComparison.Ordinal)).ToList();
        // Two entries were logged, but the refusal is reported once.
        var line = Assert.Single(said);
        Assert.Contains("not a regular file", line, StringComparison.Ordinal);
        // The special file must still be there, not replaced by a regular one.
        Assert.Equal(FileEntryKind.Special, DiskFileSystem.Instance.Inspect(LogPath).Kind);

        void LogTwoLines()
        {
            Log.Configure(LogPath, console: false);
            Log.Error("first");
            Log.Info("second");
            Log.Flush();
            logFile = Log.FilePath;
        }
    }

    [GeneratedRegex(@"^(?<time>\d{4}-\d{2}-\d{2}T\d{2}:\d{2}:\d{2}\.\d{3}Z) (?<level>INFO|ERROR) (?<message>.*)$")]
    private static partial Regex LinePattern();
}
