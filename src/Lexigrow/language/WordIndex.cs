using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lexigrow.Model;

namespace Lexigrow.Language;

/// <summary>
/// A word list for exact lookups. Every line of the list is an entry, empty lines and lines with spaces included,
/// lower-cased by a culture; a lookup asks whether one entry equals the word code unit by code unit.
/// </summary>
/// <remarks>
/// A million strings cost more than the list's text, so the lowered text stays in one character buffer, lines
/// still separated by line feeds, and an open-addressing table holds where each distinct line starts. A slot packs
/// the line's start (plus one, so that zero marks a free slot) in its low bits and the top bits of the line's hash
/// in the bits left over, which turns away almost every foreign line without touching the buffer.
/// </remarks>
public sealed partial class WordIndex : IWordList
{
    // The fewest characters a piece of the list worth its own thread holds.
    private const int ParallelChunkLength = 1 << 18;

    private readonly char[] text;
    private readonly uint[] slots;
    private readonly int offsetBits;
    private readonly uint offsetMask;

    private WordIndex(char[] text, uint[] slots, int count)
    {
        this.text = text;
        this.slots = slots;
        Count = count;
        offsetBits = 32 - BitOperations.LeadingZeroCount((uint)text.Length + 1);
        offsetMask = uint.MaxValue >> (32 - offsetBits);
    }

    /// <summary>An index of no entries: every lookup is false.</summary>
    public static WordIndex Empty { get; } = new([], new uint[1], 0);

    /// <summary>The number of entries: the lines of the list, duplicates and empty lines included.</summary>
    public int Count { get; }

    /// <summary>
    /// Indexes a list: it is split at every line feed, every carriage return is dropped and each line is
    /// lower-cased by the culture. A list ending with a line feed therefore has an empty last entry.
    /// </summary>
    public static WordIndex Build(string list, CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(culture);
        var source = list.Replace("\r", string.Empty, StringComparison.Ordinal);
        var count = source.AsSpan().Count('\n') + 1;
        var index = new WordIndex(GC.AllocateUninitializedArray<char>(source.Length), new uint[SlotCountFor(count)], count);
        var ends = ChunkEnds(source);
        Parallel.For(0, ends.Length, chunk => index.AddChunk(source, chunk == 0 ? 0 : ends[chunk - 1], ends[chunk], culture, chunk == ends.Length - 1));
        return index;
    }

    /// <summary>Whether one entry of the list, or one of the player's own words, equals the word exactly.</summary>
    public bool Contains(ReadOnlySpan<char> word) => IsListed(word) || (own is not null && own.Contains(word));

    // whether one entry of the list itself equals the word exactly
    private bool IsListed(ReadOnlySpan<char> word)
    {
        // The buffer keeps the line feeds, so a word holding one could otherwise match across two lines.
        if (word.Contains('\n'))
        {
            return false;
        }

        var hash = Hash(word);
        var tag = hash >> offsetBits;
        var mask = (uint)slots.Length - 1;
        for (var slot = hash & mask; ; slot = (slot + 1) & mask)
        {
            var entry = slots[slot];
            if (entry == 0)
            {
                return false;
            }

            if (entry >> offsetBits == tag && IsLineAt(entry, word))
            {
                return true;
            }
        }
    }

    /// <summary>Every distinct entry once, as the start and length of its line in <see cref="Text"/>, in no particular order.</summary>
    internal (int Start, int Length)[] DistinctLines()
    {
        var lines = new (int Start, int Length)[slots.Length - slots.AsSpan().Count(0u)];
        var line = 0;
        foreach (var entry in slots)
        {
            if (entry != 0)
            {
                var start = (int)(entry & offsetMask) - 1;
                var feed = text.AsSpan(start).IndexOf('\n');
                lines[line++] = (start, feed < 0 ? text.Length - start : feed);
            }
        }

        return lines;
    }

