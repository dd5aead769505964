/*
 * Checks which runs of letters count as words and how a written word joins the earlier ones; both
 * lower the run first, so capitals from the board match small letters in the lists.
 */
using Lexigrow.Model;

namespace Lexigrow.Tests.Model;

public sealed class WordRulesTests
{
    /// <summary>
    /// One letter passes though the list lacks it, while an empty run is refused with no word to
    /// name.
    /// </summary>
    [Theory]
    [InlineData("", "", false, null)]
    [InlineData("Q", "", true, null)]
    [InlineData("AT", "", true, null)]
    [InlineData("ZZ", "zz", true, null)]
    [InlineData("ZZ", "", false, "zz")]
    [InlineData("AT ", "", false, "at ")]
    public void IsValid_OneLetterOrAWordWrittenOrListed(string run, string written, bool valid, string? refused)
    {
        var isValid = TextBoard.Words("at", written).IsValid(run, out var refusedWord);
        Assert.Equal((valid, refused), (isValid, refusedWord));
    }

    /// <summary>
    /// A false result leaves the list as it was: at is not added twice.
    /// </summary>
    [Theory]
    [InlineData("", "AT", true, "at")]
    [InlineData("at", "at", false, "at")]
    [InlineData("", "A", false, "")]
    [InlineData("", "", false, "")]
    [InlineData("at", "BE", true, "at be")]
    public void Record_AddsANewWordOfTwoLettersOrMore_Lowered(string before, string word, bool added, string after)
    {
        var written = TextBoard.Split(before);
        Assert.Equal((added, after), (WordRules.Record(written, word, TextBoard.English), string.Join(' ', written)));
    }
}
