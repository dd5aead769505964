using Lexigrow.Language;

namespace Lexigrow.Moves;

/// <summary>
/// The word graph of an index: read from the cache file kept beside the index's own, or built and then kept there
/// (<see cref="CacheKeeper"/>); an index that is not kept has its graph built.
/// </summary>
internal static class LetterGraphKeeper
{
    private static readonly CacheKind<LetterGraph> Kind = new("word graph", "word index", LetterGraphFile.Suffix, LetterGraphFile.Read, LetterGraphFile.Write);

    /// <summary>The graph of the index's distinct entries.</summary>
    public static LetterGraph LoadOrBuild(WordIndex index)
    {
        LetterGraph Build() => LetterGraphBuilder.Of(index.Text, index.DistinctLines());
        return index.KeptIn is { } place ? CacheKeeper.LoadOrBuild(Kind, place, Build) : Build();
    }
}
