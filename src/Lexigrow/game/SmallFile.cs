namespace Lexigrow.Game;

/// <summary>
/// Reads a packaged file of the install only when it is a regular file of a bounded size, so that a pipe, a device
/// or a folder in its place can neither block the start nor fill the memory. Links are followed to what they name,
/// as an install may reach its files through them: a pipe or a device shows no size, so it is refused before it is
/// opened. The data folder's files are read through the engine's <c>SmallDataFile</c> instead, which follows none.
/// </summary>
public static class SmallFile
{
    /// <summary>The file's bytes; none when nothing stands at the path.</summary>
    /// <exception cref="IOException">The path names a folder, something that is not a regular file with content, or a file over the limit.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[]? Read(string path, long limit)
    {
        var info = Resolve(path);
        if (info is null)
        {
            return null;
        }

        if (info is DirectoryInfo)
        {
            throw new IOException("it is a folder");
        }

        var file = (FileInfo)info;
        if (file.Length == 0)
        {
            throw new IOException("it is empty or not a regular file");
        }

        if (file.Length > limit)
        {
            throw new IOException($"it holds {file.Length} bytes, more than the {limit} it may");
        }

        // a file that grew since its size was read is still read no further than the limit
        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var bytes = new byte[file.Length];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : throw new IOException("it shrank while it was read");
    }

    /// <summary>What the path names once every link is followed: a file, a folder, or none when nothing is there.</summary>
    public static FileSystemInfo? Resolve(string path)
    {
        FileSystemInfo info = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (info.LinkTarget is not null)
        {
            info = info.ResolveLinkTarget(returnFinalTarget: true) ?? info;
        }

        return info.Exists ? info : null;
    }
}
