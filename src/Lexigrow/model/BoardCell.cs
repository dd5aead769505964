namespace Lexigrow.Model;

/// <summary>
/// One cell of the board: the letter it holds (empty when none), whether that letter is locked, and whether the
/// latest turn check read it into a run. A cell joins one board, at one coordinate, once.
/// </summary>
public sealed class BoardCell
{
    private bool isMarked;

    /// <summary>The letter the cell holds; empty when it holds none.</summary>
    public string Letter { get; set; } = "";

    /// <summary>True once the letter was confirmed or restored.</summary>
    public bool IsLocked { get; set; }

    /// <summary>True when the cell holds a letter.</summary>
    public bool IsFilled => Letter.Length > 0;

    /// <summary>The board the cell joined; none before it joined one.</summary>
    public BoardGrid? Grid { get; private set; }

    /// <summary>Where the cell stands on its board.</summary>
    public Coordinate Coordinate { get; private set; }

    /// <summary>
    /// True when the latest turn check read the cell's letter into a run. The board keeps track of every cell marked
    /// since its marks were last cleared, so that clearing them touches only those.
    /// </summary>
    public bool IsMarked
    {
        get => isMarked;
        set
        {
            if (value && !IsTracked)
            {
                Grid?.Track(this);
            }

            isMarked = value;
        }
    }

    /// <summary>True while the board holds the cell among the ones marked since its marks were cleared.</summary>
    internal bool IsTracked { get; set; }

    internal void Join(BoardGrid grid, Coordinate at)
    {
        if (Grid is not null)
        {
            throw new InvalidOperationException("The cell stands on a board already.");
        }

        Grid = grid;
        Coordinate = at;
    }
}
