namespace Lexigrow.Tests.Board;

public sealed class RefusedTurnTests
{
    /// <summary>
    /// Turns on a continued 3 by 3 board (level 1), see <see cref="BoardMap"/>: the words that failed, the error
    /// text of the failed words, the text the refusal shows, and whether the fail marker shows on the last letter.
    /// </summary>
    public static TheoryData<string, string, string, string, bool> Turns => new()
    {
        // a letter without a neighbour names no word
        { ".../.a./...", "", "", "", true },

        // the row is a word, but the column through its leftmost letter is not
        { "Q../at./...", "qa", "Not a word: QA", "Not a word: QA", true },

        // nothing placed: no marker, no failed word, and the refusal says what is missing
        { ".../.../...", "", "", "Place letters on the board first", false },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void RefusedTurn_NamesTheFailedWordAndShakesEveryUnlockedCell(string map, string failed, string error, string shown, bool marker)
    {
        var board = BoardMap.Parse(map);
        using var game = BoardGame.Continue(1, board.Locked);
        int confirmed = 0, refused = 0;
        game.Letters.OnWordConfirmed.Subscribe(() => confirmed++);
        game.Letters.OnWordNotConfirmed.Subscribe(() => refused++);

        game.Place(board.Placed, board.Cells);

        Assert.False(game.Letters.IsWordsValid());
        Assert.Equal(failed.Length == 0 ? [] : [failed], game.Letters.NotValidWords);
        Assert.Equal(error, game.Letters.GetNotValidWordError());
        Assert.All(game.Letters.AllLetters, cell =>
        {
            Assert.Equal(marker && cell.IsLastLetter ? 1 : 0, BoardGame.Scale(cell.Fail));
            Assert.Equal(0, BoardGame.Scale(cell.Confirm));
        });

        game.Player.Press("Confirm Button", settleSeconds: 0);
        var shaken = game.CellsShakenOver(frames: 12);

        Assert.Equal(shown, game.ErrorText);
        Assert.Equal(game.Letters.AllLetters.Where(cell => !cell.IsLocked).ToHashSet(), shaken);
        Assert.Equal((0, 1), (confirmed, refused));
        Assert.Equal(1, game.Level);
        Assert.Equal(board.Placed, string.Concat(board.Cells.Select(cell => game.Cell(cell.X, cell.Y).LetterValue)));
        Assert.Equal(board.Cells.Length, game.Letters.PlacedWorldLetters.Count);
    }
}
