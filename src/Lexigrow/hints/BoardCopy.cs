using Lexigrow.Model;

namespace Lexigrow.Hints;

/// <summary>A board of its own for a worker to read: the same cells, with the locked letters only.</summary>
public static class BoardCopy
{
    /// <summary>
    /// A new board with a cell wherever the board has one and the letter of every locked cell; the letters placed in
    /// the current turn are left out, since a hint takes them back before it places its own.
    /// </summary>
    public static BoardGrid LockedLettersOf(BoardGrid board)
    {
        ArgumentNullException.ThrowIfNull(board);
        var copy = new BoardGrid();
        foreach (var cell in board.Cells)
        {
            // only the first cell at a coordinate is the one lookups find; a later one there plays no part
            if (!ReferenceEquals(board.Get(cell.Coordinate), cell))
            {
                continue;
            }

            var copied = copy.Add(cell.Coordinate);
            if (cell.IsLocked && cell.IsFilled)
            {
                copied.Letter = cell.Letter;
                copied.IsLocked = true;
            }
        }

        return copy;
    }
}
