namespace Lexigrow.Model;

/// <summary>
/// One cell of the board: the letter it holds (empty when none), whether that letter is locked, and whether the
/// latest turn check read it into a run. A cell joins one board, at one coordinate, once; the first cell at a
/// coordinate keeps its state in the board's own arrays from then on, any other keeps it here.
/// </summary>
public sealed class BoardCell
{
    private string letter = "";
    private bool isLocked;
    private bool isMarked;
    private bool ownsSlot;

    /// <summary>The letter the cell holds; empty when it holds none.</summary>
    public string Letter
    {
        get => ownsSlot ? Grid!.LetterAt(Coordinate) : letter;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ownsSlot)
            {
                Grid!.SetLetter(Coordinate, value);
            }
            else
            {
                letter = value;
            }
        }
    }

    /// <summary>True once the letter was confirmed or restored.</summary>
    public bool IsLocked
    {
        get => ownsSlot ? Grid!.IsLockedAt(Coordinate) : isLocked;
        set
        {
            if (ownsSlot)
            {
                Grid!.SetLocked(Coordinate, value);
            }
            else
            {
                isLocked = value;
            }
        }
    }

    /// <summary>True when the cell holds a letter.</summary>
    public bool IsFilled => ownsSlot ? Grid!.IsFilled(Coordinate) : letter.Length > 0;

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
        get => ownsSlot ? Grid!.IsMarkedAt(Coordinate) : isMarked;
        set
        {
            if (ownsSlot)
            {
                Grid!.SetMarked(Coordinate, value);
                return;
            }

            if (value && !IsTracked && Grid is not null)
            {
                Grid.TrackLoose(this);
            }

            isMarked = value;
        }
    }

    /// <summary>True while the board holds this cell, kept here, among the ones marked since its marks were cleared.</summary>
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

    // the board keeps the cell's state from now on, starting from what the cell held
    internal void HandOver()
    {
        ownsSlot = true;
        (Letter, IsLocked, IsMarked) = (letter, isLocked, isMarked);
    }
}
