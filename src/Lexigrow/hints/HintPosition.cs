using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Model;

namespace Lexigrow.Hints;

/// <summary>
/// The position a search for the best turn reads, taken on the main thread as a turn begins and never changed after:
/// a copy of the board with its locked letters, the rack letters by slot index, the word rules over a copy of the
/// words written, and the points of the letters. Nothing in it is shared with the running game.
/// </summary>
public sealed class HintPosition
{
    private HintPosition(BoardGrid board, string[] rack, WordIndex index, WordRules words, Func<string, int> pointsOf)
    {
        Board = board;
        Rack = rack;
        Index = index;
        Words = words;
        PointsOf = pointsOf;
    }

    /// <summary>The board's cells with their locked letters.</summary>
    public BoardGrid Board { get; }

    /// <summary>The rack letters, by the index of their tile.</summary>
    public IReadOnlyList<string> Rack { get; }

    /// <summary>The word list of the language in play.</summary>
    public WordIndex Index { get; }

    /// <summary>Which runs count as words: the list and the words written when the position was taken.</summary>
    public WordRules Words { get; }

    /// <summary>The points of a letter in the language in play.</summary>
    public Func<string, int> PointsOf { get; }

    /// <summary>Takes the position from the board, the rack letters, the words written and the language's tables.</summary>
    public static HintPosition Of(BoardGrid board, IEnumerable<string> rack, IEnumerable<string> written, WordIndex index, LetterLanguageData? points, Languages language)
    {
        ArgumentNullException.ThrowIfNull(rack);
        ArgumentNullException.ThrowIfNull(written);
        ArgumentNullException.ThrowIfNull(index);
        var culture = LanguageCulture.Of(language);
        List<string> words = [.. written];
        return new HintPosition(BoardCopy.LockedLettersOf(board), [.. rack], index, new WordRules(index, words, culture), letter => LetterPoints.Of(letter, points, culture));
    }
}
