using System.Runtime.CompilerServices;
using Lexigrow.Common;

namespace Lexigrow.Language;

/// <summary>
/// The letter counts of an index's list: counted once per index and shared, read from the file kept beside the
/// index's own or counted and then kept there (<see cref="CacheKeeper"/>); an index that is not kept is counted.
/// </summary>
internal static class LetterCountsKeeper
{
    private static readonly ConditionalWeakTable<WordIndex, LetterCounts> Counted = [];

    /// <summary>The counts of the letters of the language in the index's list, its player's words left out.</summary>
    public static LetterCounts For(WordIndex index, Languages language)
    {
        ArgumentNullException.ThrowIfNull(index);
        var listed = index.Listed;
        lock (Counted)
        {
            if (Counted.TryGetValue(listed, out var known) && known.Language == language)
            {
                return known;
            }
        }

        var counts = LoadOrCount(listed, language);
        lock (Counted)
        {
            Counted.AddOrUpdate(listed, counts);
        }

        return counts;
    }

    private static LetterCounts LoadOrCount(WordIndex index, Languages language)
    {
        LetterCounts Count() => LetterCounts.Count(index.Text.Span, language);
        if (index.KeptIn is not { } place)
        {
            return Count();
        }

        var kind = new CacheKind<LetterCounts>(
            "letter count",
            "word index",
            LetterCountsFile.Suffix,
            (path, list, files, out problem) => LetterCountsFile.Read(path, list, language, files, out problem),
            LetterCountsFile.Write);
        return CacheKeeper.LoadOrBuild(kind, place, Count);
    }
}
