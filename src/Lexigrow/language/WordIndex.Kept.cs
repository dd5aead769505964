using System.Numerics;

namespace Lexigrow.Language;

/// <summary>The arrays of a built index, as a cache file keeps them, and an index made again from them.</summary>
public sealed partial class WordIndex
{
    /// <summary>The probe's line hash: an index kept by a game whose hash differs is never read.</summary>
    internal static uint HashProbe => Hash("lexigrow");

    /// <summary>Where the index is kept, for what is built from it to be kept beside it; none for an index not kept.</summary>
    internal CacheFolder? KeptIn { get; set; }

    /// <summary>The lowered list, its lines separated by line feeds, as a cache file keeps it.</summary>
    internal ReadOnlyMemory<char> Text => text;

    /// <summary>The table of line starts, as a cache file keeps it.</summary>
    internal ReadOnlyMemory<uint> Slots => slots;

    /// <summary>The size of the table of a list of so many entries.</summary>
    internal static int SlotCountFor(int count) => (int)BitOperations.RoundUpToPowerOf2((uint)(count + count / 2 + 1));

    /// <summary>
    /// An index over a text and a table kept from an earlier build, or none, with the reason, when they break what
    /// a build guarantees: the lines and the entries agree, the table has its size and a free slot (a lookup ends
    /// at one), and every slot points into the text.
    /// </summary>
    internal static WordIndex? FromParts(char[] text, uint[] slots, int count, out string? problem)
    {
        if (slots.Length != SlotCountFor(count))
        {
            problem = "its table has the wrong size";
            return null;
        }

        // the checks read every character and every slot, so they run on all processors like the build
        var index = new WordIndex(text, slots, count);
        var feeds = 0L;
        var used = 0L;
        var outside = 0;
        var lastStart = (uint)text.Length + 1;
        Parallel.Invoke(
            () => Parallel.For(0, (text.Length / ParallelChunkLength) + 1, chunk =>
            {
                var from = chunk * ParallelChunkLength;
                Interlocked.Add(ref feeds, text.AsSpan(from, Math.Min(ParallelChunkLength, text.Length - from)).Count('\n'));
            }),
            () => Parallel.For(0, (slots.Length / ParallelChunkLength) + 1, chunk =>
            {
                var from = chunk * ParallelChunkLength;
                var piece = slots.AsSpan(from, Math.Min(ParallelChunkLength, slots.Length - from));
                var taken = piece.Length - piece.Count(0u);
                foreach (var entry in piece)
                {
                    var start = entry & index.offsetMask;
                    if (entry != 0 && (start == 0 || start > lastStart))
                    {
                        Volatile.Write(ref outside, 1);
                    }
                }

                Interlocked.Add(ref used, taken);
            }));
        problem = feeds + 1 != count ? "its entries do not match its lines"
            : outside != 0 ? "a slot points outside its text"
            : used > count ? "its table holds more lines than its list"
            : null;
        return problem is null ? index : null;
    }
}
