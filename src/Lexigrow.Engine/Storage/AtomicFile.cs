namespace Lexigrow.Engine.Storage;

/// <summary>
/// Replaces a file as one step: the new content goes into a new temporary file beside it, is flushed to the disk,
/// the temporary file is renamed over the old one and the folder flushed, so that a crash or a power cut leaves
/// either the old file or the new one. The temporary file is created new under a name of its own, so a link or a
/// file standing in its way is never written through.
/// </summary>
public static class AtomicFile
{
    /// <summary>The suffix of the temporary files the content is written into first.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes the file's new content through the callback, then puts it in place of the old one.</summary>
    public static void Write(string path, Action<Stream> write) => Write(path, write, DiskFileSystem.Instance);

    /// <summary>Writes the file's new content through the callback and the file system, then puts it in place.</summary>
    public static void Write(string path, Action<Stream> write, IFileSystem fileSystem)
    {
        ArgumentNullException.ThrowIfNull(write);
        ArgumentNullException.ThrowIfNull(fileSystem);
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? throw new ArgumentException("The file needs a folder.", nameof(path));
        var temporary = $"{full}.{Guid.NewGuid():N}{TemporarySuffix}";
        try
        {
            using (var stream = fileSystem.CreateNew(temporary))
            {
                write(stream);
                fileSystem.FlushToDisk(stream);
            }

            fileSystem.Replace(temporary, full);
        }
        catch
        {
            // what could not be finished is not left behind
            TryDelete(fileSystem, temporary);
            throw;
        }

        fileSystem.FlushFolder(folder);
        RemoveLeftovers(fileSystem, folder, Path.GetFileName(full));
    }

    // temporary files of writes a crash cut short: never read, so they only take room
    private static void RemoveLeftovers(IFileSystem fileSystem, string folder, string name)
    {
        IReadOnlyList<string> leftovers;
        try
        {
            leftovers = [.. fileSystem.FindFiles(folder, name + TemporarySuffix), .. fileSystem.FindFiles(folder, $"{name}.*{TemporarySuffix}")];
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            return;
        }

        foreach (var leftover in leftovers)
        {
            TryDelete(fileSystem, leftover);
        }
    }

    // the file is in place by now, or the write failed for a reason of its own: a leftover that stays is harmless
    private static void TryDelete(IFileSystem fileSystem, string path)
    {
        try
        {
            fileSystem.Delete(path);
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            // as above
        }
    }
}
