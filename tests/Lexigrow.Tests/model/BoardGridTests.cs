/*
 * Checks the grid of board cells: finding a cell by coordinate, looking at its neighbours,
 * tracking marks and copying. A coordinate leads to the first cell added there, yet later cells at
 * the same place still belong to the grid and appear in Cells. Marks are set on the cells
 * themselves, and the grid has to know of them so that ClearMarks reaches each one. Small boards
 * are parsed from text by TextBoard, others are built cell by cell.
 */
using Lexigrow.Model;

namespace Lexigrow.Tests.Model;

public sealed class BoardGridTests
{
    [Fact]
    public void Add_FirstCellAtACoordinateIsTheOneFound()
    {
        var grid = new BoardGrid();
        var first = grid.Add(new Coordinate(1, 2));
        var second = new BoardCell { Letter = "A" };
        // False says that the coordinate was taken, not that the cell was refused: it still joins
        // Cells, after the first. Its "A" does not make the coordinate filled.
        Assert.False(grid.Add(second, new Coordinate(1, 2)));
        Assert.Same(first, grid.Get(new Coordinate(1, 2)));
        Assert.False(grid.IsFilled(new Coordinate(1, 2)));
        Assert.Equal([first, second], grid.Cells);
        // A cell that already belongs to the grid cannot be added again, even at a free
        // coordinate.
        Assert.Throws<InvalidOperationException>(() => grid.Add(first, new Coordinate(5, 5)));
    }

    /// <summary>
    /// The cell asked about is the centre of each 3 by 3 map. Letters on the diagonals do not
    /// count, nor does the centre's own letter, and a coordinate far outside the board answers
    /// false instead of failing.
    /// </summary>
    [Theory]
    [InlineData(".A./.../...", 1, 1, true)]
    [InlineData(".../A../...", 1, 1, true)]
    [InlineData(".../.../.A.", 1, 1, true)]
    [InlineData(".../..A/...", 1, 1, true)]
    [InlineData("A.A/.../A.A", 1, 1, false)]
    [InlineData(".../.A./...", 1, 1, false)]
    [InlineData("##", 5, 5, false)]
    public void HasFilledNeighbour_LooksAtTheFourNeighboursOnly(string map, int x, int y, bool touching) =>
        Assert.Equal(touching, TextBoard.Parse(map).Grid.HasFilledNeighbour(new Coordinate(x, y)));

    [Fact]
    public void ClearMarks_ClearsTheMarkedCells_AndKeepsTrackOfCellsMarkedAgain()
    {
        var board = TextBoard.Parse("ABC/DEF");
        var cells = board.Grid.Cells;
        cells[0].IsMarked = true;
        cells[4].IsMarked = true;
        // Switching the mark off and on again must not make the grid lose track of the cell.
        cells[4].IsMarked = false;
        cells[4].IsMarked = true;
        board.Grid.ClearMarks();
        Assert.Equal(".../...", board.Marks());
        // A second round shows that marks are still tracked after the grid has been cleared once.
        cells[5].IsMarked = true;
        board.Grid.ClearMarks();
        Assert.Equal(".../...", board.Marks());
    }

    [Fact]
    public void ClearMarks_ClearsACellMarkedBeforeItJoined()
    {
        var grid = new BoardGrid();
        // The mark is set before the grid knows the cell, so Add itself has to take note of it.
        var cell = new BoardCell { IsMarked = true };
        grid.Add(cell, new Coordinate(0, 0));
        grid.ClearMarks();
        Assert.False(cell.IsMarked);
    }

