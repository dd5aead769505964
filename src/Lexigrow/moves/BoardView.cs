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
            Left = board.Cells.Min(cell => cell.Coordinate.X);
            Bottom = board.Cells.Min(cell => cell.Coordinate.Y);
            Width = board.Cells.Max(cell => cell.Coordinate.X) - Left + 1;
            Height = board.Cells.Max(cell => cell.Coordinate.Y) - Bottom + 1;
        }

        exists = new bool[Width * Height];
        letters = new string?[exists.Length];
        lowered = new string?[exists.Length];
        foreach (var cell in board.Cells)
        {
            var at = cell.Coordinate;
            var index = IndexOf(at.X, at.Y);
            exists[index] = true;
            if (board.IsFilled(at))
            {
                letters[index] = board.Get(at)!.Letter;
                lowered[index] = culture.TextInfo.ToLower(letters[index]!);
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
