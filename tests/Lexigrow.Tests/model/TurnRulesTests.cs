using System.Globalization;
using Lexigrow.Model;

namespace Lexigrow.Tests.Model;

public sealed class TurnRulesTests
{
    private const string List = "at ate cat act tea be an ax ta eat";

    /// <summary>
    /// Turns on small boards (see <see cref="TextBoard"/>): the map, the words written before, then the result, the
    /// words kept (through the last placed letter checked), the refused word and the cells read.
    /// </summary>
    public static TheoryData<string, string, bool, string?, string?, string> Turns => new()
    {
        // an empty turn, and a letter that touches nothing: no word kept, none refused, nothing read
        { "...", "", false, null, null, "..." },
        { "a..", "", false, null, null, "..." },

        // two letters on an empty board touch only each other
        { "at.", "", true, "AT", null, "++." },

        // a gap: each letter touches only an empty cell or no cell at all
        { "a.t", "", false, null, null, "..." },
        { "a#t", "", false, null, null, ".#." },

        // a locked letter in the gap joins the run
        { "aCt", "", true, "ACT", null, "+++" },

        // letters far apart in one row are each judged with their own runs; the words of the last are kept
        { "at.ax", "", true, "AX", null, "++.++" },
        { "at.xq", "", false, "", "xq", "++.++" },

        // a column reads top to bottom; the runs across are single letters
        { "c/a/t", "", true, "CAT", null, "+/+/+" },

        // a crossing word through the first letter is checked but not kept; one through the last is kept second
        { "at./X..", "", true, "AT", null, "++./+.." },
        { "ta./.X.", "", true, "TA AX", null, "++./.+." },
        { "..B/ATe", "", true, "ATE BE", null, "..+/+++" },

        // a refused run ends the check with the marks made so far, the refused run's included
        { "tea/..Q", "", false, "TEA", "aq", "+++/..+" },
        { "xq.", "", false, "", "xq", "++." },

        // a word written before is valid without the list, and stays valid however often it is written
        { "zz.", "zz", true, "ZZ", null, "++." },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Check_JudgesEveryPlacedLetterByItsOwnRuns(string map, string written, bool valid, string? kept, string? refused, string read)
    {
        var board = TextBoard.Parse(map);
        var check = TurnRules.Check(board.Grid, board.Placed, TextBoard.Words(List, written));
        foreach (var at in check.Read)
        {
            board.Grid.Get(at)!.IsMarked = true;
        }

        Assert.Equal(
            (valid, kept, refused, read),
            (check.IsValid, check.KeptWords is null ? null : string.Join(' ', check.KeptWords), check.RefusedWord, board.Marks()));
    }

    [Theory]
    [InlineData("at.", false, true)]
    [InlineData("at.", true, true)]
    [InlineData("tea/..Q", false, false)]
    [InlineData("tea/..Q", true, false)]
    public void Check_OrderOfTheLettersDoesNotChangeTheResult(string map, bool reversed, bool valid)
    {
        var board = TextBoard.Parse(map, reversed);
        Assert.Equal(valid, TurnRules.Check(board.Grid, board.Placed, TextBoard.Words(List)).IsValid);
    }

    [Fact]
    public void CheckLetter_IsolatedLetterReadsNothing_AndTouchingLetterReadsBothRuns()
    {
        var board = TextBoard.Parse("a../.../..T/..e");
        var words = TextBoard.Words(List);
        var isolated = TurnRules.CheckLetter(board.Grid, board.Placed[0], words);
        var touching = TurnRules.CheckLetter(board.Grid, board.Placed[1], words);
        Assert.Equal((false, null, 0), (isolated.IsValid, isolated.KeptWords, isolated.Read.Count));
        Assert.Equal((false, "te", 3), (touching.IsValid, touching.RefusedWord, touching.Read.Count));
    }

    [Theory]
    [InlineData("CAT/..E", 1, 1, 1, 0, "CAT", 3)]
    [InlineData("CAT/..E", 2, 1, 0, -1, "TE", 2)]
    [InlineData("CAT/..E", 0, 0, 1, 0, "", 0)]
    [InlineData("C.T", 2, 0, 1, 0, "T", 1)]
    public void ReadRun_ReadsFromTheStartOfTheRunToItsEnd(string map, int x, int y, int dx, int dy, string text, int read)
    {
        var board = TextBoard.Parse(map);
        var cells = new List<Coordinate>();
        Assert.Equal((text, read), (TurnRules.ReadRun(board.Grid, new Coordinate(x, y), dx, dy, cells), cells.Count));
    }

    [Theory]
    [InlineData("tr-TR", "ıl", true)]
    [InlineData("tr-TR", "il", false)]
    [InlineData("en-US", "il", true)]
    public void Check_LowersTheRunsByTheRulesOfTheLanguage(string culture, string list, bool valid)
    {
        var rules = CultureInfo.GetCultureInfo(culture);
        var grid = new BoardGrid();
        grid.Add(new Coordinate(0, 0)).Letter = "I";
        grid.Add(new Coordinate(1, 0)).Letter = "L";
        var check = TurnRules.Check(grid, [new Coordinate(0, 0), new Coordinate(1, 0)], TextBoard.Words(list, culture: rules));
        Assert.Equal(valid, check.IsValid);
    }
}
