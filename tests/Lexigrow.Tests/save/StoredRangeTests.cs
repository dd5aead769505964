/*
 * Writes int.MaxValue under one counter's key, continues that game, plays CAT and compares the
 * counter in the running game and then in the reopened store.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Hosting;
using Lexigrow.Save;

namespace Lexigrow.Tests.Save;

/// <summary>Stored counters at the largest whole number: a confirmed turn holds them there instead of wrapping.</summary>
public sealed class StoredRangeTests
{
    [Theory]
    [InlineData(Prefs.CoinKey)]
    [InlineData("English." + Prefs.LevelCountKey)]
    [InlineData("English." + Prefs.FoundLetterNumberKey)]
    public void CounterAtTheLargestInteger_PlusATurn_StaysThereAndTheGameGoesOn(string key)
    {
        using var folder = new TestFolder();
        folder.Store(() =>
        {
            Prefs.SetLevel(1, Languages.English);
            Prefs.SaveWorldLetters([], Languages.English);
            // This write comes last because in the level case it replaces the 1 set above; in the
            // other cases that 1 is what makes the game one that can be continued.
            GameLoop.Current!.Preferences.SetInt(key, int.MaxValue);
        });
        using (var player = new Player(folder.Path))
        {
            player.Start(continueGame: true);
            player.PlaceWord("CAT", -1, 0, 1, 0);
            player.Confirm();
            player.WaitForSave();

            // The counters not under test move as usual: coins go from 0 to 5 (C 3, A 1, T 1), the
            // level from 1 to 2 and the words from 0 to 1.
            Assert.Equal(
                (key == Prefs.CoinKey ? int.MaxValue : 5, key.EndsWith(Prefs.LevelCountKey, StringComparison.Ordinal) ? int.MaxValue : 2),
                (player.Coins, player.Game.Level));
            Assert.Equal(key.EndsWith(Prefs.FoundLetterNumberKey, StringComparison.Ordinal) ? int.MaxValue : 1, player.Letters.TotalWordsWritten);
        }

        using var store = folder.Open();
        Assert.Equal(int.MaxValue, GameLoop.Current!.Preferences.GetInt(key));
        Assert.True(Prefs.IsThereGame(Languages.English));
    }
}
