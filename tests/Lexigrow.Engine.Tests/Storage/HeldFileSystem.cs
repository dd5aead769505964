using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Tests.Storage;

/// <summary>
/// The real file system, whose creation of a new file waits until the test lets it go: a disk that is slow at the
/// moment a save starts.
/// </summary>
public sealed class HeldFileSystem : IFileSystem, IDisposable
{
    private readonly IFileSystem disk = DiskFileSystem.Instance;
    private readonly ManualResetEventSlim released = new();
    private int creations;

    /// <summary>The new files whose creation began, held or not.</summary>
    public int Creations => Volatile.Read(ref creations);

    /// <summary>Lets every held creation, and every later one, go on.</summary>
    public void Release() => released.Set();

    public void Dispose()
    {
        released.Set();
        released.Dispose();
    }

    public FileEntry Inspect(string path) => disk.Inspect(path);

    public Stream OpenRead(string path) => disk.OpenRead(path);

    public Stream CreateNew(string path)
    {
        Interlocked.Increment(ref creations);

        // bounded, so that a store that waited for its disk inside the frame fails its test rather than hanging it
        released.Wait(TimeSpan.FromSeconds(30));
        return disk.CreateNew(path);
    }

    public Stream OpenAppend(string path) => disk.OpenAppend(path);

    public void FlushToDisk(Stream stream) => disk.FlushToDisk(stream);

    public void Move(string source, string destination) => disk.Move(source, destination);

    public void Replace(string source, string destination) => disk.Replace(source, destination);

    public void Delete(string path) => disk.Delete(path);

    public void CreateDirectory(string path) => disk.CreateDirectory(path);

    public void FlushFolder(string path) => disk.FlushFolder(path);

    public IReadOnlyList<string> FindFiles(string folder, string pattern) => disk.FindFiles(folder, pattern);
}
