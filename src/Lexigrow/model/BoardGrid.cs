using System.Text;

namespace Lexigrow.Model;

/// <summary>
/// The cells of the board by coordinate. Cells are only ever added; the first cell added at a coordinate is the
/// one every lookup finds. A coordinate without a cell counts as empty.
/// </summary>
/// <remarks>
/// The state of the first cell at each coordinate lives in dense arrays over the rectangle the cells cover, row
/// by row: one byte of flags and the letter's first character a cell, so that a run of a turn reads a few cache
/// lines rather than one object a cell.
/// </remarks>
public sealed class BoardGrid
{
    private readonly List<BoardCell> cells = [];
    private readonly List<Coordinate> markedAt = [];
    private readonly List<BoardCell> markedLoose = [];
    private CellFlags[] flags = [];
    private char[] firsts = [];
    private string[] letters = [];
    private BoardCell?[] owners = [];
    private int left;
    private int bottom;
    private int width;
    private int height;

    [Flags]
    private enum CellFlags : byte
    {
        None = 0,
        Taken = 1,
        Filled = 2,
        Single = 4,
        Locked = 8,
        Marked = 16,
        Tracked = 32,
    }

    /// <summary>Every cell, in the order it was added.</summary>
    public IReadOnlyList<BoardCell> Cells => cells;

    /// <summary>Every cell that is marked, each once.</summary>
    public IEnumerable<BoardCell> MarkedCells =>
        markedAt.Where(IsMarkedAt).Select(at => owners[IndexOf(at)]!).Concat(markedLoose.Where(cell => cell.IsMarked));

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
        Cover(at);
        var index = IndexOf(at);
        if (flags[index] != CellFlags.None)
        {
            if (cell.IsMarked)
            {
                TrackLoose(cell);
            }

            return false;
        }

        flags[index] = CellFlags.Taken;
        owners[index] = cell;
        letters[index] = "";
        cell.HandOver();
        return true;
    }

    /// <summary>The cell at the coordinate, or none.</summary>
    public BoardCell? Get(Coordinate at) => IsInside(at) ? owners[IndexOf(at)] : null;

    /// <summary>True when a cell stands at the coordinate.</summary>
    public bool Contains(Coordinate at) => Has(at, CellFlags.Taken);

    /// <summary>True when the cell at the coordinate holds a letter.</summary>
    public bool IsFilled(Coordinate at) => Has(at, CellFlags.Filled);

    /// <summary>True when one of the four neighbours (right, left, up, down) holds a letter.</summary>
    public bool HasFilledNeighbour(Coordinate at) =>
        IsFilled(at.Offset(1, 0)) || IsFilled(at.Offset(-1, 0)) || IsFilled(at.Offset(0, 1)) || IsFilled(at.Offset(0, -1));

    /// <summary>
    /// A board of its own with a new cell for every cell of this one, in the same order and at the same coordinate,
    /// holding the same letter, lock and mark; changes to either board leave the other as it is.
    /// </summary>
    public BoardGrid Copy()
    {
        var copy = new BoardGrid();
        if (width > 0)
        {
            // the whole rectangle at once, rather than growing it cell by cell
            copy.Cover(new Coordinate(left, bottom));
            copy.Cover(new Coordinate(left + width - 1, bottom + height - 1));
        }

        foreach (var cell in cells)
        {
            copy.Add(new BoardCell { Letter = cell.Letter, IsLocked = cell.IsLocked, IsMarked = cell.IsMarked }, cell.Coordinate);
        }

        return copy;
    }

    /// <summary>Clears the mark of every cell marked since the marks were last cleared, and of no other cell.</summary>
    public void ClearMarks()
    {
        foreach (var at in markedAt)
        {
            flags[IndexOf(at)] &= ~(CellFlags.Marked | CellFlags.Tracked);
        }

        foreach (var cell in markedLoose)
        {
            cell.IsTracked = false;
            cell.IsMarked = false;
        }

        markedAt.Clear();
        markedLoose.Clear();
    }

    /// <summary>Appends the letter at the coordinate to the run; false, appending nothing, where no letter is.</summary>
    internal bool AppendLetter(Coordinate at, StringBuilder run)
    {
        if (!IsFilled(at))
        {
            return false;
        }

        var index = IndexOf(at);
        if ((flags[index] & CellFlags.Single) != 0)
        {
            run.Append(firsts[index]);
        }
        else
        {
            run.Append(letters[index]);
        }

        return true;
    }

    internal string LetterAt(Coordinate at) => letters[IndexOf(at)];

    internal void SetLetter(Coordinate at, string letter)
    {
        var index = IndexOf(at);
        letters[index] = letter;
        firsts[index] = letter.Length > 0 ? letter[0] : '\0';
        Set(index, CellFlags.Filled, letter.Length > 0);
        Set(index, CellFlags.Single, letter.Length == 1);
    }

    internal bool IsLockedAt(Coordinate at) => Has(at, CellFlags.Locked);

    internal void SetLocked(Coordinate at, bool locked) => Set(IndexOf(at), CellFlags.Locked, locked);

    internal bool IsMarkedAt(Coordinate at) => Has(at, CellFlags.Marked);

    internal void SetMarked(Coordinate at, bool marked)
    {
        var index = IndexOf(at);
        if (marked && (flags[index] & CellFlags.Tracked) == 0)
        {
            flags[index] |= CellFlags.Tracked;
            markedAt.Add(at);
        }

        Set(index, CellFlags.Marked, marked);
    }

    internal void TrackLoose(BoardCell cell)
    {
        cell.IsTracked = true;
        markedLoose.Add(cell);
    }

    private bool Has(Coordinate at, CellFlags flag) => IsInside(at) && (flags[IndexOf(at)] & flag) != 0;

    private void Set(int index, CellFlags flag, bool on) => flags[index] = on ? flags[index] | flag : flags[index] & ~flag;

    private bool IsInside(Coordinate at) => (uint)(at.X - left) < (uint)width && (uint)(at.Y - bottom) < (uint)height;

    private int IndexOf(Coordinate at) => ((at.Y - bottom) * width) + (at.X - left);

    // widens the arrays to the rectangle that also covers the coordinate, keeping every cell where it stands
    private void Cover(Coordinate at)
    {
        if (IsInside(at))
        {
            return;
        }

        var (newLeft, newBottom) = width == 0 ? (at.X, at.Y) : (Math.Min(left, at.X), Math.Min(bottom, at.Y));
        var newWidth = (width == 0 ? at.X : Math.Max(left + width - 1, at.X)) - newLeft + 1;
        var newHeight = (height == 0 ? at.Y : Math.Max(bottom + height - 1, at.Y)) - newBottom + 1;
        var (oldFlags, oldFirsts, oldLetters, oldOwners) = (flags, firsts, letters, owners);
        flags = new CellFlags[newWidth * newHeight];
        firsts = new char[flags.Length];
        letters = new string[flags.Length];
        owners = new BoardCell?[flags.Length];
        for (var row = 0; row < height; row++)
        {
            var from = row * width;
            var to = ((bottom + row - newBottom) * newWidth) + (left - newLeft);
            Array.Copy(oldFlags, from, flags, to, width);
            Array.Copy(oldFirsts, from, firsts, to, width);
            Array.Copy(oldLetters, from, letters, to, width);
            Array.Copy(oldOwners, from, owners, to, width);
        }

        (left, bottom, width, height) = (newLeft, newBottom, newWidth, newHeight);
    }
}
