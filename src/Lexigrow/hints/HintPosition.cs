using System.Globalization;
using System.IO.Hashing;
using System.Text;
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
        Identity = IdentityOf(board, rack);
        Board = board;
        Rack = rack;
        Index = index;
        Words = words;
        PointsOf = pointsOf;
    }

    /// <summary>
    /// A short name of the position that a stored game keeps: the same for the same locked letters and the same rack
    /// letters in any order (a shuffle keeps the position), another for any other.
    /// </summary>
    public string Identity { get; }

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

    private static string IdentityOf(BoardGrid board, string[] rack)
    {
        var text = new StringBuilder();
        foreach (var cell in board.Cells.Where(cell => cell.IsFilled).OrderBy(cell => cell.Coordinate.X).ThenBy(cell => cell.Coordinate.Y))
        {
            text.Append(CultureInfo.InvariantCulture, $"{cell.Coordinate.X},{cell.Coordinate.Y},{cell.Letter};");
        }

        text.Append('|').AppendJoin(',', rack.Order(StringComparer.Ordinal));
        return XxHash3.HashToUInt64(Encoding.UTF8.GetBytes(text.ToString())).ToString("x16", CultureInfo.InvariantCulture);
    }
}
