using System.Globalization;
using Lexigrow.Model;

namespace Lexigrow.Moves;

/// <summary>
/// What a search reads of a board, in arrays over the rectangle its cells cover: which coordinates have a cell and
/// the letter of each filled one, as the board holds it and lowered as the word list is. Taken once, so that the
/// search never reads the board itself again.
/// </summary>
internal sealed class BoardView
{
    private readonly bool[] exists;
    private readonly string?[] letters;
    private readonly string?[] lowered;

    public BoardView(BoardGrid board, CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(board);
        if (board.Cells.Count > 0)
        {
            var (left, bottom, right, top) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
            foreach (var cell in board.Cells)
            {
                var at = cell.Coordinate;
                (left, bottom, right, top) = (Math.Min(left, at.X), Math.Min(bottom, at.Y), Math.Max(right, at.X), Math.Max(top, at.Y));
            }

            (Left, Bottom, Width, Height) = (left, bottom, right - left + 1, top - bottom + 1);
        }

        exists = new bool[Width * Height];
        letters = new string?[exists.Length];
        lowered = new string?[exists.Length];
        // a board holds few different letters, so each is lowered once
        var lowerOf = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var cell in board.Cells)
        {
            var at = cell.Coordinate;
            var index = IndexOf(at.X, at.Y);
            exists[index] = true;
            if (board.IsFilled(at))
            {
                var letter = board.Get(at)!.Letter;
                if (!lowerOf.TryGetValue(letter, out var low))
                {
                    low = culture.TextInfo.ToLower(letter);
                    lowerOf.Add(letter, low);
                }

                (letters[index], lowered[index]) = (letter, low);
            }
        }
    }

    /// <summary>The leftmost column of the rectangle.</summary>
    public int Left { get; }

    /// <summary>The lowest row of the rectangle.</summary>
    public int Bottom { get; }

    /// <summary>The number of columns.</summary>
    public int Width { get; }

    /// <summary>The number of rows.</summary>
    public int Height { get; }

    /// <summary>The number of coordinates in the rectangle, and so of indexes.</summary>
    public int Size => exists.Length;

    /// <summary>The index of a coordinate, or -1 outside the rectangle.</summary>
    public int IndexOf(int x, int y) =>
        (uint)(x - Left) < (uint)Width && (uint)(y - Bottom) < (uint)Height ? ((y - Bottom) * Width) + (x - Left) : -1;

    /// <summary>True when a cell stands at the coordinate.</summary>
    public bool Exists(int x, int y) => IndexOf(x, y) is >= 0 and var index && exists[index];

    /// <summary>True when a cell that holds no letter stands at the coordinate.</summary>
    public bool IsEmptyCell(int x, int y) => IndexOf(x, y) is >= 0 and var index && exists[index] && letters[index] is null;

    /// <summary>The letter at the coordinate as the board holds it, or none.</summary>
    public string? LetterAt(int x, int y) => IndexOf(x, y) is >= 0 and var index ? letters[index] : null;

    /// <summary>The lowered letter at the coordinate, or none.</summary>
    public string? LoweredAt(int x, int y) => IndexOf(x, y) is >= 0 and var index ? lowered[index] : null;
}
