using Lexigrow.Board;

namespace Lexigrow.SaveChild;

/// <summary>The free lines of board cells that scripted and random play lay their words on.</summary>
public static class BoardLines
{
    /// <summary>
    /// Empty cells in a row from left to right or in a column from top to bottom, as many as asked; preferably a
    /// line with no letter beside it, where the word alone is the turn, and only such a line when asked. None when
    /// the board has no such line.
    /// </summary>
    public static List<WorldLetter>? FreeLine(LetterManager letters, int length, Random random, bool aloneOnly = false)
    {
        ArgumentNullException.ThrowIfNull(letters);
        ArgumentNullException.ThrowIfNull(random);
        var lines = new List<List<WorldLetter>>();
        var alone = new List<List<WorldLetter>>();
        foreach (var start in letters.AllLetters)
        {
            foreach (var (dx, dy) in new[] { (1, 0), (0, -1) })
            {
                var line = new List<WorldLetter>(length);
                for (var i = 0; i < length && letters.GetWorldLetter(start.X + (i * dx), start.Y + (i * dy)) is { } cell && IsEmpty(cell); i++)
                {
                    line.Add(cell);
                }

                if (line.Count == length)
                {
                    lines.Add(line);
                    if (line.TrueForAll(cell => !HasFilledNeighbour(letters, cell, line)))
                    {
                        alone.Add(line);
                    }
                }
            }
        }

        var pool = alone.Count > 0 || aloneOnly ? alone : lines;
        return pool.Count > 0 ? pool[random.Next(pool.Count)] : null;
    }

    private static bool IsEmpty(WorldLetter cell) => cell.LetterValue.Length == 0 && !cell.IsLocked && !cell.IsPlaced;

    private static bool HasFilledNeighbour(LetterManager letters, WorldLetter cell, List<WorldLetter> line) =>
        new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }.Any(step =>
            letters.GetWorldLetter(cell.X + step.Item1, cell.Y + step.Item2) is { } next && !line.Contains(next) && !IsEmpty(next));
}