    // The list is cut into whole lines, one piece per processor, and the pieces are lowered and indexed side by
    // side: a table this large misses the cache at almost every slot, and many threads wait for memory at once.
    private static int[] ChunkEnds(string list)
    {
        var ends = new int[Math.Clamp(list.Length / ParallelChunkLength, 1, Environment.ProcessorCount)];
        for (var chunk = 0; chunk < ends.Length - 1; chunk++)
        {
            var from = Math.Max((int)((long)list.Length * (chunk + 1) / ends.Length), chunk == 0 ? 0 : ends[chunk - 1]);
            var feed = list.AsSpan(from).IndexOf('\n');
            ends[chunk] = feed < 0 ? list.Length : from + feed + 1;
        }

        ends[^1] = list.Length;
        return ends;
    }

    // A word-at-a-time multiply-rotate hash with a final avalanche, so that both the low bits (the slot) and the
    // high bits (the tag) depend on every character.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Hash(ReadOnlySpan<char> word)
    {
        const ulong Multiplier = 0x9E3779B97F4A7C15;
        const ulong Mixer = 0xC2B2AE3D27D4EB4F;
        var hash = (ulong)word.Length * Multiplier;
        var blocks = MemoryMarshal.Cast<char, ulong>(word);
        foreach (var block in blocks)
        {
            hash = BitOperations.RotateLeft(hash ^ (block * Mixer), 31) * Multiplier;
        }

        var tail = 0UL;
        foreach (var character in word[(blocks.Length * 4)..])
        {
            tail = (tail << 16) | character;
        }

        hash = BitOperations.RotateLeft(hash ^ (tail * Mixer), 31) * Multiplier;
        hash ^= hash >> 33;
        hash *= Mixer;
        hash ^= hash >> 29;
        return (uint)hash ^ (uint)(hash >> 32);
    }

    // Casing maps every code point on its own, so lowering a piece of whole lines equals lowering each line, and
    // a cut at a line feed never splits a surrogate pair. The piece's lines start within [from, to); the last
    // piece also holds the line after the list's last line feed, empty when the list ends with one.
    // The list is indexed once per load, long before tiered compilation would have optimized this loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddChunk(string source, int from, int to, CultureInfo culture, bool isLast)
    {
        source.AsSpan(from, to - from).ToLower(text.AsSpan(from, to - from), culture);
        var start = from;
        while (true)
        {
            var feed = text.AsSpan(start, to - start).IndexOf('\n');
            if (feed < 0)
            {
                if (isLast)
                {
                    AddLine(start, to - start);
                }

                return;
            }

            AddLine(start, feed);
            start += feed + 1;
        }
    }

    // Other pieces insert at the same time: a free slot is claimed by exchange, and a claim lost to another
    // thread is read like any other taken slot, so a line that two pieces hold still takes one slot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddLine(int start, int length)
    {
        var line = text.AsSpan(start, length);
        var hash = Hash(line);
        var tag = hash >> offsetBits;
        var value = (tag << offsetBits) | (uint)(start + 1);
        var mask = (uint)slots.Length - 1;
        for (var slot = hash & mask; ; slot = (slot + 1) & mask)
        {
            var entry = Volatile.Read(ref slots[slot]);
            if (entry == 0)
            {
                entry = Interlocked.CompareExchange(ref slots[slot], value, 0);
                if (entry == 0)
                {
                    return;
                }
            }

            // A duplicate line answers like the first one, so it takes no slot of its own.
            if (entry >> offsetBits == tag && IsLineAt(entry, line))
            {
                return;
            }
        }
    }

    // While pieces are still being lowered this may read past the entry's line into one that is not lowered yet,
    // but never to a match: the word holds no line feed, and the entry's line ends with one or with the list.
    private bool IsLineAt(uint entry, ReadOnlySpan<char> word)
    {
        var start = (int)(entry & offsetMask) - 1;
        var end = start + word.Length;
        return end <= text.Length
            && (end == text.Length || text[end] == '\n')
            && text.AsSpan(start, word.Length).SequenceEqual(word);
    }
}
