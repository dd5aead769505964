/*
 * Runs the crash reporter against real files in a temporary data folder. Each test gets a new
 * instance of the class, so it starts with a folder of its own, which Dispose deletes with
 * whatever was written. The check has to come first: it makes the reports folder and sets the
 * static default instance, through which reports are then written. As that instance is shared by
 * the whole process, the class belongs to a named collection, whose tests xUnit does not run in
 * parallel with each other.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Lexigrow.Engine.Diagnostics;

namespace Lexigrow.Tests.Game;

[Collection(ProcessResources.CrashReporter)]
public sealed partial class CrashReporterTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lexigrow-crash-").FullName;

    /// <summary>
    /// Only the path is built here. The folder exists once the check has made it, so a test that
    /// skips the check finds nothing there.
    /// </summary>
    private string Reports => Path.Combine(folder, CrashReporter.FolderName);

    [Fact]
    public async Task Check_CreatesTheReportsFolder_LeavesItEmpty_AndSetsTheDefaultInstance()
    {
        var status = await CrashReporter.CheckAndFixDependenciesAsync(folder);

        Assert.Equal(CrashReporterStatus.Available, status);
        Assert.Empty(Directory.GetFileSystemEntries(Reports));
        Assert.Equal(Reports, CrashReporter.DefaultInstance?.Folder);
    }

    [Theory]
    [InlineData("crashes is a file")]
    [InlineData("data folder under a file")]
    public async Task Check_WhenTheReportsFolderCannotBeMade_EndsUnavailable(string situation)
    {
        // In the first case the file takes the reports folder's own path inside a good data
        // folder. In the second the file is "plain" and the data folder is "plain/data", so
        // already the parent cannot be a folder.
        var blocker = Path.Combine(folder, situation == "crashes is a file" ? CrashReporter.FolderName : "plain");
        await File.WriteAllTextAsync(blocker, "not a folder");
        var dataDirectory = situation == "crashes is a file" ? folder : Path.Combine(blocker, "data");

        var status = await CrashReporter.CheckAndFixDependenciesAsync(dataDirectory);

        Assert.Equal(CrashReporterStatus.UnavailableMissing, status);
    }

    [Fact]
    public async Task Check_OfAPathWithANullCharacter_EndsUnavailable()
    {
        // No path may hold a null character, so this fails as a malformed path and has a status
        // apart from that of a folder that cannot be made.
        var status = await CrashReporter.CheckAndFixDependenciesAsync(folder + "\0bad");

        Assert.Equal(CrashReporterStatus.UnavailableInvalidPath, status);
    }

    [Fact]
    public async Task WriteReport_HoldsTheExceptionWithItsStack_TheVersion_TheSystemAndTheRuntime()
    {
        var reporter = await ReadyReporter();
        var exception = Thrown("the board fell apart");

        var path = reporter.WriteReport(exception);

        Assert.Equal(Reports, Path.GetDirectoryName(path));
        Assert.Matches(ReportName(), Path.GetFileName(path));
        var text = await File.ReadAllTextAsync(path);
        Assert.Contains("System.InvalidOperationException: the board fell apart", text, StringComparison.Ordinal);
        // The helper's name can only come from the stack trace, as the message does not hold it.
        Assert.Contains(nameof(Thrown), text, StringComparison.Ordinal);
        Assert.Contains("Version: " + CrashReporter.GameVersion, text, StringComparison.Ordinal);
        Assert.Contains(RuntimeInformation.OSDescription, text, StringComparison.Ordinal);
        Assert.Contains(RuntimeInformation.FrameworkDescription, text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task WriteReport_NeverOverwritesAnEarlierReport()
    {
        var reporter = await ReadyReporter();

        // The two reports are written back to back, so names made from the time alone could be
        // equal.
        var first = reporter.WriteReport(Thrown("first"));
        var second = reporter.WriteReport(Thrown("second"));

        Assert.NotEqual(first, second);
        Assert.Contains("first", await File.ReadAllTextAsync(first), StringComparison.Ordinal);
        Assert.Contains("second", await File.ReadAllTextAsync(second), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("the reports folder takes the report", true)]
    [InlineData("the reports folder is gone", false)]
    [InlineData("a file stands in the reports folder's place", false)]
    public async Task ReportAndDescribe_GivesOneLine_NamingTheReport_OrSayingThatNoneCouldBeWritten(string situation, bool written)
    {
        // The check succeeds before the folder is spoiled, so a default instance exists and the
        // failure comes from the writing itself.
        await ReadyReporter();
        if (situation != "the reports folder takes the report")
        {
            // This delete is not recursive and would throw on a folder with content; it works
            // because the check leaves the folder empty.
            Directory.Delete(Reports);
        }

        if (situation == "a file stands in the reports folder's place")
        {
            await File.WriteAllTextAsync(Reports, "not a folder");
        }

        var line = CrashReporter.ReportAndDescribe(Thrown("lost"));

        const string Lead = "Lexigrow stopped because of an error; a report was written to ";
        if (written)
        {
            Assert.StartsWith(Lead, line, StringComparison.Ordinal);
            // Everything after the lead is taken as the path, so the line must end with it.
            Assert.Contains("lost", await File.ReadAllTextAsync(line[Lead.Length..]), StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal("Lexigrow stopped because of an error; no report could be written: lost", line);
            // The search covers the whole data folder, so a report put beside the missing folder
            // would be found too.
            Assert.Empty(Directory.GetFiles(folder, "crash-*", SearchOption.AllDirectories));
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static InvalidOperationException Thrown(string message)
    {
        // An exception has no stack trace until it is thrown, so it is thrown and caught here
        // rather than just created.
        try
        {
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }

    [GeneratedRegex(@"^crash-\d{8}T\d{6}Z(-\d+)?\.txt$")]
    private static partial Regex ReportName();

    private async Task<CrashReporter> ReadyReporter()
    {
        // The status is asserted first, so a failed check shows up here and not as a null instance
        // later.
        Assert.Equal(CrashReporterStatus.Available, await CrashReporter.CheckAndFixDependenciesAsync(folder));
        return CrashReporter.DefaultInstance!;
    }
}
