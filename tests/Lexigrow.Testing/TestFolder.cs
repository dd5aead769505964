using Lexigrow.Engine.Storage;

namespace Lexigrow.Testing;

/// <summary>
/// A fresh folder of its own for one test, deleted with everything in it afterwards. As a game's data folder it
/// can hold a store written by an earlier run, which a game played on it then finds, as a returning player would.
/// </summary>
public sealed class TestFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lexigrow-test-").FullName;

    /// <summary>The text of the folder's log, empty when nothing was logged or no regular file stands there.</summary>
    public string Log
    {
        get
        {
            var file = File("lexigrow.log");
            return DiskFileSystem.Instance.Inspect(file).Kind == FileEntryKind.File ? System.IO.File.ReadAllText(file) : "";
        }
    }

    /// <summary>The full path of a file or folder inside.</summary>
    public string File(string relative) => System.IO.Path.Combine(Path, relative);

    /// <summary>A host on the folder with no scene loaded: enough for the store and the shared random source.</summary>
    public GameHost Open(int seed = 7) => GameHost.CreateHeadless(new GameHostOptions { DataDirectory = Path, Seed = seed });

    /// <summary>Runs the writes on a host of the folder and closes it, which writes the store into the folder.</summary>
    public TestFolder Store(Action write)
    {
        ArgumentNullException.ThrowIfNull(write);
        using (Open())
        {
            write();
        }

        return this;
    }

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
