/*
 * Covers what happens to a saved game when the player continues it, starts a new one over it, or
 * leaves a new one unplayed. Some tests play a game up to its save and restart within one Player;
 * the others store a finished English game in a TestFolder first and open a Player on that path.
 * Prefs is then read while the player runs, so it shows what the running game has stored so far.
 * Saves come some time after a confirmed turn, so tests that need one call WaitForSave before
 * reading.
 */
using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Save;

namespace Lexigrow.Tests.Scenarios;

public sealed class ContinueTests
{
    /// <summary>
    /// The last value is the third turn's pay. S below BAT makes BATS, 3 + 1 + 1 + 1 = 6. U at (1,
    /// 1) makes SU across and UZ down, so S 2 + U 2 + Z 4 = 8 is paid for two words, 16.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "CAT", "BT", "S", 0, -2, 6)]
    [InlineData(Languages.Turkish, "GÖZ", "SZ", "U", 1, 1, 16)]
    public void RestartThenContinue_RestoresTheWholeSavedGameAndPlaysOn(Languages language, string first, string second, string third, int x, int y, int pays)
    {
        using var player = new Player();
        SelectLanguage(player, language);
        player.Start();
        player.PlaceWord(first, -1, 0, 1, 0);
        player.Confirm();
        player.WaitForBoard();

        // the rack is shuffled before the save: its letters come back by the slot they were shown in
        player.Press("Shuffle Button");
        // Guards the premise: had the shuffle left the slots in order, the rack comparison below
        // could not tell slot order from letter order.
        Assert.NotEqual(Enumerable.Range(0, 7), player.Letters.RandomLetterOrder!);
        player.Deal(second);
        player.Place(0, 0, 1);
        player.Place(1, 0, -1);
        player.Confirm();
        player.WaitForBoard();
        // The expected values are taken after the save and the refill of the rack; taken earlier,
        // they would miss letters dealt after the second turn.
        player.WaitForSave();
        var board = BoardLetters(player);
        var rack = RackLetters(player);
        var words = player.Letters.WrittenWords.ToList();
        var coins = player.Coins;

        player.Press("Restart Button");

        // the start screen comes back in the language of the game just played
        Assert.Equal(language, player.Host.Find<LanguageManager>()!.SelectedLanguage);
        Assert.True(player.Button("New Game Button").SceneObject.ActiveSelf);
        player.Start(continueGame: true);

        Assert.Equal(2, player.Game.Level);
        Assert.Equal(coins, player.Coins);
        // Two turns widen the board to -2..1 on both axes, 4 * 4 = 16 cells, and continuing must
        // rebuild the empty cells as well as the filled ones.
        Assert.Equal(16, player.Letters.AllLetters.Count);
        Assert.Equal(board, BoardLetters(player));
        // A restored letter belongs to the board alone: it is locked, does not count as placed
        // this turn and has no rack tile to go home to.
        Assert.All(player.Letters.AllLetters.Where(cell => cell.LetterValue.Length > 0), cell =>
        {
            Assert.True(cell.IsLocked);
            Assert.False(cell.IsPlaced);
            Assert.Null(cell.BoundedLetter);
            Assert.Contains(cell, player.Letters.LockedLetters);
            Assert.Equal(player.Letters.LockedLetterColor, cell.Background!.Color);
        });
        Assert.Equal(rack, RackLetters(player));
        Assert.Equal(words, player.Letters.WrittenWords);
        Assert.Equal(2, player.Letters.TotalWordsWritten);
        Assert.Empty(player.Letters.PlacedWorldLetters);

        // One more turn shows that the restored game can be played and not just displayed: the new
        // letter joins restored ones, and the board grows to 5 * 5 = 25.
        player.Deal(third);
        player.Place(0, x, y);
        player.Confirm();
        player.WaitForBoard();
        Assert.Equal(3, player.Game.Level);
        Assert.Equal(coins + pays, player.Coins);
        Assert.Equal(25, player.Letters.AllLetters.Count);
        Assert.Equal(board.Count + 1, BoardLetters(player).Count);
    }

    [Fact]
    public void Continue_InALanguageWithNoSavedGame_StartsANewGameWithTheSharedCoins()
    {
        using var folder = new TestFolder();
        folder.Store(StoreEnglishGame);
        using var player = new Player(folder.Path);
        player.Press("Right Arrow");
        // The New Game button is hidden where the selected language has no saved game, although
        // English has one in the same store.
        Assert.False(player.Button("New Game Button").SceneObject.ActiveSelf);

        player.Start(continueGame: true);

        Assert.Equal(Languages.Turkish, player.Host.Find<LanguageManager>()!.SelectedLanguage);
        Assert.Equal(0, player.Game.Level);
        Assert.Equal(3, player.Letters.AllLetters.Count);
        Assert.All(player.Letters.AllLetters, cell => Assert.Equal(("", false), (cell.LetterValue, cell.IsLocked)));
        Assert.Empty(player.Letters.WrittenWords);
        Assert.Equal(0, player.Letters.TotalWordsWritten);
        Assert.Equal(10, player.Coins);
        // The rack is dealt afresh, so its letters can be checked only for belonging to the
        // Turkish alphabet.
        Assert.All(Enumerable.Range(0, 7), slot => Assert.Contains(player.Tile(slot).LetterValue[0], Support.TurkishAlphabet));

        player.PlaceWord("GÖZ", -1, 0, 1, 0);
        player.Confirm();
        player.WaitForSave();
        Assert.Equal(1, player.Game.Level);
        // The 10 coins of the English game plus 16 for GÖZ (G 5, Ö 7, Z 4).
        Assert.Equal(26, player.Coins);
        Assert.Equal(1, Prefs.GetLevel(Languages.Turkish));
        Assert.Equal(2, Prefs.GetLevel(Languages.English));
        Assert.Equal(["cat", "bat"], Prefs.GetDiscoveredLetters(Languages.English));
    }

