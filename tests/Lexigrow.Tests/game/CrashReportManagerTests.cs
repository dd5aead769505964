/*
 * Checks that CrashReportManager reports in the log whether crash reporting could be set up. Each
 * test creates the component in a scene of a real GameLoop and waits for its log line, which can
 * come from another thread. The temporary folder serves as data and assets folder, and Dispose
 * closes the loop before deleting it.
 */
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Hosting;
using Lexigrow.Game;

namespace Lexigrow.Tests.Game;

public sealed class CrashReportManagerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lexigrow-crash-manager-").FullName;
    private GameLoop? loop;

    [Fact]
    public async Task Creation_WithAWritableDataFolder_KeepsTheReporterAndLogsThatItIsReady()
    {
        var (manager, line) = await CreateAndWaitForTheLine();

        Assert.EndsWith("INFO Crash reporting is ready.", line, StringComparison.Ordinal);

        // the loop was made current inside the awaited creation; the single place belongs to that loop
        using (loop!.Enter())
        {
            Assert.Same(manager, CrashReportManager.Instance);
        }

        Assert.Equal(Path.Combine(folder, CrashReporter.FolderName), manager.app?.Folder);
    }

    [Fact]
    public async Task Creation_WhenTheReportsFolderCannotBeMade_LogsTheErrorWithTheStatus()
    {
        // A file under the folder's name keeps the folder from being made; it has to be there
        // before the loop creates the component.
        await File.WriteAllTextAsync(Path.Combine(folder, CrashReporter.FolderName), "not a folder");

        var (manager, line) = await CreateAndWaitForTheLine();

        const string Expected = "ERROR Crash reporting could not resolve all of its dependencies: UnavailableMissing";
        Assert.EndsWith(Expected, line, StringComparison.Ordinal);
        Assert.Null(manager.app);

        // the line came from the check's thread; the frame's end writes it out
        loop!.RunFrame(1.0 / 60, default);
        Assert.Contains(Expected, await File.ReadAllTextAsync(Path.Combine(folder, "lexigrow.log")), StringComparison.Ordinal);
    }

    public void Dispose()
    {
        loop?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private async Task<(CrashReportManager Manager, string Line)> CreateAndWaitForTheLine()
    {
        // Continuations run asynchronously, so the rest of the test does not run inside the log
        // event on the thread that wrote the line.
        var written = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Watch(string line)
        {
            if (line.Contains("Crash reporting", StringComparison.Ordinal))
            {
                // TrySetResult ignores a second matching line, where SetResult would throw.
                written.TrySetResult(line);
            }
        }

        // Watching starts before the loop exists, so a line written during creation is not missed.
        Log.LineWritten += Watch;
        try
        {
            // Kept in the field so that Dispose can close the loop even when the wait below fails.
            loop = new GameLoop(new GameLoopOptions { DataDirectory = folder, AssetsDirectory = folder, Seed = 1 });
            CrashReportManager? manager = null;
            loop.Scenes.Register("T", scene => manager = scene.CreateObject("Crash Reports").AddComponent<CrashReportManager>());
            loop.Scenes.LoadNow("T");

            // a guard against a check that never ends, not a measure of its speed
            var line = await written.Task.WaitAsync(TimeSpan.FromSeconds(30));
            return (manager!, line);
        }
        finally
        {
            // The event is static and would otherwise keep calling this handler after the test.
            Log.LineWritten -= Watch;
        }
    }
}
