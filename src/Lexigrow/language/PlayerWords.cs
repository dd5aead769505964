using System.Collections;

namespace Lexigrow.Language;

/// <summary>The distinct words of a player's own file, lowered by the language's culture.</summary>
public sealed class PlayerWords : IEnumerable<string>
{
    private readonly HashSet<string> words;
    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> lookup;

    /// <summary>The words, each lowered already.</summary>
    public PlayerWords(IEnumerable<string> lowered)
    {
        words = new HashSet<string>(lowered, StringComparer.Ordinal);
        lookup = words.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    /// <summary>No words.</summary>
    public static PlayerWords None { get; } = new([]);

    /// <summary>The number of distinct words.</summary>
    public int Count => words.Count;

    /// <summary>Whether the word is one of them, exactly.</summary>
    public bool Contains(ReadOnlySpan<char> word) => lookup.Contains(word);

    /// <inheritdoc/>
    public IEnumerator<string> GetEnumerator() => words.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
