using Lexigrow.Engine.Storage;

namespace Lexigrow.Tests.Settings;

/// <summary>The real file system, except that every new file it is asked to create fails as a full disk fails.</summary>
internal sealed class FailingFileSystem : IFileSystem
{
    private static readonly IFileSystem Disk = DiskFileSystem.Instance;

    public int Failures { get; private set; }

    public FileEntry Inspect(string path) => Disk.Inspect(path);

    public Stream OpenRead(string path) => Disk.OpenRead(path);

    // ENOSPC, as .NET raises it on Linux
    public Stream CreateNew(string path)
    {
        Failures++;
        throw new IOException("No space left on device", 28);
    }

    public Stream OpenAppend(string path) => Disk.OpenAppend(path);

    public void FlushToDisk(Stream stream) => Disk.FlushToDisk(stream);

    public void Move(string source, string destination) => Disk.Move(source, destination);

    public void Replace(string source, string destination) => Disk.Replace(source, destination);

    public void Delete(string path) => Disk.Delete(path);

    public void CreateDirectory(string path) => Disk.CreateDirectory(path);

    public void FlushFolder(string path) => Disk.FlushFolder(path);

    public IReadOnlyList<string> FindFiles(string folder, string pattern) => Disk.FindFiles(folder, pattern);
}
