/*
 * Drives the static log through a file system that counts its calls and can fail at a chosen one.
 * A run without an error first gives the number of call positions; the same run is then repeated
 * with the error at each position in turn, and the files left behind are examined. The log is
 * shared state, so runs and tests detach it from its file when they end.
 */
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Tests.Storage;
using Xunit.Abstractions;

namespace Lexigrow.Engine.Tests.Diagnostics;

/// <summary>The log under every injected error at every call position, through a rotation: it never throws and never tears a line.</summary>
public sealed class LogFaultTests(ITestOutputHelper output) : IDisposable
{
    // the last run's lines fill the file: the next line rotates it
    private static readonly string Old = "the lines of the last run\n" + new string('x', (int)Log.RotateBytes) + "\n";

    private readonly TestFolder folder = new();

    private string LogPath => folder.File("lexigrow.log");

    public static TheoryData<InjectedError> Errors => [.. InjectedErrors.All];

    public void Dispose()
    {
        // The log lets go of its file before the folder that holds it is deleted.
        Log.Configure(null, console: false);
        folder.Dispose();
    }

    [Fact]
    public void File_IsOpenedOnce_ForManyLines_AndItsLinesReachTheDiskAtTheFlush()
    {
        var files = new FaultyFileSystem();
        Log.Configure(LogPath, console: false, files);
        for (var i = 0; i < 100; i++)
        {
            Log.Info($"line {i}");
        }

        Log.Flush();

        Assert.Equal(1, files.Appends);
        Assert.Equal(100, File.ReadAllLines(LogPath).Length);
    }

    [Theory]
    [MemberData(nameof(Errors))]
    public void InjectedError_NeverThrows_KeepsTheOldLines_AndWritesWholeLinesOnly(InjectedError error)
    {
        var positions = Run(new FaultyFileSystem());
        for (var at = 1; at <= positions; at++)
        {
            var files = new FaultyFileSystem(at, error);
            Run(files);
            var where = $"{error} at call {at} of {positions}";

            // Shows that the chosen call was reached; otherwise the round would pass without
            // testing any error.
            Assert.True(files.Failed, where);
            // The rotated file comes first, so the joined text is in the order it was written.
            // Either file may be missing, depending on where the rotation failed.
            var kept = string.Concat(new[] { LogPath + ".1", LogPath }.Where(File.Exists).Select(File.ReadAllText));
            Assert.StartsWith(Old, kept, StringComparison.Ordinal);
            // Text ending in a newline splits into one empty last piece, which the range drops:
            // "a\nb\n" gives a and b. Lines lost to the error are accepted, so their number is not
            // checked.
            Assert.All(kept[Old.Length..].Split('\n')[..^1], line => Assert.Matches(@"^\S+Z INFO line \d$", line));
        }

        output.WriteLine($"log, {error}: {positions} call positions");
    }

    // a full file, then lines that rotate it
    private int Run(FaultyFileSystem files)
    {
        Log.Configure(null, console: false);
        // All runs share one folder, so what the previous one left would otherwise be taken for
        // this one's output.
        foreach (var entry in Directory.GetFiles(folder.Path))
        {
            File.Delete(entry);
        }

        // Written past the counting file system, so preparing the file does not shift the call
        // positions.
        File.WriteAllText(LogPath, Old);
        Log.Configure(LogPath, console: false, files);
        Log.Info("line 1");
        Log.Flush();
        Log.Info("line 2");
        Log.Info("line 3");
        Log.Configure(null, console: false);
        return files.Calls;
    }
}
