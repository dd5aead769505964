/*
 * Checks how large the board is at a level and which coordinates that size covers. BoardGrowth
 * picks the size from a list of steps, the width reached last and any saved letters; BoardExtent
 * then lays a width and a height around the origin. The tests feed both with plain numbers,
 * without a running game.
 */
using Lexigrow.Common;
using Lexigrow.Model;

namespace Lexigrow.Tests.Model;

public sealed class BoardGrowthTests
{
    /// <summary>
    /// In each step the first number is the last level it serves and the second is the board's
    /// size.
    /// </summary>
    private static readonly List<LetterExpansionData> Steps = [new(5, 5), new(10, 7)];

    /// <summary>
    /// Level 0 is a single row and level 1 a 3 by 3 board. From level 2 the steps apply: 5 is the
    /// last level of size 5, and 6 moves on to size 7.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(1, 3, 3)]
    [InlineData(2, 5, 5)]
    [InlineData(5, 5, 5)]
    [InlineData(6, 7, 7)]
    [InlineData(10, 7, 7)]
    public void Width_AndHeight_FollowTheFirstStepThatLastsUpToTheLevel(int level, int width, int height)
    {
        var growth = new BoardGrowth(Steps, 3, null);
        Assert.Equal((width, height), (growth.Width(level), growth.Height(level)));
    }

    /// <summary>
    /// Level 2 would fit both steps, and the 7 listed first wins. Level 11 is past both and gets 7,
    /// not the 5 of the step listed last.
    /// </summary>
    [Theory]
    [InlineData(2, 7)]
    [InlineData(8, 7)]
    [InlineData(11, 7)]
    public void Width_TakesTheFirstStepInListOrder_NotTheSmallest(int level, int width) =>
        Assert.Equal(width, new BoardGrowth([new(10, 7), new(5, 5)], 3, null).Width(level));

    /// <summary>Beyond the last step: the width reached last, the last step's size, the saved letters' needs.</summary>
    [Theory]
    [InlineData(3, "", 7)]
    [InlineData(9, "", 9)]
    [InlineData(3, "4,4", 9)]
    [InlineData(3, "-5,0", 10)]
    [InlineData(3, "0,-4", 8)]
    [InlineData(3, "3,3 500,0", 7)]
    public void Width_BeyondTheLastStep_KeepsTheBoardReached_AndRoomForTheSavedLetters(int latest, string saved, int width)
    {
        var letters = saved.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(at => at.Split(','))
            .Select(at => new LetterSaveData(int.Parse(at[0], null), int.Parse(at[1], null), "A")).ToList();
        // The result is the largest need, and never below the 7 of the last step in these cases. A
        // letter at 4 needs columns -4 to 4, so 9; one at -5 needs 10, as the extra column lies on
        // the left; a row of -4 needs 8. The letter at 500 is left out, and 3,3 fits in 7.
        Assert.Equal(width, new BoardGrowth(Steps, latest, letters).Width(11));
    }

    [Fact]
    public void Width_WithoutSteps_IsTheWidthReachedLast() => Assert.Equal(4, new BoardGrowth([], 4, null).Width(2));

    [Theory]
    [InlineData(3, 1, -1, 0)]
    [InlineData(3, 3, -1, -1)]
    [InlineData(4, 4, -2, -2)]
    [InlineData(5, 5, -2, -2)]
    [InlineData(1, 1, 0, 0)]
    public void Extent_IsCentredOnTheOrigin_TheExtraColumnLeftAndRowBelow(int width, int height, int firstColumn, int firstRow)
    {
        // The first column is minus half the width, with the fraction dropped: 3 gives -1, 4 gives
        // -2 and 1 gives 0. Rows work the same way.
        var extent = new BoardExtent(width, height);
        Assert.Equal((firstColumn, firstRow), (extent.FirstColumn, extent.FirstRow));
        Assert.True(extent.Contains(new Coordinate(firstColumn, firstRow)));
        Assert.True(extent.Contains(new Coordinate(firstColumn + width - 1, firstRow + height - 1)));
        // Each of these steps one cell past a different side. With a width of 4 the columns are -2
        // to 1, so -3 and 2 are outside.
        Assert.False(extent.Contains(new Coordinate(firstColumn - 1, firstRow)));
        Assert.False(extent.Contains(new Coordinate(firstColumn, firstRow + height)));
        Assert.False(extent.Contains(new Coordinate(firstColumn + width, firstRow)));
        Assert.False(extent.Contains(new Coordinate(firstColumn, firstRow - 1)));
    }
}
