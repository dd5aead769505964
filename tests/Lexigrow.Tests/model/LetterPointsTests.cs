/*
 * Checks the points lookup on its own, without a game. TableOf picks the table of a language, and
 * Of finds a letter in it under the case rules of the culture passed in. An unknown, empty or null
 * letter is worth 0, as is any letter without a table.
 */
using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Model;

namespace Lexigrow.Tests.Model;

public sealed class LetterPointsTests
{
    /// <summary>
    /// The duplicates matter: K stands before k, and Turkish has two tables, so taking any match
    /// but the first changes the result.
    /// </summary>
    private static readonly List<LetterLanguageData> Tables =
    [
        new(Languages.English, [new(1, "a"), new(5, "K"), new(7, "k")]),
        new(Languages.Turkish, [new(2, "i"), new(4, "I")]),
        new(Languages.Turkish, [new(9, "i")]),
    ];

    [Theory]
    [InlineData(Languages.English, "en-US", "A", 1)]
    [InlineData(Languages.English, "en-US", "a", 1)]
    [InlineData(Languages.English, "en-US", "k", 5)]
    [InlineData(Languages.English, "en-US", "Z", 0)]
    [InlineData(Languages.English, "en-US", "", 0)]
    [InlineData(Languages.English, "en-US", null, 0)]
    [InlineData(Languages.Turkish, "tr-TR", "İ", 2)]
    [InlineData(Languages.Turkish, "tr-TR", "ı", 4)]
    [InlineData(Languages.Turkish, "en-US", "ı", 0)]
    [InlineData(Languages.Turkish, "en-US", "I", 2)]
    public void Of_MatchesTheFirstEntryWhateverTheCase_ByTheRulesOfTheLanguage(Languages language, string culture, string? letter, int points) =>
        Assert.Equal(points, LetterPoints.Of(letter, LetterPoints.TableOf(Tables, language), CultureInfo.GetCultureInfo(culture)));

    [Fact]
    public void TableOf_TakesTheFirstTableOfTheLanguage_AndNoTableIsWorthNothing()
    {
        Assert.Same(Tables[1], LetterPoints.TableOf(Tables, Languages.Turkish));
        Assert.Null(LetterPoints.TableOf([], Languages.English));
        Assert.Equal(0, LetterPoints.Of("A", null, TextBoard.English));
    }
}
