namespace Lexigrow.Language;

/// <summary>The player's own words merged into a list's index, apart from the list's arrays.</summary>
public sealed partial class WordIndex
{
    // kept apart, so the list's arrays stay those of its cache file and the player's file is read at every start
    private PlayerWords? own;

    /// <summary>The number of the player's own words that the list itself lacks.</summary>
    public int PlayerWordCount { get; private set; }

    /// <summary>
    /// The same list with the player's own words merged in: every lookup finds them too. The list's arrays are
    /// shared, not copied.
    /// </summary>
    public WordIndex WithPlayerWords(PlayerWords words)
    {
        ArgumentNullException.ThrowIfNull(words);
        var merged = new WordIndex(text, slots, Count) { own = words };
        merged.PlayerWordCount = words.Count(word => !IsListed(word));
        return merged;
    }

    /// <summary>Whether the word is accepted only because it is one of the player's own words.</summary>
    public bool IsPlayerWord(ReadOnlySpan<char> word) => own is not null && own.Contains(word) && !IsListed(word);
}
