/*
 * Checks what a letter is worth in a running game. The lookup goes through the table of the
 * selected language, matches either case, and answers 0 when nothing matches. Each test builds its
 * own Player, which begins in English, and one press of the right arrow moves it to Turkish before
 * the points are read.
 */
using Lexigrow.Common;
using Lexigrow.Language;

namespace Lexigrow.Tests.Letters;

public sealed class LetterPointTests
{
    [Theory]
    [InlineData(Languages.English, "C", 3)]
    [InlineData(Languages.English, "c", 3)]
    [InlineData(Languages.English, "q", 10)]
    [InlineData(Languages.English, "i", 1)]
    [InlineData(Languages.English, "Ç", 0)]
    [InlineData(Languages.English, "", 0)]
    [InlineData(Languages.Turkish, "C", 4)]
    [InlineData(Languages.Turkish, "ç", 4)]
    [InlineData(Languages.Turkish, "ğ", 8)]
    [InlineData(Languages.Turkish, "i", 1)]
    [InlineData(Languages.Turkish, "İ", 1)]
    [InlineData(Languages.Turkish, "ı", 2)]
    [InlineData(Languages.Turkish, "I", 2)]
    [InlineData(Languages.Turkish, "Q", 0)]
    public void GetLetterPoint_FindsTheLetterInEitherCaseInTheSelectedLanguagesTable(Languages language, string letter, int points)
    {
        using var player = new Player();
        if (language == Languages.Turkish)
        {
            player.Press("Right Arrow");
        }

        // Confirms the switch first, so that a wrong number below points to the lookup and not to
        // the language.
        Assert.Equal(language, player.Host.Find<LanguageManager>()!.SelectedLanguage);
        Assert.Equal(points, player.Letters.GetLetterPoint(letter));
        // In these cases 0 points goes with no entry: GetLetterData must be null exactly when the
        // points are 0.
        Assert.Equal(points > 0, player.Letters.GetLetterData(letter) is not null);
    }

    [Fact]
    public void GetLetterPoint_InATableWrittenInLowerCase_FindsTheCapitalAndTheFirstOfTwoEntries()
    {
        using var player = new Player();
        // "x" and "X" match each other, so the earlier entry decides: "X" yields 2, not 9.
        player.Letters.LetterInfo = [new(Languages.English, [new(7, "q"), new(2, "x"), new(9, "X")])];

        Assert.Equal(7, player.Letters.GetLetterPoint("Q"));
        Assert.Equal(2, player.Letters.GetLetterPoint("X"));
        Assert.Same(player.Letters.LetterInfo[0].Letters[1], player.Letters.GetLetterData("x"));

        // the selected language has no table: every letter is worth nothing
        player.Press("Right Arrow");
        Assert.Equal(0, player.Letters.GetLetterPoint("Q"));
    }
}
