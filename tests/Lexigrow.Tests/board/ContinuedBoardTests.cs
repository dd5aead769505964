using Lexigrow.Common;
using Lexigrow.Save;

namespace Lexigrow.Tests.Board;

public sealed class ContinuedBoardTests
{
    /// <summary>
    /// A game continued at level 9, beyond the steps "2:4 4:5", with CAT stored down the column from (x, 1):
    /// the board's width, the last step's or wider where the column needs it.
    /// </summary>
    [Theory]
    [InlineData(2, 5)]
    [InlineData(3, 7)]
    [InlineData(-3, 6)]
    public void GameBeyondEveryStep_GetsABoardThatHoldsEverySavedLetter(int column, int width)
    {
        using var game = BoardGame.Continue(9, SavedLetters.Column("CAT", column, 1), configure: letters => letters.ExpansionData = GrowthSteps.Parse("2:4 4:5"));

        Assert.Equal(width, game.Letters.GetWidth());
        Assert.Equal(width * width, game.Letters.AllLetters.Count);
        Assert.Equal("CAT", string.Concat(new[] { 1, 0, -1 }.Select(y => game.Cell(column, y).LetterValue)));
        Assert.All(new[] { 1, 0, -1 }, y => Assert.True(game.Cell(column, y).IsLocked));

        game.Place("S", (column, -2));
        game.Player.Confirm();
        game.Player.Host.RunSeconds(2);

        Assert.Equal(10, game.Level);

        // restored cells lock as they are built, from the bottom up; the new letter locks after them
        var stored = Prefs.GetWorldLetters(Languages.English)!;
        Assert.Equal([(column, -1, "T"), (column, 0, "A"), (column, 1, "C"), (column, -2, "S")], stored.Select(letter => (letter.X, letter.Y, letter.Letter)));
    }

    [Fact]
    public void ALetterFarBeyondAnyBoard_IsNotGrownTo()
    {
        using var game = BoardGame.Continue(9, [new LetterSaveData(5000, 0, "Q")], configure: letters => letters.ExpansionData = GrowthSteps.Parse("2:4 4:5"));

        Assert.Equal(5, game.Letters.GetWidth());
        Assert.Equal(25, game.Letters.AllLetters.Count);
    }
}
