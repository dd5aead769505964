namespace Lexigrow.Tests.Board;

public sealed class BoardExtentTests
{
    /// <summary>Growth steps in list order (see <see cref="GrowthSteps"/>), a level, and the board's width and height there.</summary>
    public static TheoryData<string, int, int, int> Sizes => new()
    {
        { "5:5 10:7", 0, 3, 1 },
        { "5:5 10:7", 1, 3, 3 },
        { "5:5 10:7", 2, 5, 5 },
        { "5:5 10:7", 5, 5, 5 },
        { "5:5 10:7", 6, 7, 7 },
        { "5:5 10:7", 10, 7, 7 },

        // the first step in list order that reaches the level wins, even before a smaller one
        { "10:7 5:5", 2, 7, 7 },
        { "10:7 5:5", 5, 7, 7 },
    };

    /// <summary>Growth steps, a stored level (0: a new game), and the board built for it: width, height, first column and first row.</summary>
    public static TheoryData<string, int, int, int, int, int> Boards => new()
    {
        { "5:5 10:7", 0, 3, 1, -1, 0 },
        { "5:5 10:7", 1, 3, 3, -1, -1 },
        { "5:5 10:7", 2, 5, 5, -2, -2 },
        { "5:5 10:7", 6, 7, 7, -3, -3 },
        { "10:7 5:5", 2, 7, 7, -3, -3 },

        // an even side has its extra column on the left and its extra row at the bottom
        { "4:4", 3, 4, 4, -2, -2 },

        // no step at all: the width reached so far in this run, 3 at its start
        { "", 4, 3, 3, -1, -1 },

        // beyond every step at the start of a run: the last step's size, not the 3 of the run so far
        { "5:5 10:7", 12, 7, 7, -3, -3 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void SizeOfALevel_IsTheFirstStepInListOrderThatReachesIt(string steps, int level, int width, int height)
    {
        using var player = new Player();
        player.Letters.ExpansionData = GrowthSteps.Parse(steps);

        Assert.Equal((width, height), (player.Letters.GetWidth(level), player.Letters.GetHeight(level)));
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void Board_CoversTheColumnsAndRowsOfItsLevel(string steps, int level, int width, int height, int firstColumn, int firstRow)
    {
        using var game = level == 0
            ? BoardGame.New(player => player.Letters.ExpansionData = GrowthSteps.Parse(steps))
            : BoardGame.Continue(level, [], configure: letters => letters.ExpansionData = GrowthSteps.Parse(steps));
        var letters = game.Letters;

        Assert.Equal(level, game.Level);
        Assert.Equal((width, height), (letters.GetWidth(), letters.GetHeight()));
        Assert.Equal((firstColumn, firstRow), (letters.GetWidthStart(), letters.GetHeightStart()));
        Assert.Equal(width, letters.LatestCalculatedWidth);
        var expected = Enumerable.Range(firstColumn, width).SelectMany(x => Enumerable.Range(firstRow, height).Select(y => (x, y)));
        Assert.Equal(expected.ToHashSet(), letters.AllLetters.Select(cell => (cell.X, cell.Y)).ToHashSet());
        Assert.Equal(width * height, letters.AllLetters.Count);
    }

    [Fact]
    public void LevelBeyondEveryStep_KeepsTheWidthReachedInThisRun()
    {
        using var game = BoardGame.Continue(10, SavedLetters.Row("AT", -1, 0), configure: letters => letters.ExpansionData = GrowthSteps.Parse("5:5 10:7"));
        Assert.Equal(49, game.Letters.AllLetters.Count);

        game.Place("E", (1, 0));
        game.Player.Confirm();
        game.Player.WaitForBoard();

        Assert.Equal(11, game.Level);
        Assert.Equal(7, game.Letters.GetWidth());
        Assert.Equal(7, game.Letters.LatestCalculatedWidth);
        Assert.Equal(49, game.Letters.AllLetters.Count);
    }

    [Fact]
    public void LatestWidth_ChangesThroughTheWidthOfTheCurrentLevelOnly()
    {
        using var game = BoardGame.Continue(6, [], configure: letters => letters.ExpansionData = GrowthSteps.Parse("5:5 10:7"));
        var letters = game.Letters;
        Assert.Equal(7, letters.LatestCalculatedWidth);
        letters.ExpansionData = GrowthSteps.Parse("10:9");

        Assert.Equal((9, 9, 9), (letters.GetHeight(), letters.GetHeight(2), letters.GetWidth(2)));
        Assert.Equal(-4, letters.GetHeightStart());
        Assert.Equal(7, letters.LatestCalculatedWidth);

        Assert.Equal(-4, letters.GetWidthStart());
        Assert.Equal(9, letters.LatestCalculatedWidth);
    }
}
