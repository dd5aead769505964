namespace Lexigrow.Benchmarks;

/// <summary>A buffer twice the size of the last-level cache, read through to push everything else out of it.</summary>
public sealed class CacheEviction
{
    private readonly byte[] buffer = Enumerable.Repeat((byte)1, 64 << 20).ToArray();

    /// <summary>Reads one byte of every line of the buffer.</summary>
    public void Evict()
    {
        // read, not written: written lines would have to be written back while the measured code runs
        var sum = 0;
        for (var i = 0; i < buffer.Length; i += 64)
        {
            sum += buffer[i];
        }

        if (sum != buffer.Length / 64)
        {
            throw new InvalidOperationException("The eviction buffer was not read whole.");
        }
    }
}
