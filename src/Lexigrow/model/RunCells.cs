using System.Text;

namespace Lexigrow.Model;

/// <summary>
/// What a run of a turn reads of each cell of the board's rectangle, one character a cell: none for an empty cell,
/// the letter itself for a letter of one character, a mark for a longer letter. It is kept twice: row by row for the runs across and column by column for the runs down, so that every run
/// reads contiguous memory and a board long out of the cache costs a turn a few lines a run, not one a row.
/// </summary>
internal sealed class RunCells
{
    private const char Empty = '\0';

    // a noncharacter, which no letter of a language is
    private const char Longer = '\uFFFF';
    private char[] byRow = [];
    private char[] byColumn = [];
    private int width;
    private int height;

    /// <summary>True when the cell at the column and row of the rectangle holds a letter; read along a run's direction.</summary>
    public bool IsFilled(int column, int row, bool down) => Read(column, row, down) != Empty;

    /// <summary>
    /// Appends the cell's letter to the run when it is a single character and gives true; false when the cell has
    /// a longer letter, which the caller appends itself, or none.
    /// </summary>
    public bool TryAppendSingle(int column, int row, bool down, StringBuilder run)
    {
        var cell = Read(column, row, down);
        if (cell is Empty or Longer)
        {
            return false;
        }

        run.Append(cell);
        return true;
    }

    /// <summary>Records the letter of the cell at the column and row, empty for none.</summary>
    public void Set(int column, int row, string letter)
    {
        var cell = letter.Length switch { 0 => Empty, 1 => letter[0], _ => Longer };
        byRow[(row * width) + column] = cell;
        byColumn[(column * height) + row] = cell;
    }

    /// <summary>Moves every cell to a larger rectangle, each keeping its place on the board.</summary>
    public void Resize(int newWidth, int newHeight, int shiftColumns, int shiftRows)
    {
        var (oldRows, oldWidth, oldHeight) = (byRow, width, height);
        (byRow, byColumn, width, height) = (new char[newWidth * newHeight], new char[newWidth * newHeight], newWidth, newHeight);
        for (var row = 0; row < oldHeight; row++)
        {
            for (var column = 0; column < oldWidth; column++)
            {
                var cell = oldRows[(row * oldWidth) + column];
                byRow[((row + shiftRows) * width) + column + shiftColumns] = cell;
                byColumn[((column + shiftColumns) * height) + row + shiftRows] = cell;
            }
        }
    }

    private char Read(int column, int row, bool down) =>
        (uint)column < (uint)width && (uint)row < (uint)height
            ? down ? byColumn[(column * height) + row] : byRow[(row * width) + column]
            : Empty;
}
