namespace Lexigrow.Engine.Storage;

/// <summary>
/// Reads a small file of the data folder whole through the file system: only a regular file standing at the name
/// itself is read, so a link is not followed and a pipe, a device or a socket never opened, and only up to a bound,
/// so that whatever stands there can neither hold the start nor fill the memory.
/// </summary>
public static class SmallDataFile
{
    /// <summary>The file's bytes; none when nothing stands at the path.</summary>
    /// <exception cref="IOException">A link, a folder, anything else than a regular file with content, or a file over the limit stands at the path.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[]? Read(string path, long limit, IFileSystem files)
    {
        ArgumentNullException.ThrowIfNull(files);
        var entry = files.Inspect(path);
        switch (entry.Kind)
        {
            case FileEntryKind.Missing:
                return null;
            case FileEntryKind.Link:
                throw new IOException("it is a link, which is not followed");
            case FileEntryKind.Directory:
                throw new IOException("it is a folder");
            case FileEntryKind.Special:
                throw new IOException("it is a pipe, a device or a socket, not a regular file");
            default:
                break;
        }

        // where the system cannot tell them from files, a pipe or a device shows no size, and is not opened
        if (entry.Length == 0)
        {
            throw new IOException("it is empty or not a regular file");
        }

        if (entry.Length > limit)
        {
            throw new IOException($"it holds {entry.Length} bytes, more than the {limit} it may");
        }

        // the open checks again what it opened, and a file that grew since is read no further than its size then
        using var stream = files.OpenRead(path);
        var bytes = new byte[entry.Length];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : throw new IOException("it shrank while it was read");
    }
}
