using System.Collections.Concurrent;

namespace Lexigrow.Language;

/// <summary>
/// The word indexes built so far, shared by every game of the process: an index never changes once built, and
/// building one is the slowest work of a game's start. A list file holds one entry, the index of its latest state.
/// </summary>
internal static class WordIndexCache
{
    private static readonly ConcurrentDictionary<WordsSource, Lazy<WordIndex>> Built = new();

    /// <summary>The index of the source, built once by the given builder whoever asks first.</summary>
    public static WordIndex GetOrBuild(WordsSource source, Func<WordIndex> build)
    {
        var entry = Built.GetOrAdd(source, _ => new Lazy<WordIndex>(build, LazyThreadSafetyMode.ExecutionAndPublication));
        try
        {
            var index = entry.Value;
            foreach (var older in Built.Keys)
            {
                if (older.File == source.File && older.Culture.Equals(source.Culture) && older != source)
                {
                    Built.TryRemove(older, out _);
                }
            }

            return index;
        }
        catch (Exception)
        {
            // a failed read is tried again by the next game rather than remembered
            Built.TryRemove(new KeyValuePair<WordsSource, Lazy<WordIndex>>(source, entry));
            throw;
        }
    }
}
