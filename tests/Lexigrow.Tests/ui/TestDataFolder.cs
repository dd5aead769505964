using Lexigrow.Engine.Diagnostics;

namespace Lexigrow.Tests.UI;

/// <summary>A temporary data folder of its own for one test, deleted afterwards; it can hold a game stored by an earlier run.</summary>
internal sealed class TestDataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lexigrow-play-").FullName;

    /// <summary>Writes into the folder's preference store through a host without a scene, as an earlier run would have left it.</summary>
    public TestDataFolder Store(Action write)
    {
        ArgumentNullException.ThrowIfNull(write);
        using (GameHost.CreateHeadless(new GameHostOptions { DataDirectory = Path }))
        {
            write();
        }

        return this;
    }

    public void Dispose()
    {
        // every loaded scene prepares the crash reports' folder in here on a worker thread and then logs a line
        // into the folder's log; deleting the folder while that happens fails, or leaves the folder behind
        var crashes = System.IO.Path.Combine(System.IO.Path.GetFullPath(Path), CrashReporter.FolderName);
        SpinWait.SpinUntil(() => CrashReporter.DefaultInstance?.Folder == crashes, TimeSpan.FromSeconds(5));
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(Path, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(10);
            }
        }
    }
}
