/*
 * Checks what a HintPosition takes from the game when it is made. The first test changes the rack,
 * the written words and the board afterwards and expects the position to stay as it was; the
 * second looks up letter points under a foreign culture.
 */
using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Hints;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Scenes;

namespace Lexigrow.Tests.Hints;

public sealed class HintPositionTests
{
    [Fact]
    public void Of_CopiesTheRackAndTheWordsWritten_SoThatLaterChangesDoNotReachIt()
    {
        var board = new BoardGrid();
        board.Add(new Coordinate(0, 0));
        string[] rack = ["A", "B", "C"];
        List<string> written = ["zq"];
        var position = HintPosition.Of(board, rack, written, WordIndex.Empty, null, Languages.English);

        rack[0] = "X";
        written.Add("qz");
        board.Add(new Coordinate(5, 5));

        Assert.Equal(["A", "B", "C"], position.Rack);
        Assert.True(position.Words.IsValid("ZQ", out _));
        Assert.False(position.Words.IsValid("QZ", out _));
        Assert.False(position.Board.Contains(new Coordinate(5, 5)));
        // The word index is the exception to the copying: the position keeps the very instance it
        // was given.
        Assert.Same(WordIndex.Empty, position.Index);
    }

    [Theory]
    [InlineData(Languages.Turkish, "İ", 1)]
    [InlineData(Languages.Turkish, "ı", 2)]
    [InlineData(Languages.English, "q", 10)]
    [InlineData(Languages.English, "Ğ", 0)]
    public void Of_PointsFollowTheLanguagesTableAndCase_WhateverTheMachinesCulture(Languages language, string letter, int points)
    {
        var before = CultureInfo.CurrentCulture;
        // The machine gets the other language's culture, because Turkish and English pair i and ı
        // with different capitals and a lookup that used the current culture would show it.
        CultureInfo.CurrentCulture = LanguageCulture.Of(language == Languages.Turkish ? Languages.English : Languages.Turkish);
        try
        {
            var table = LetterPoints.TableOf(GameplayRules.Points, language);
            var position = HintPosition.Of(new BoardGrid(), [], [], WordIndex.Empty, table, language);
            // Ğ is not in the English table and counts 0 there instead of failing.
            Assert.Equal(points, position.PointsOf(letter));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
