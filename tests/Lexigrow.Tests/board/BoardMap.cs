using Lexigrow.Common;

namespace Lexigrow.Tests.Board;

/// <summary>
/// A 3 by 3 board drawn as text: rows from the top (y = 1) to the bottom (y = -1) separated by '/', columns
/// from x = -1 to 1. '.' is an empty cell, a capital a locked letter, a small letter one to place this turn.
/// </summary>
internal sealed record BoardMap(List<LetterSaveData> Locked, string Placed, (int X, int Y)[] Cells)
{
    /// <summary>Reads a map; the letters to place come in reading order, or in the opposite order when asked.</summary>
    public static BoardMap Parse(string map, bool reversed = false)
    {
        ArgumentNullException.ThrowIfNull(map);
        var locked = new List<LetterSaveData>();
        var placed = new List<(char Letter, int X, int Y)>();
        var rows = map.Split('/');
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                var letter = rows[row][column];
                var (x, y) = (column - 1, 1 - row);
                if (char.IsUpper(letter))
                {
                    locked.Add(new LetterSaveData(x, y, letter.ToString()));
                }
                else if (char.IsLower(letter))
                {
                    placed.Add((char.ToUpperInvariant(letter), x, y));
                }
            }
        }

        if (reversed)
        {
            placed.Reverse();
        }

        return new BoardMap(locked, string.Concat(placed.Select(p => p.Letter)), [.. placed.Select(p => (p.X, p.Y))]);
    }
}
