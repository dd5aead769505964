namespace Lexigrow.Model;

/// <summary>
/// The cells of the board by coordinate. Cells are only ever added; the first cell added at a coordinate is the
/// one every lookup finds. A coordinate without a cell counts as empty.
/// </summary>
public sealed class BoardGrid
{
    private readonly Dictionary<Coordinate, BoardCell> byCoordinate = [];
    private readonly List<BoardCell> cells = [];
    private readonly List<BoardCell> marked = [];

    /// <summary>Every cell, in the order it was added.</summary>
    public IReadOnlyList<BoardCell> Cells => cells;

    /// <summary>Every cell that is marked, each once.</summary>
    public IEnumerable<BoardCell> MarkedCells => marked.Where(cell => cell.IsMarked);

    /// <summary>Adds a new empty cell at the coordinate and gives it back.</summary>
    public BoardCell Add(Coordinate at)
    {
        var cell = new BoardCell();
        Add(cell, at);
        return cell;
    }

    /// <summary>Adds a cell at the coordinate; true when it is the first there, and so the one lookups find.</summary>
    public bool Add(BoardCell cell, Coordinate at)
    {
        ArgumentNullException.ThrowIfNull(cell);
        cell.Join(this, at);
        cells.Add(cell);
        if (cell.IsMarked)
        {
            Track(cell);
        }

        return byCoordinate.TryAdd(at, cell);
    }

    /// <summary>The cell at the coordinate, or none.</summary>
    public BoardCell? Get(Coordinate at) => byCoordinate.GetValueOrDefault(at);

    /// <summary>True when a cell stands at the coordinate.</summary>
    public bool Contains(Coordinate at) => byCoordinate.ContainsKey(at);

    /// <summary>True when the cell at the coordinate holds a letter.</summary>
    public bool IsFilled(Coordinate at) => byCoordinate.TryGetValue(at, out var cell) && cell.IsFilled;

    /// <summary>True when one of the four neighbours (right, left, up, down) holds a letter.</summary>
    public bool HasFilledNeighbour(Coordinate at) =>
        IsFilled(at.Offset(1, 0)) || IsFilled(at.Offset(-1, 0)) || IsFilled(at.Offset(0, 1)) || IsFilled(at.Offset(0, -1));

    /// <summary>Clears the mark of every cell marked since the marks were last cleared, and of no other cell.</summary>
    public void ClearMarks()
    {
        foreach (var cell in marked)
        {
            cell.IsTracked = false;
            cell.IsMarked = false;
        }

        marked.Clear();
    }

    internal void Track(BoardCell cell)
    {
        cell.IsTracked = true;
        marked.Add(cell);
    }
}
