/*
 * Wraps a stream of the real disk and reports each read, write and flush to the file system that
 * opened it before passing it on. When that report throws, the inner stream is not touched, so the
 * failing operation does not happen at all. Seeking, length, position and closing are passed on
 * uncounted.
 */
namespace Lexigrow.Engine.Tests.Storage;

/// <summary>A stream of the faulty file system: its writes and flushes are calls that can fail.</summary>
public sealed class FaultyStream(Stream inner, FaultyFileSystem files, string path) : Stream
{
    /// <summary>
    /// Lets FaultyFileSystem.FlushToDisk hand the disk the stream that the disk itself opened.
    /// </summary>
    public Stream Inner => inner;

    public string Path => path;

    public override bool CanRead => inner.CanRead;

    public override bool CanSeek => inner.CanSeek;

    public override bool CanWrite => inner.CanWrite;

    public override long Length => inner.Length;

    public override long Position
    {
        get => inner.Position;
        set => inner.Position = value;
    }

    public override void Flush()
    {
        files.Call(path);
        inner.Flush();
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        // Reads count as well, so the failure can also fall in the middle of reading a file.
        files.Call(path);
        return inner.Read(buffer, offset, count);
    }

    public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);

    public override void SetLength(long value) => inner.SetLength(value);

    public override void Write(byte[] buffer, int offset, int count)
    {
        files.Call(path);
        inner.Write(buffer, offset, count);
    }

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        files.Call(path);
        inner.Write(buffer);
    }

    protected override void Dispose(bool disposing)
    {
        // Not counted, so cleaning up after a failure cannot raise the injected error.
        if (disposing)
        {
            inner.Dispose();
        }

        base.Dispose(disposing);
    }
}