    [Fact]
    public void NewGame_OverASavedOne_LeavesTheSaveUntilItsOwnFirstSave()
    {
        using var folder = new TestFolder();
        folder.Store(StoreEnglishGame);
        using var player = new Player(folder.Path);
        // Taken before the new game starts, as text, so that the later comparisons cover the
        // level, word count, board, rack and words at once.
        var saved = StoredEnglishGame();

        player.Start(continueGame: false);

        Assert.Equal(0, player.Game.Level);
        Assert.Equal(3, player.Letters.AllLetters.Count);
        Assert.All(player.Letters.AllLetters, cell => Assert.Equal("", cell.LetterValue));
        Assert.Empty(player.Letters.WrittenWords);
        Assert.Equal(0, player.Letters.TotalWordsWritten);
        Assert.Equal(saved, StoredEnglishGame());

        player.PlaceWord("ACT", -1, 0, 1, 0);
        player.Confirm();
        Assert.Equal(1, player.Game.Level);
        // Confirming raises the level in the running game at once, but the old save stays whole
        // until the delayed save replaces it.
        Assert.Equal(saved, StoredEnglishGame());

        player.WaitForSave();
        Assert.Equal(1, Prefs.GetLevel(Languages.English));
        Assert.Equal(1, Prefs.GetFoundLetterNumber(Languages.English));
        Assert.Equal(["act"], Prefs.GetDiscoveredLetters(Languages.English));
        Assert.Equal(
            [(-1, 0, "A"), (0, 0, "C"), (1, 0, "T")],
            Prefs.GetWorldLetters(Languages.English)!.Select(letter => (letter.X, letter.Y, letter.Letter)));
        // RackLetters is sorted by slot, so its values line up with the saved rack, which is
        // expected in slot order.
        Assert.Equal(RackLetters(player).Values, Prefs.GetUILetters(Languages.English)!.Select(letter => letter.Letter));
    }

    [Fact]
    public void NewGame_LeftBeforeItsFirstTurn_StillOffersTheSavedGame()
    {
        using var folder = new TestFolder();
        folder.Store(StoreEnglishGame);
        using var player = new Player(folder.Path);
        player.Start(continueGame: false);

        // No turn was confirmed, so the restart has nothing to save and the stored game of two
        // turns is still there to continue.
        player.Press("Restart Button");

        Assert.True(player.Button("New Game Button").SceneObject.ActiveSelf);
        player.Start(continueGame: true);
        Assert.Equal(2, player.Game.Level);
        Assert.Equal(["cat", "bat"], player.Letters.WrittenWords);
        Assert.Equal("B", player.Cell(0, 1).LetterValue);
    }

    // an English game of two turns (CAT, then BAT down through its A) and 10 coins, as an earlier run saved it
    private static void StoreEnglishGame()
    {
        Prefs.SetLevel(2, Languages.English);
        // BAT reads downwards as y falls: B at (0, 1), the shared A at (0, 0) and T at (0, -1).
        Prefs.SaveWorldLetters([new(-1, 0, "C"), new(0, 0, "A"), new(1, 0, "T"), new(0, -1, "T"), new(0, 1, "B")], Languages.English);
        Prefs.SaveUILetters([.. Enumerable.Range(0, 7).Select(slot => new LetterSaveData(-135 + (45 * slot), 0, "QWERTYU"[slot].ToString()))], Languages.English);
        Prefs.SetDiscoveredLetters(["cat", "bat"], Languages.English);
        Prefs.SetFoundLetterNumber(2, Languages.English);
        // CAT and BAT pay 3 + 1 + 1 = 5 each.
        Prefs.SetCoin(10);
    }

    /// <summary>
    /// Reads through Prefs, so a host must be open, and both letter lists must have been stored.
    /// The result is a string because two separately read lists would not be equal by themselves.
    /// </summary>
    private static string StoredEnglishGame() => string.Join(
        "|",
        Prefs.GetLevel(Languages.English),
        Prefs.GetFoundLetterNumber(Languages.English),
        SaveJson.Write(new LettersSaveData(Prefs.GetWorldLetters(Languages.English)!)),
        SaveJson.Write(new LettersSaveData(Prefs.GetUILetters(Languages.English)!)),
        string.Join(",", Prefs.GetDiscoveredLetters(Languages.English)));

    /// <summary>
    /// English is selected at the start and one press of the arrow leads to Turkish, so this has to
    /// run before player.Start.
    /// </summary>
    private static void SelectLanguage(Player player, Languages language)
    {
        if (language == Languages.Turkish)
        {
            player.Press("Right Arrow");
        }
    }

    /// <summary>
    /// Empty cells are left out, so the result changes only with letters. ToDictionary throws if
    /// two filled cells share a position, which makes a doubled cell fail the test.
    /// </summary>
    private static Dictionary<(int X, int Y), string> BoardLetters(Player player) =>
        player.Letters.AllLetters.Where(cell => cell.LetterValue.Length > 0).ToDictionary(cell => (cell.X, cell.Y), cell => cell.LetterValue);

    /// <summary>
    /// Keyed by the slot a tile is shown in and sorted by it, so Values runs from slot 0 to slot 6.
    /// </summary>
    private static SortedDictionary<int, string> RackLetters(Player player) =>
        new(Enumerable.Range(0, 7).ToDictionary(slot => slot, slot => player.Tile(slot).LetterValue));
}
