namespace Lexigrow.Model;

/// <summary>A word list for exact lookups of words lowered by the rules the list was lowered by.</summary>
public interface IWordList
{
    /// <summary>Whether one entry equals the word exactly.</summary>
    bool Contains(ReadOnlySpan<char> word);
}
