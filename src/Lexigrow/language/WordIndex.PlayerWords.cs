namespace Lexigrow.Language;

/// <summary>The player's own words merged into a list's index, apart from the list's arrays.</summary>
public sealed partial class WordIndex
{
    // kept apart, so the list's arrays stay those of its cache file and the player's file is read at every start
    private PlayerWords? own;
    private WordIndex? listed;

    /// <summary>The number of the player's own words that the list itself lacks.</summary>
    public int PlayerWordCount { get; private set; }

    /// <summary>The index of the list alone, whose arrays this one shares: itself when no words of the player's are merged in.</summary>
    internal WordIndex Listed => listed ?? this;

    /// <summary>
    /// The same list with the player's own words merged in: every lookup finds them too. The list's arrays are
    /// shared, not copied; without words it is the list's index itself, so that what is kept for a list is kept once.
    /// </summary>
    public WordIndex WithPlayerWords(PlayerWords words)
    {
        ArgumentNullException.ThrowIfNull(words);
        if (words.Count == 0)
        {
            return Listed;
        }

        var merged = new WordIndex(text, slots, Count) { own = words, listed = Listed };
        merged.PlayerWordCount = words.Count(word => !IsListed(word));
        return merged;
    }

    /// <summary>The player's own words that the list lacks, lowered.</summary>
    internal IEnumerable<string> PlayerWordsOutsideList() => own?.Where(word => !IsListed(word)) ?? [];

    /// <summary>Whether the word is accepted only because it is one of the player's own words.</summary>
    public bool IsPlayerWord(ReadOnlySpan<char> word) => own is not null && own.Contains(word) && !IsListed(word);
}
