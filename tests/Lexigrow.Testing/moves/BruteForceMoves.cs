using System.Numerics;
using Lexigrow.Model;
using Lexigrow.Moves;

namespace Lexigrow.Testing;

/// <summary>
/// The placements of a rack found the plain way: every set of empty cells that lies in one row or one column with
/// no gap (no empty cell, no missing coordinate) between its first and its last cell, every order of rack slots on
/// it, each put on a copy of the board in the order the game sorts placed letters into and judged by the turn
/// check. Placements of equal letters on the same cells are kept once, with the lowest slots.
/// </summary>
public static class BruteForceMoves
{
    /// <summary>Every placement the check accepts, best first.</summary>
    public static List<Placement> FindAll(BoardGrid board, IReadOnlyList<string> rack, WordRules words, Func<string, int> pointsOf)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(rack);
        var grid = board.Copy();
        var empty = grid.Cells.Select(cell => cell.Coordinate).Distinct().Where(at => !grid.IsFilled(at)).ToList();
        var slots = Enumerable.Range(0, rack.Count).Where(slot => rack[slot].Length > 0).ToList();
        if (empty.Count > 30)
        {
            throw new ArgumentException("Too many empty cells for the plain way.", nameof(board));
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        var found = new List<Placement>();
        for (var set = 1L; set < 1L << empty.Count; set++)
        {
            if (BitOperations.PopCount((ulong)set) > slots.Count)
            {
                continue;
            }

            var cells = empty.Where((_, i) => (set & (1L << i)) != 0).ToList();
            if (GameOrder(cells) is not { } ordered || !IsUnbroken(grid, ordered))
            {
                continue;
            }

            foreach (var order in Orders(slots, ordered.Count))
            {
                var letters = order.Select(slot => rack[slot]).ToList();
                if (seen.Add(string.Join('|', ordered.Select((at, i) => $"{at.X},{at.Y}={letters[i]}")))
                    && Judge(grid, ordered, letters, rack, words, pointsOf) is { } placement)
                {
                    found.Add(placement);
                }
            }
        }

        found.Sort(PlacementOrder.Instance);
        return found;
    }

    // the order the game sorts aligned letters into: a row left to right, else a column top down; none when neither
    private static List<Coordinate>? GameOrder(List<Coordinate> cells)
    {
        if (cells.All(at => at.Y == cells[0].Y))
        {
            return [.. cells.OrderBy(at => at.X)];
        }

        return cells.All(at => at.X == cells[0].X) ? [.. cells.OrderByDescending(at => at.Y)] : null;
    }

    // every coordinate between the first and the last cell is one of the cells or holds a letter
    private static bool IsUnbroken(BoardGrid grid, List<Coordinate> ordered)
    {
        var (first, last) = (ordered[0], ordered[^1]);
        var (dx, dy) = (Math.Sign(last.X - first.X), Math.Sign(last.Y - first.Y));
        for (var at = first; at != last; at = at.Offset(dx, dy))
        {
            if (!ordered.Contains(at) && !grid.IsFilled(at))
            {
                return false;
            }
        }

        return true;
    }

    // every sequence of distinct slots of the given length
    private static IEnumerable<List<int>> Orders(List<int> slots, int length)
    {
        if (length == 0)
        {
            yield return [];
            yield break;
        }

        foreach (var slot in slots)
        {
            foreach (var rest in Orders([.. slots.Where(other => other != slot)], length - 1))
            {
                yield return [slot, .. rest];
            }
        }
    }

    private static Placement? Judge(BoardGrid grid, List<Coordinate> ordered, List<string> letters, IReadOnlyList<string> rack, WordRules words, Func<string, int> pointsOf)
    {
        for (var i = 0; i < ordered.Count; i++)
        {
            grid.Get(ordered[i])!.Letter = letters[i];
        }

        grid.ClearMarks();
        var check = TurnRules.Check(grid, ordered, words);
        foreach (var at in check.Read)
        {
            grid.Get(at)!.IsMarked = true;
        }

        var coins = TurnCoins.Of(grid, check.KeptWords?.Count ?? 0, pointsOf);
        foreach (var at in ordered)
        {
            grid.Get(at)!.Letter = "";
        }

        if (!check.IsValid)
        {
            return null;
        }

        var taken = new HashSet<int>();
        var placed = letters.Select((letter, i) =>
        {
            var slot = Enumerable.Range(0, rack.Count).First(slot => rack[slot] == letter && taken.Add(slot));
            return new PlacedLetter(ordered[i], slot, letter);
        });
        return new Placement([.. placed], [.. check.KeptWords!], coins);
    }
}