    [Fact]
    public void Add_GrowingInEveryDirection_KeepsEveryCellWhereItStands()
    {
        var grid = new BoardGrid();
        (int X, int Y, string Letter, bool Locked, bool Marked)[] cells =
            [(0, 0, "A", true, false), (-3, 2, "", false, true), (4, -5, "BC", false, false), (2, 7, "D", false, true), (-9, -1, "E", true, true)];
        // The cells run from x = -9 to 4 and from y = -5 to 7, so the area grows on all four sides
        // after (0, 0) is in, and earlier cells must still be found at their own coordinates.
        foreach (var (x, y, letter, locked, marked) in cells)
        {
            grid.Add(new BoardCell { Letter = letter, IsLocked = locked, IsMarked = marked }, new Coordinate(x, y));
        }

        // Filled depends on the letter alone: the cell at (-3, 2) is contained but not filled, and
        // "BC" counts as filled like a single letter.
        Assert.All(cells, cell => Assert.Equal(
            (true, cell.Letter, cell.Locked, cell.Marked, cell.Letter.Length > 0),
            (grid.Contains(new Coordinate(cell.X, cell.Y)), grid.Get(new Coordinate(cell.X, cell.Y))!.Letter, grid.Get(new Coordinate(cell.X, cell.Y))!.IsLocked,
                grid.Get(new Coordinate(cell.X, cell.Y))!.IsMarked, grid.IsFilled(new Coordinate(cell.X, cell.Y)))));
        // This coordinate lies inside the area covered, but no cell was added there, so it must
        // read as absent.
        Assert.False(grid.Contains(new Coordinate(1, 1)));
        Assert.Null(grid.Get(new Coordinate(1, 1)));
        Assert.Equal(3, grid.MarkedCells.Count());
        grid.ClearMarks();
        Assert.Empty(grid.MarkedCells);
    }

    [Fact]
    public void CellAtATakenCoordinate_KeepsItsOwnState_AndItsMarkIsClearedToo()
    {
        var grid = new BoardGrid();
        var first = grid.Add(new Coordinate(0, 0));
        var second = new BoardCell { Letter = "B", IsLocked = true };
        grid.Add(second, new Coordinate(0, 0));
        // Get returns the first cell at this coordinate, so the second is reached through the
        // grid's lists. Its mark must be tracked all the same.
        second.IsMarked = true;
        Assert.Equal(("", false, "B", true), (first.Letter, grid.IsFilled(new Coordinate(0, 0)), second.Letter, second.IsLocked));
        Assert.Equal([second], grid.MarkedCells);
        grid.ClearMarks();
        Assert.False(second.IsMarked);
    }

    [Fact]
    public void ReadRun_ReadsALetterOfSeveralCharactersWhole()
    {
        var board = TextBoard.Parse("A.C");
        board.Grid.Get(new Coordinate(1, 0))!.Letter = "XY";
        // The read begins at the last cell and still returns the run from its start, with both
        // characters of the middle cell.
        Assert.Equal("AXYC", TurnRules.ReadRun(board.Grid, new Coordinate(2, 0), 1, 0, []));
    }

    [Fact]
    public void Copy_HoldsTheSameCellsInTheSameOrder_AndChangesApartFromTheOriginal()
    {
        var grid = new BoardGrid();
        var locked = grid.Add(new Coordinate(0, 0));
        (locked.Letter, locked.IsLocked, locked.IsMarked) = ("A", true, true);
        grid.Add(new Coordinate(1, 0)).Letter = "B";
        grid.Add(new BoardCell { Letter = "C", IsMarked = true }, new Coordinate(1, 0));
        // The grid holds three cells, two of them at (1, 0). The copy must keep that pair and its
        // order, so the change to D falls on the first of the two.
        var copy = grid.Copy();
        copy.Get(new Coordinate(1, 0))!.Letter = "D";
        copy.ClearMarks();
        // ClearMarks leaves the lock of the first cell as it was.
        Assert.Equal(
            ["A True False", "D False False", "C False False"],
            copy.Cells.Select(cell => $"{cell.Letter} {cell.IsLocked} {cell.IsMarked}"));
        Assert.Equal(
            ["A True True", "B False False", "C False True"],
            grid.Cells.Select(cell => $"{cell.Letter} {cell.IsLocked} {cell.IsMarked}"));
        // A and C stay marked here, which shows that the copy tracks marks of its own.
        Assert.Equal(2, grid.MarkedCells.Count());
    }
}
