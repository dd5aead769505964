using System.Text;

namespace Lexigrow.Model;

/// <summary>
/// The rules that judge the letters placed in a turn, as functions of the board, the placed coordinates and the
/// word rules. Each placed letter is judged by itself, in the order given: it must touch a filled cell, and its run
/// across and its run down must each read as a single letter or a word. The first letter that fails ends the
/// check; an empty turn is not valid.
/// </summary>
public static class TurnRules
{
    /// <summary>The whole check of a turn.</summary>
    public static TurnCheck Check(BoardGrid board, IReadOnlyList<Coordinate> placed, WordRules words)
    {
        ArgumentNullException.ThrowIfNull(placed);
        var check = new TurnCheck();
        if (placed.Count == 0)
        {
            return check;
        }

        var run = new StringBuilder();
        foreach (var at in placed)
        {
            if (!CheckLetter(board, at, words, check, run))
            {
                return check;
            }
        }

        check.IsValid = true;
        return check;
    }

    /// <summary>True for a run a check keeps as a word: two letters or more.</summary>
    public static bool IsKept(string? run) => run is { Length: > 1 };

    /// <summary>The check of one placed letter.</summary>
    public static TurnCheck CheckLetter(BoardGrid board, Coordinate at, WordRules words)
    {
        var check = new TurnCheck();
        check.IsValid = CheckLetter(board, at, words, check, new StringBuilder());
        return check;
    }

    /// <summary>
    /// The run through a cell along one direction, (1, 0) across or (0, -1) down: back against the direction while
    /// cells are filled, then forward to the first coordinate that is empty or has no cell. Every cell read is
    /// added to <paramref name="read"/>. The text reads left to right, or top to bottom.
    /// </summary>
    public static string ReadRun(BoardGrid board, Coordinate at, int dx, int dy, List<Coordinate> read) =>
        ReadRun(board, at, dx, dy, read, new StringBuilder());

    private static bool CheckLetter(BoardGrid board, Coordinate at, WordRules words, TurnCheck check, StringBuilder run)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(words);
        if (!board.HasFilledNeighbour(at))
        {
            return false;
        }

        var kept = new List<string>(2);
        check.KeptWords = kept;
        return IsWordKept(ReadRun(board, at, 1, 0, check.Read, run), words, check, kept)
            && IsWordKept(ReadRun(board, at, 0, -1, check.Read, run), words, check, kept);
    }

    private static bool IsWordKept(string word, WordRules words, TurnCheck check, List<string> kept)
    {
        if (!words.IsValid(word, out var refused))
        {
            check.RefusedWord = refused;
            return false;
        }

        if (IsKept(word))
        {
            kept.Add(word);
        }

        return true;
    }

    private static string ReadRun(BoardGrid board, Coordinate at, int dx, int dy, List<Coordinate> read, StringBuilder run)
    {
        var down = dy != 0;
        while (board.IsFilledAlong(at.Offset(-dx, -dy), down))
        {
            at = at.Offset(-dx, -dy);
        }

        run.Clear();
        while (board.AppendLetter(at, run, down))
        {
            read.Add(at);
            at = at.Offset(dx, dy);
        }

        return run.ToString();
    }
}
