/*
 * Checks what HintPosition.Of takes from a game: its own copy of board, rack and written words,
 * letter points by language, and an identity that tells whether two positions are the same. The
 * positions are built directly from small boards and racks, with no game running. An empty word
 * index keeps dictionary words out of the results.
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
        // The index is empty, so only the written "zq" can make this valid; it is found although
        // asked for in capitals.
        Assert.True(position.Words.IsValid("ZQ", out _));
        Assert.False(position.Words.IsValid("QZ", out _));
        Assert.False(position.Board.Contains(new Coordinate(5, 5)));
        // Unlike the rack and the words, the index is the very instance passed in.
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
        CultureInfo.CurrentCulture = LanguageCulture.Of(language == Languages.Turkish ? Languages.English : Languages.Turkish);
        try
        {
            var table = LetterPoints.TableOf(GameplayRules.Points, language);
            var position = HintPosition.Of(new BoardGrid(), [], [], WordIndex.Empty, table, language);
            Assert.Equal(points, position.PointsOf(letter));
        }
        finally
        {
            // Restored even when the assertion fails, so the changed culture does not leak into
            // whatever runs next on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    // each case: the letters of the board (x, y and letter, the locked ones in capitals) and of the rack, and whether
    // the position is the same as the one of a locked A at (0, 0) with the rack B C D
    [Theory]
    [InlineData("0 0 A", "BCD", true)]
    [InlineData("0 0 A", "DCB", true)]
    [InlineData("0 0 A, 1 0 b", "BCD", true)]
    [InlineData("0 0 A", "BCE", false)]
    [InlineData("0 0 A", "BC", false)]
    [InlineData("1 0 A", "BCD", false)]
    [InlineData("0 0 A, 1 0 B", "BCD", false)]
    public void Identity_NamesTheLockedLettersAndTheRackLettersInAnyOrder(string letters, string rack, bool same)
    {
        var first = HintPosition.Of(Board("0 0 A"), ["B", "C", "D"], [], WordIndex.Empty, null, Languages.English);
        var other = HintPosition.Of(Board(letters), rack.Select(letter => letter.ToString()), [], WordIndex.Empty, null, Languages.English);

        // Letters not yet locked leave the identity alone: "1 0 b" adds an unlocked B and still
        // matches, while "1 0 B" is locked and does not.
        Assert.Equal(same, first.Identity == other.Identity);
    }

    private static BoardGrid Board(string letters)
    {
        var board = new BoardGrid();
        foreach (var entry in letters.Split(", "))
        {
            var parts = entry.Split(' ');
            var cell = board.Add(new Coordinate(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture)));
            // The letter is stored in capitals either way; the case it was written in survives
            // only as the lock, so "b" becomes an unlocked B.
            cell.Letter = LanguageCulture.ToUpper(parts[2], Languages.English);
            cell.IsLocked = char.IsUpper(parts[2][0]);
        }

        return board;
    }
}
