using Lexigrow.Tests.Scenarios;

namespace Lexigrow.Tests.Save;

/// <summary>
/// A fresh data folder, deleted afterwards. The store is written through a host of its own (closing it writes the
/// store to the folder), and the game is then played on the same folder, as a returning player would.
/// </summary>
internal sealed class GameFolder : IDisposable
{
    public GameFolder() => DataDirectory = Directory.CreateTempSubdirectory("lexigrow-store-").FullName;

    public string DataDirectory { get; }

    /// <summary>The text of the folder's log, empty when nothing was logged.</summary>
    public string Log
    {
        get
        {
            var file = Path.Combine(DataDirectory, "lexigrow.log");
            return File.Exists(file) ? File.ReadAllText(file) : "";
        }
    }

    /// <summary>A host on the folder with no scene loaded: enough for the store and the shared random source.</summary>
    public GameHost Open(int seed = 7) => GameHost.CreateHeadless(new GameHostOptions { DataDirectory = DataDirectory, Seed = seed });

    /// <summary>Runs the writes on a host of the folder and closes it.</summary>
    public void Write(Action write)
    {
        ArgumentNullException.ThrowIfNull(write);
        using var host = Open();
        write();
    }

    /// <summary>The game's scene on the folder, at its start screen.</summary>
    public Player Play() => new(DataDirectory);

    public void Dispose() => Directory.Delete(DataDirectory, recursive: true);
}
