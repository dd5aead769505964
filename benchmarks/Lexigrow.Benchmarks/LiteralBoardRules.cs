/*
 * Judges the letters placed this turn by reading the words they form straight off the cells.
 * IsWordsValid clears the previous result, then takes the placed letters in turn and stops at the
 * first refusal. Each letter needs a filled neighbour, and its row and column are read by Run and
 * looked up by IsWordValid. The outcome is also written into the shared LetterManager, as refused
 * words and used-letter marks on cells.
 */
using System.Globalization;
using Lexigrow.Board;
using Lexigrow.Engine.Diagnostics;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The turn check done the plain way, as the rules read: every lookup of a coordinate scans all the cells, and
/// every word scans the written words and then the whole word list. The yardstick the game's check is measured
/// against.
/// </summary>
public sealed class LiteralBoardRules
{
    private readonly LetterManager letters;
    private readonly List<string> words;
    private readonly CultureInfo culture;

    public LiteralBoardRules(LetterManager letters, List<string> words, CultureInfo culture)
    {
        this.letters = letters;
        this.words = words;
        this.culture = culture;
    }

    public bool IsWordsValid()
    {
        letters.NotValidWords = [];
        // Marks are set while words are read, so leftovers from an earlier check must go first.
        foreach (var cell in letters.AllLetters)
        {
            cell.SetIsLetterUsedOnPlacedWordsFalse();
        }

        if (letters.PlacedWorldLetters.Count == 0)
        {
            return false;
        }

        for (var i = 0; i < letters.PlacedWorldLetters.Count; i++)
        {
            if (!IsLetterValid(letters.PlacedWorldLetters[i]))
            {
                return false;
            }
        }

        return true;
    }

    private bool IsLetterValid(WorldLetter letter)
    {
        // A letter standing alone is refused here with no word added to NotValidWords.
        if (!IsFilled(letter.X + 1, letter.Y) && !IsFilled(letter.X - 1, letter.Y) && !IsFilled(letter.X, letter.Y + 1) && !IsFilled(letter.X, letter.Y - 1))
        {
            return false;
        }

        var placed = new List<string>();
        var across = Run(letter.X, letter.Y, 1, 0);
        if (!IsWordValid(across))
        {
            return false;
        }

        placed.Add(across);
        var down = Run(letter.X, letter.Y, 0, -1);
        if (!IsWordValid(down))
        {
            return false;
        }

        placed.Add(down);
        Log.Info("Valid!");
        return true;
    }

    private bool IsWordValid(string word)
    {
        // One letter means no neighbour in that direction, so it passes without a lookup; an empty
        // run is refused.
        if (word.Length <= 1)
        {
            return word.Length == 1;
        }

        var lowered = culture.TextInfo.ToLower(word);
        if (letters.WrittenWords.Contains(lowered) || words.Contains(lowered))
        {
            return true;
        }

        letters.NotValidWords.Add(lowered);
        return false;
    }

    private string Run(int x, int y, int dx, int dy)
    {
        // Steps back to the run's first letter: from column 0 of a word spanning -3 to 3, x ends
        // at -3.
        while (IsFilled(x - dx, y - dy))
        {
            x -= dx;
            y -= dy;
        }

        var text = "";
        while (Find(x, y) is { } cell && !string.IsNullOrEmpty(cell.LetterValue))
        {
            // Marked before the lookup, so letters of a refused word stay marked too.
            cell.SetIsLetterUsedOnPlacedWordsTrue();
            text += cell.LetterValue;
            x += dx;
            y += dy;
        }

        return text;
    }

    /// <summary>
    /// A missing cell counts as empty, so the board's edge ends a word.
    /// </summary>
    private bool IsFilled(int x, int y) => Find(x, y) is { } cell && !string.IsNullOrEmpty(cell.LetterValue);

    private WorldLetter? Find(int x, int y)
    {
        foreach (var cell in letters.AllLetters)
        {
            if (cell.X == x && cell.Y == y)
            {
                return cell;
            }
        }

        return null;
    }
}
