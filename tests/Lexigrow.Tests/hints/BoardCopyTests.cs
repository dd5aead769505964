/*
 * Checks the board copy made for the hints: it has the cells of the source, but only the locked
 * letters, and shares no cell with it. Each test builds a small grid by hand, copies it and
 * compares the two.
 */
using Lexigrow.Hints;
using Lexigrow.Model;

namespace Lexigrow.Tests.Hints;

public sealed class BoardCopyTests
{
    [Fact]
    public void LockedLettersOf_KeepsEveryCellAndTheLockedLetters_LeavesOutTheTurnsLetters()
    {
        var board = new BoardGrid();
        var locked = board.Add(new Coordinate(0, 0));
        locked.Letter = "A";
        locked.IsLocked = true;
        var placed = board.Add(new Coordinate(1, 0));
        placed.Letter = "T";
        board.Add(new Coordinate(-1, 0));

        // a second cell at a taken coordinate is never the one found, and its letter is no letter of the board
        Assert.False(board.Add(new BoardCell { Letter = "Z", IsLocked = true }, new Coordinate(-1, 0)));

        var copy = BoardCopy.LockedLettersOf(board);

        // The order counts as well: the cells come in the order they were added, and the refused
        // duplicate adds no fourth one.
        Assert.Equal([new Coordinate(0, 0), new Coordinate(1, 0), new Coordinate(-1, 0)], copy.Cells.Select(cell => cell.Coordinate));
        Assert.Equal("A", copy.Get(new Coordinate(0, 0))!.Letter);
        Assert.True(copy.Get(new Coordinate(0, 0))!.IsLocked);
        Assert.False(copy.IsFilled(new Coordinate(1, 0)));
        Assert.False(copy.IsFilled(new Coordinate(-1, 0)));
    }

    [Fact]
    public void LockedLettersOf_IsABoardOfItsOwn()
    {
        var board = new BoardGrid();
        var cell = board.Add(new Coordinate(2, 3));
        cell.Letter = "K";
        cell.IsLocked = true;
        var copy = BoardCopy.LockedLettersOf(board);

        // Changes go both ways after the copying: the source loses a letter and gains a cell,
        // while the copy's cell is marked. Neither side may see the other's change.
        cell.Letter = "";
        board.Add(new Coordinate(9, 9)).Letter = "Q";
        copy.Get(new Coordinate(2, 3))!.IsMarked = true;

        Assert.Equal("K", copy.Get(new Coordinate(2, 3))!.Letter);
        Assert.False(copy.Contains(new Coordinate(9, 9)));
        Assert.False(cell.IsMarked);
    }
}
