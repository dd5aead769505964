namespace Lexigrow.Engine.Storage;

/// <summary>
/// Replaces a file as one step: the new content goes into a temporary file beside it, is flushed to the disk, and
/// the temporary file is renamed over the old one, so that a crash leaves either the old file or the new one.
/// </summary>
public static class AtomicFile
{
    /// <summary>The suffix of the temporary file the content is written into first.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes the file's new content through the callback, then puts it in place of the old one.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        var temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
