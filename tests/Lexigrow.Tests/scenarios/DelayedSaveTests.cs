/*
 * Covers when a confirmed turn reaches the store. A turn does not save at once: it starts a quiet
 * time of DelayedLevelIncreaseTime, a further turn starts that time again, and
 * OnDelayedLevelIncreased is raised when the save is made. If the scene ends first, by restart or
 * by closing, the pending save is made then. The tests count that event and read Prefs before and
 * after it.
 */
using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Save;

namespace Lexigrow.Tests.Scenarios;

public sealed class DelayedSaveTests
{
    [Fact]
    public void TwoTurns_WithinTheQuietTime_AreSavedOnceAQuietTimeAfterTheSecond()
    {
        using var player = new Player();
        player.Start();
        var quiet = player.Game.DelayedLevelIncreaseTime;
        var saves = 0;
        player.Game.OnDelayedLevelIncreased.Subscribe(() => saves++);

        player.PlaceWord("CAT", -1, 0, 1, 0);
        // No settling time is spent after either turn, because the second must be confirmed before
        // the first one's quiet time is over; the check on Host.Time below holds the test to that.
        player.Confirm(settleSeconds: 0);
        var first = player.Host.Time;
        player.WaitForBoard(settleSeconds: 0);
        player.Deal("BT");
        player.Place(0, 0, 1);
        player.Place(1, 0, -1);
        player.Confirm(settleSeconds: 0);
        Assert.True(player.Host.Time - first < quiet);
        Assert.Equal(2, player.Game.Level);

        // Counted from the second turn, this stops 0.05 s short of its quiet time. The first
        // turn's time has run out by now, so a save here would mean the second turn had not
        // restarted the wait.
        player.Host.RunSeconds(quiet - 0.05);
        Assert.Equal(0, saves);
        Assert.False(Prefs.IsThereGame(Languages.English));

        player.Host.RunSeconds(0.1);
        Assert.Equal(1, saves);
        Assert.Equal(2, Prefs.GetLevel(Languages.English));
        Assert.Equal(["cat", "bat"], Prefs.GetDiscoveredLetters(Languages.English));

        // Two more quiet times pass without a save, so the first turn's wait was replaced and not
        // merely put off.
        player.Host.RunSeconds(quiet * 2);
        Assert.Equal(1, saves);
    }

    [Theory]
    [InlineData(Languages.English, "CAT", "restart")]
    [InlineData(Languages.English, "CAT", "close")]
    [InlineData(Languages.Turkish, "GÖZ", "restart")]
    [InlineData(Languages.Turkish, "GÖZ", "close")]
    public void PendingSave_WhenTheSceneEnds_IsWrittenAtOnceForTheSelectedLanguage(Languages language, string word, string ending)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        if (language == Languages.Turkish)
        {
            player.Press("Right Arrow");
        }

        player.Start();
        player.PlaceWord(word, -1, 0, 1, 0);
        player.Confirm(settleSeconds: 0.3);
        Assert.False(Prefs.IsThereGame(language));
        // The game, letters and rack are captured now because after a restart player.Game is a
        // different object.
        var game = player.Game;
        var letters = player.Letters;
        var rack = Support.ConvertLetter(letters.UILetters!);
        var seen = new List<string>();
        // The handler looks at the moment of saving: the cells must still exist, since the board
        // is saved from them, and the level must already be readable from Prefs.
        game.OnDelayedLevelIncreased.Subscribe(() => seen.Add(
            $"scene alive {!game.IsDestroyed && letters.AllLetters.TrueForAll(cell => !cell.IsDestroyed)}, level {Prefs.GetLevel(language)}"));

        if (ending == "restart")
        {
            player.Press("Restart Button", settleSeconds: 0.1);
            Assert.NotSame(game, player.Game);
            AssertSaved();
        }
        else
        {
            // The player is closed before the folder is opened again, so the asserts read what
            // closing left in the store.
            player.Dispose();
            using var store = folder.Open();
            AssertSaved();
        }

        Assert.Equal(["scene alive True, level 1"], seen);

        void AssertSaved()
        {
            Assert.Equal(1, Prefs.GetLevel(language));
            // The word was placed from x = -1, so letter i is expected at i - 1: C at -1, A at 0,
            // T at 1.
            Assert.Equal(
                [.. word.Select((letter, i) => (i - 1, 0, letter.ToString()))],
                Prefs.GetWorldLetters(language)!.Select(saved => (saved.X, saved.Y, saved.Letter)));
            Assert.Equal(rack.Select(tile => (tile.X, tile.Y, tile.Letter)), Prefs.GetUILetters(language)!.Select(tile => (tile.X, tile.Y, tile.Letter)));
            Assert.Equal([LanguageCulture.ToLower(word, language)], Prefs.GetDiscoveredLetters(language));
            Assert.Equal(1, Prefs.GetFoundLetterNumber(language));
            var other = language == Languages.English ? Languages.Turkish : Languages.English;
            Assert.False(Prefs.IsThereGame(other));
            Assert.Null(Prefs.GetWorldLetters(other));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Restart_WithNoSavePending_WritesNoGame(bool savedAlready)
    {
        using var player = new Player();
        player.Start();
        if (savedAlready)
        {
            player.PlaceWord("CAT", -1, 0, 1, 0);
            player.Confirm();
            player.WaitForSave();
        }

        // Subscribed after any earlier save, so the count covers the restart alone.
        var saves = 0;
        player.Game.OnDelayedLevelIncreased.Subscribe(() => saves++);
        player.Press("Restart Button");

        Assert.Equal(0, saves);
        Assert.Equal(savedAlready ? 1 : 0, Prefs.GetLevel(Languages.English));
    }
}
