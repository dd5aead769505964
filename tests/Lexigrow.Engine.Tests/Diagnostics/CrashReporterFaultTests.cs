using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Tests.Storage;
using Xunit.Abstractions;

namespace Lexigrow.Engine.Tests.Diagnostics;

/// <summary>
/// The crash reporter under every injected error at every call position of its check and one report: it makes
/// a few attempts at most and leaves a whole report or none.
/// </summary>
[Collection(ProcessResources.CrashReporter)]
public sealed class CrashReporterFaultTests(ITestOutputHelper output) : IDisposable
{
    private const int MostCalls = 20;

    private readonly TestFolder folder = new();

    public static TheoryData<InjectedError> Errors => [.. InjectedErrors.All];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Errors))]
    public async Task InjectedError_LeavesAWholeReportOrNone_AfterAFewCalls(InjectedError error)
    {
        var positions = await Run(new FaultyFileSystem());
        Assert.InRange(positions, 1, MostCalls);
        var written = 0;
        for (var at = 1; at <= positions; at++)
        {
            var files = new FaultyFileSystem(at, error);
            var outcome = await Run(files);
            var where = $"{error} at call {at} of {positions}";

            Assert.True(files.Failed, where);
            Assert.InRange(files.Calls, 1, MostCalls);
            var reports = Directory.Exists(Reports) ? Directory.GetFiles(Reports, "crash-*") : [];
            Assert.All(reports, report => Assert.Contains("System.InvalidOperationException: the board fell apart", File.ReadAllText(report), StringComparison.Ordinal));
            written += reports.Length;
            Assert.InRange(reports.Length, 0, 1);

            // a probe whose delete failed is gone after the next check
            await CrashReporter.CheckAndFixDependenciesAsync(folder.Path);
            Assert.Empty(Directory.GetFiles(Reports, ".probe-*"));
        }

        output.WriteLine($"crash report, {error}: {positions} call positions, {written} of them still wrote the report, none left a part of one");
    }

    private string Reports => folder.File(CrashReporter.FolderName);

    // the check, then one report; the calls it made
    private async Task<int> Run(FaultyFileSystem files)
    {
        if (Directory.Exists(Reports))
        {
            Directory.Delete(Reports, recursive: true);
        }

        if (await CrashReporter.CheckAndFixDependenciesAsync(folder.Path, files) == CrashReporterStatus.Available)
        {
            try
            {
                CrashReporter.DefaultInstance!.WriteReport(new InvalidOperationException("the board fell apart"));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // no report: what the check below sees
            }
        }

        return files.Calls;
    }
}
