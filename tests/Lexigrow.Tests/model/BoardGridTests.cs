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
        Assert.False(grid.Add(second, new Coordinate(1, 2)));
        Assert.Same(first, grid.Get(new Coordinate(1, 2)));
        Assert.False(grid.IsFilled(new Coordinate(1, 2)));
        Assert.Equal([first, second], grid.Cells);
        Assert.Throws<InvalidOperationException>(() => grid.Add(first, new Coordinate(5, 5)));
    }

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
        cells[4].IsMarked = false;
        cells[4].IsMarked = true;
        board.Grid.ClearMarks();
        Assert.Equal(".../...", board.Marks());
        cells[5].IsMarked = true;
        board.Grid.ClearMarks();
        Assert.Equal(".../...", board.Marks());
    }

    [Fact]
    public void ClearMarks_ClearsACellMarkedBeforeItJoined()
    {
        var grid = new BoardGrid();
        var cell = new BoardCell { IsMarked = true };
        grid.Add(cell, new Coordinate(0, 0));
        grid.ClearMarks();
        Assert.False(cell.IsMarked);
    }
}
