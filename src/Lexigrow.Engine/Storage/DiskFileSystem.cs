using System.Runtime.InteropServices;

namespace Lexigrow.Engine.Storage;

/// <summary>The file system of the machine.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    // a directory that cannot be flushed on this file system says so with EINVAL; there is nothing more to do
    private const int InvalidArgument = 22;

    private const int AppendBuffer = 64 * 1024;

    private DiskFileSystem()
    {
    }

    /// <summary>The one instance.</summary>
    public static DiskFileSystem Instance { get; } = new();

    /// <inheritdoc/>
    public FileEntry Inspect(string path)
    {
        if (RegularFiles.Apply && RegularFiles.Inspect(path) is { } entry)
        {
            return entry;
        }

        var info = new FileInfo(path);
        if (!info.Exists && !Directory.Exists(path) && info.LinkTarget is null)
        {
            return new FileEntry(FileEntryKind.Missing);
        }

        if (info.LinkTarget is not null)
        {
            return new FileEntry(FileEntryKind.Link);
        }

        return info.Attributes.HasFlag(FileAttributes.Directory) ? new FileEntry(FileEntryKind.Directory) : new FileEntry(FileEntryKind.File, info.Length);
    }

    /// <inheritdoc/>
    public Stream OpenRead(string path) =>
        RegularFiles.Apply ? RegularFiles.OpenRead(path) : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    /// <inheritdoc/>
    public Stream CreateNew(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <inheritdoc/>
    public Stream OpenAppend(string path)
    {
        // buffered: the log writes the lines out when it is flushed, once a frame
        if (RegularFiles.Apply)
        {
            return RegularFiles.OpenAppend(path, AppendBuffer);
        }

        if (new FileInfo(path).LinkTarget is not null)
        {
            throw new IOException($"'{path}' is a symbolic link; nothing is written through it.");
        }

        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, AppendBuffer);
    }

    /// <inheritdoc/>
    public void FlushToDisk(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        if (stream is FileStream file)
        {
            file.Flush(flushToDisk: true);
        }
        else
        {
            stream.Flush();
        }
    }

    /// <inheritdoc/>
    public void Move(string source, string destination)
    {
        if (Directory.Exists(source) && new FileInfo(source).LinkTarget is null)
        {
            // the folder move tells a taken name from other failures only by its text
            if (Path.Exists(destination))
            {
                throw StorageErrors.AlreadyExists(destination);
            }

            Directory.Move(source, destination);
        }
        else
        {
            // a move that may not replace falls back to a copy when the file cannot be linked (an immutable file),
            // leaving a copy behind when the source then stays; a plain rename moves or fails and leaves nothing
            if (Inspect(destination).Kind != FileEntryKind.Missing)
            {
                throw StorageErrors.AlreadyExists(destination);
            }

            File.Move(source, destination, overwrite: true);
        }
    }

    /// <inheritdoc/>
    public void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <inheritdoc/>
    public void Delete(string path) => File.Delete(path);

    /// <inheritdoc/>
    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <inheritdoc/>
    public void FlushFolder(string path)
    {
        // other systems keep a rename without being asked, or offer no way to ask
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
        {
            return;
        }

        // .NET opens no handle on a folder, so the system's own calls do it
        var descriptor = Open(RegularFiles.Terminated(path), 0);
        if (descriptor < 0)
        {
            throw Failure(path);
        }

        try
        {
            if (Fsync(descriptor) != 0 && Marshal.GetLastPInvokeError() != InvalidArgument)
            {
                throw Failure(path);
            }
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    /// <inheritdoc/>
    public IReadOnlyList<string> FindFiles(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, new EnumerationOptions { MatchCasing = MatchCasing.CaseSensitive, AttributesToSkip = 0 }) : [];

    private static IOException Failure(string path)
    {
        var errno = Marshal.GetLastPInvokeError();
        return new IOException($"{Marshal.GetPInvokeErrorMessage(errno)} : '{path}'", errno);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Close(int descriptor);
}
