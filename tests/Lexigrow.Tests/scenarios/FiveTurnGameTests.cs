/*
 * Plays one fixed game of five turns in each language and checks the state after every turn. Games
 * holds the letters, their cells and the expected coins and board extent, and WordsWritten holds
 * the words expected at the end. The test deals a turn's letters, places them by slot, confirms,
 * waits for the board and compares. Turns build on the board left by the ones before, so changing
 * one entry alters the words, coins and extents of those after it.
 */
using Lexigrow.Common;
using Lexigrow.Language;

namespace Lexigrow.Tests.Scenarios;

public sealed class FiveTurnGameTests
{
    // Coins are the points of every letter read, times the words through the last placed letter. English: C3 A1
    // T1 B3 S1; Turkish: G5 Ö7 Z4 S2 U2 İ1 Ç4 Ü3. The fourth turn reaches a level that does not widen the board.
    private static readonly Dictionary<Languages, Turn[]> Games = new()
    {
        [Languages.English] =
        [
            new("CAT", [(-1, 0), (0, 0), (1, 0)], Coins: 5, Low: -1, High: 1),
            new("BT", [(0, 1), (0, -1)], Coins: 10, Low: -2, High: 1),
            new("S", [(0, -2)], Coins: 16, Low: -2, High: 2),
            new("S", [(2, 0)], Coins: 22, Low: -2, High: 2),
            new("A", [(1, 1)], Coins: 32, Low: -3, High: 2),
        ],
        [Languages.Turkish] =
        [
            new("GÖZ", [(-1, 0), (0, 0), (1, 0)], Coins: 16, Low: -1, High: 1),
            new("SZ", [(0, 1), (0, -1)], Coins: 29, Low: -2, High: 1),
            new("U", [(1, 1)], Coins: 45, Low: -2, High: 2),
            new("İÇ", [(2, 2), (2, 1)], Coins: 63, Low: -2, High: 2),
            new("ÖZÜ", [(-2, -2), (-1, -2), (0, -2)], Coins: 117, Low: -3, High: 2),
        ],
    };

    /// <summary>
    /// The order counts, as the lists are compared in sequence. A turn that makes two words adds
    /// the one across before the one down: A at (1, 1) gives "ba", then "at".
    /// </summary>
    private static readonly Dictionary<Languages, string[]> WordsWritten = new()
    {
        [Languages.English] = ["cat", "bat", "bats", "cats", "ba", "at"],
        [Languages.Turkish] = ["göz", "söz", "su", "uz", "suç", "iç", "özü", "sözü"],
    };

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Turkish)]
    public void NewGame_FiveConfirmedTurns_EachPaysRaisesTheLevelAndGrowsTheBoard(Languages language)
    {
        using var player = new Player();
        if (language == Languages.Turkish)
        {
            player.Press("Right Arrow");
        }

        Assert.Equal(language, player.Host.Find<LanguageManager>()!.SelectedLanguage);
        player.Start();
        Assert.Equal(0, player.Game.Level);
        Assert.Equal(0, player.Coins);
        // A new board is a single row, the only time its height differs from its width.
        AssertBoard(player, lowX: -1, highX: 1, lowY: 0, highY: 0);

        var turns = Games[language];
        for (var t = 0; t < turns.Length; t++)
        {
            var turn = turns[t];
            player.Deal(turn.Letters);
            for (var slot = 0; slot < turn.Cells.Length; slot++)
            {
                // Slot n holds the nth dealt letter, so Letters and Cells must have the same
                // length and order: in "BT" B goes to (0, 1) and T to (0, -1).
                player.Place(slot, turn.Cells[slot].X, turn.Cells[slot].Y);
            }

            player.Confirm();
            // The extent is compared only after this wait, since the board grows after the turn is
            // confirmed.
            player.WaitForBoard();

            Assert.Equal(t + 1, player.Game.Level);
            // A running total, not the pay of one turn: the last English turn reads B 3 + A 1 + T
            // 1 = 5 for two words, and 22 + 10 = 32.
            Assert.Equal(turn.Coins, player.Coins);
            AssertBoard(player, turn.Low, turn.High, turn.Low, turn.High);
            Assert.Empty(player.Letters.PlacedWorldLetters);
            Assert.All(turn.Cells, cell => Assert.True(player.Cell(cell.X, cell.Y).IsLocked));
        }

        Assert.Equal(WordsWritten[language], player.Letters.WrittenWords);
        Assert.Equal(WordsWritten[language].Length, player.Letters.TotalWordsWritten);
    }

    // every grid position of the extent holds exactly one cell, and there is no cell outside it
    private static void AssertBoard(Player player, int lowX, int highX, int lowY, int highY)
    {
        var cells = player.Letters.AllLetters;
        // The count, the distinct positions and the four limits prove a full rectangle only
        // together: for -2..1 both ways that is 4 * 4 = 16 different cells, leaving no gap and no
        // stray.
        Assert.Equal((highX - lowX + 1) * (highY - lowY + 1), cells.Count);
        Assert.Equal(cells.Count, cells.Select(cell => (cell.X, cell.Y)).Distinct().Count());
        Assert.Equal(lowX, cells.Min(cell => cell.X));
        Assert.Equal(highX, cells.Max(cell => cell.X));
        Assert.Equal(lowY, cells.Min(cell => cell.Y));
        Assert.Equal(highY, cells.Max(cell => cell.Y));
    }

    /// <summary>
    /// Low and High bound both axes, as the board is square after the first turn. Coins is the
    /// player's total once the turn is paid.
    /// </summary>
    private sealed record Turn(string Letters, (int X, int Y)[] Cells, int Coins, int Low, int High);
}
