/*
 * Puts letters on a new board and takes one back, or asks the letters object directly to remove a
 * cell that holds none, then reads which cell is the last letter and which marker has scale 1.
 * Each test builds its own game, so no state passes between them.
 */
namespace Lexigrow.Tests.Board;

public sealed class LastLetterTests
{
    [Fact]
    public void TakingBackTheLastLetter_LeavesItsEmptiedCellWithoutAMarker()
    {
        using var game = BoardGame.New();
        game.Place("AT", (-1, 0), (0, 0));
        // AT is a word, so its rightmost letter carries the confirm marker here; the zeros checked
        // after the take-back therefore show a marker that went away.
        Assert.Equal(1, BoardGame.Scale(game.Cell(0, 0).Confirm));

        game.TakeBack(0, 0);

        var emptied = game.Cell(0, 0);
        Assert.Equal("", emptied.LetterValue);
        Assert.False(emptied.IsLastLetter);
        Assert.Equal((0f, 0f), (BoardGame.Scale(emptied.Confirm), BoardGame.Scale(emptied.Fail)));

        // the letter left behind stands alone now: it is the last letter and fails
        Assert.True(game.Cell(-1, 0).IsLastLetter);
        Assert.Equal(1, BoardGame.Scale(game.Cell(-1, 0).Fail));

        // later checks, with the placed letters still in one row, never mark the emptied cell again
        game.Player.Place(1, 1, 0);
        game.Settle();
        Assert.False(emptied.IsLastLetter);
        Assert.Equal((0f, 0f), (BoardGame.Scale(emptied.Confirm), BoardGame.Scale(emptied.Fail)));
        // The letters now stand at -1 and 1 with the emptied cell between them; the rightmost one
        // is last, so the fail marker moves there from (-1, 0).
        Assert.Equal(1, BoardGame.Scale(game.Cell(1, 0).Fail));
        Assert.Equal(0, BoardGame.Scale(game.Cell(-1, 0).Fail));
    }

    [Fact]
    public void RemovingACellThatIsNotPlaced_StillAnnouncesTheRemovalAndChecksAgain()
    {
        using var game = BoardGame.New();
        game.Place("A", (0, 0));
        int removed = 0, checks = 0;
        // Subscribed after the placing, so that only the removal below is counted.
        game.Letters.OnRemovedFromPlacedWorldLetters.Subscribe(() => removed++);
        game.Letters.OnNewWord.Subscribe(() => checks++);

        game.Letters.RemoveFromWorldLetters(game.Cell(1, 0));

        Assert.Equal((1, 1), (removed, checks));
        Assert.Equal([game.Cell(0, 0)], game.Letters.PlacedWorldLetters);
        Assert.True(game.Cell(0, 0).IsLastLetter);
    }
}
