using Lexigrow.Board;
using Lexigrow.Common;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// The words random play now and then deals into the rack and lays on the board, so that turns are confirmed and
/// saved often enough to check the saves; and the free lines of cells to lay them on.
/// </summary>
internal static class MonkeyWords
{
    private static readonly string[] English = ["AT", "GO", "NO", "ON", "IT", "IS", "CAT", "ACT", "DOG", "SUN", "RAN", "TAN", "EAT", "TEA", "SEA"];

    private static readonly string[] Turkish = ["EV", "AT", "EL", "SU", "AĞI", "GÖZ", "SÜT", "ÇAY", "ŞİŞ", "İŞE", "BAL", "KAR", "DAĞ"];

    /// <summary>A word of the language, in upper case, one letter a character.</summary>
    public static string Pick(Languages language, Random random)
    {
        var words = language == Languages.Turkish ? Turkish : English;
        return words[random.Next(words.Length)];
    }

    /// <summary>
    /// Empty cells in a row from left to right or in a column from top to bottom, as many as asked; preferably a
    /// line with no letter beside it, where the word alone is the turn. None when the board has no such line.
    /// </summary>
    public static List<WorldLetter>? FreeLine(LetterManager letters, int length, Random random)
    {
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

        var pool = alone.Count > 0 ? alone : lines;
        return pool.Count > 0 ? pool[random.Next(pool.Count)] : null;
    }

    private static bool IsEmpty(WorldLetter cell) => cell.LetterValue.Length == 0 && !cell.IsLocked && !cell.IsPlaced;

    private static bool HasFilledNeighbour(LetterManager letters, WorldLetter cell, List<WorldLetter> line) =>
        new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }.Any(step =>
            letters.GetWorldLetter(cell.X + step.Item1, cell.Y + step.Item2) is { } next && !line.Contains(next) && !IsEmpty(next));
}
