using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Tests.Storage;

/// <summary>
/// The real file system with one error injected: every operation, and every write and flush of a stream it
/// opened, is a call; the call at the given position fails with the given error instead of happening.
/// </summary>
public sealed class FaultyFileSystem(int failAt, InjectedError error) : IFileSystem
{
    private readonly IFileSystem disk = DiskFileSystem.Instance;

    /// <summary>A file system that only counts.</summary>
    public FaultyFileSystem()
        : this(0, InjectedError.Io)
    {
    }

    /// <summary>The calls made so far.</summary>
    public int Calls { get; private set; }

    /// <summary>The number of files opened for appending.</summary>
    public int Appends { get; private set; }

    /// <summary>True once the error was raised.</summary>
    public bool Failed { get; private set; }

    /// <summary>Counts a call and fails it when its turn has come.</summary>
    public void Call(string path)
    {
        Calls++;
        if (Calls == failAt)
        {
            Failed = true;
            throw InjectedErrors.For(error, path);
        }
    }

    public FileEntry Inspect(string path)
    {
        Call(path);
        return disk.Inspect(path);
    }

    public Stream OpenRead(string path)
    {
        Call(path);
        return new FaultyStream(disk.OpenRead(path), this, path);
    }

    public Stream CreateNew(string path)
    {
        Call(path);
        return new FaultyStream(disk.CreateNew(path), this, path);
    }

    public Stream OpenAppend(string path)
    {
        Call(path);
        Appends++;
        return new FaultyStream(disk.OpenAppend(path), this, path);
    }

    public void FlushToDisk(Stream stream)
    {
        var faulty = Assert.IsType<FaultyStream>(stream);
        Call(faulty.Path);
        disk.FlushToDisk(faulty.Inner);
    }

    public void Move(string source, string destination)
    {
        Call(source);
        disk.Move(source, destination);
    }

    public void Replace(string source, string destination)
    {
        Call(source);
        disk.Replace(source, destination);
    }

    public void Delete(string path)
    {
        Call(path);
        disk.Delete(path);
    }

    public void CreateDirectory(string path)
    {
        Call(path);
        disk.CreateDirectory(path);
    }

    public void FlushFolder(string path)
    {
        Call(path);
        disk.FlushFolder(path);
    }

    public IReadOnlyList<string> FindFiles(string folder, string pattern)
    {
        Call(folder);
        return disk.FindFiles(folder, pattern);
    }
}
