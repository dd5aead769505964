/*
 * Plays AT, CAT and AN in three turns on a new board, then compares the raw stored text, so a
 * change of key, JSON layout or letter order fails here.
 */
using Lexigrow.Engine.Hosting;

namespace Lexigrow.Tests.Board;

public sealed class LockedLettersSaveTests
{
    [Fact]
    public void SavedBoardLetters_HoldTheCellsCoordinatesInTheOrderTheyLocked()
    {
        using var game = BoardGame.New();
        game.Place("AT", (0, 0), (1, 0));
        game.Player.Confirm();
        game.Player.WaitForBoard();
        game.Place("C", (-1, 0));
        game.Player.Confirm();
        game.Player.WaitForBoard();
        game.Place("N", (0, -1));
        game.Player.Confirm();
        game.Player.Host.RunSeconds(2);

        var store = GameLoop.Current!.Preferences;
        // C lies leftmost but was locked in the second turn, so it comes third: the order is that
        // of locking, not of position.
        Assert.Equal(
            """{"Letters":[{"X":0,"Y":0,"Letter":"A"},{"X":1,"Y":0,"Letter":"T"},{"X":-1,"Y":0,"Letter":"C"},{"X":0,"Y":-1,"Letter":"N"}]}""",
            store.GetString("English.WorldLettersKey"));
        Assert.Equal("""{"list":["at","cat","an"]}""", store.GetString("English.DiscoveredLetterNumberKey"));
        // Three confirmed turns wrote one new word each, hence 3 words and level 3.
        Assert.Equal((3, 3), (store.GetInt("English.FoundLetterNumberKey"), store.GetInt("English.LevelCountKey")));
        Assert.Equal([game.Cell(0, 0), game.Cell(1, 0), game.Cell(-1, 0), game.Cell(0, -1)], game.Letters.LockedLetters);
    }
}
