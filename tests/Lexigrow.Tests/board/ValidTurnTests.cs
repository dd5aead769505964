namespace Lexigrow.Tests.Board;

public sealed class ValidTurnTests
{
    /// <summary>
    /// Turns on a continued 3 by 3 board (level 1): the map (see <see cref="BoardMap"/>), whether the letters are
    /// placed in the opposite of reading order, the words written before, then the words kept by the check, the
    /// last letter, whether its confirm marker shows, the coins paid and the words written after the turn.
    /// </summary>
    public static TheoryData<string, bool, string, string, string, bool, int, string> Turns => new()
    {
        // two letters on an empty board touch only each other
        { ".../at./...", false, "", "AT", "0,0", true, 2, "at" },

        // every letter of the extended word pays again, the locked ones too
        { ".../ATe/...", false, "", "ATE", "1,0", true, 3, "ate" },
        { "..B/ATe/...", false, "", "ATE BE", "1,0", true, (1 + 1 + 1 + 3) * 2, "ate be" },

        // a crossing word through the first letter is checked and paid for, but neither kept nor written
        { ".../at./X..", false, "", "AT", "0,0", true, 1 + 1 + 8, "at" },
        { ".../ta./.X.", false, "", "TA AX", "0,0", true, (1 + 1 + 8) * 2, "ta ax" },

        // in two rows and two columns: valid, but no marker; the last letter is the one placed last
        { ".../.At/.n.", false, "", "AN", "0,-1", false, 3, "an" },

        // a gap in the row: each letter with its own runs, the rightmost is the last letter
        { "A.A/t.n/...", true, "", "AN", "1,0", true, 4, "an" },

        // a column is read top to bottom whatever the order of placing; the lowest letter is the last
        { ".c./.a./.t.", true, "", "CAT", "0,-1", true, 5, "cat" },

        // a word written before is valid without the word list, written once and paid again
        { ".../xq./...", false, "xq", "XQ", "0,0", true, 8 + 10, "xq" },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void ValidTurn_KeepsTheWordsThroughTheLastLetterAndPaysForThem(
        string map, bool reversed, string writtenBefore, string kept, string lastLetter, bool marker, int coins, string writtenAfter)
    {
        var board = BoardMap.Parse(map, reversed);
        using var game = BoardGame.Continue(1, board.Locked, Words(writtenBefore));
        var totalBefore = game.Letters.TotalWordsWritten;

        game.Place(board.Placed, board.Cells);

        Assert.True(game.Letters.IsWordsValid());
        Assert.Equal(Words(kept), game.Letters.PlacedWords);
        var last = Assert.Single(game.Letters.AllLetters, cell => cell.IsLastLetter);
        Assert.Equal(lastLetter, $"{last.X},{last.Y}");
        Assert.All(game.Letters.AllLetters, cell =>
        {
            Assert.Equal(marker && cell == last ? 1 : 0, BoardGame.Scale(cell.Confirm));
            Assert.Equal(0, BoardGame.Scale(cell.Fail));
        });

        game.Player.Confirm();

        Assert.Equal(2, game.Level);
        Assert.All(board.Cells, cell => Assert.True(game.Cell(cell.X, cell.Y).IsLocked));
        Assert.Equal(coins, game.Coins);
        Assert.Equal(Words(writtenAfter), game.Letters.WrittenWords);
        Assert.Equal(totalBefore + Words(kept).Count, game.Letters.TotalWordsWritten);
    }

    private static List<string> Words(string words) => [.. words.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
}
