using Lexigrow.Common;
using Lexigrow.Save;
using Lexigrow.SaveChild;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.Save;

/// <summary>An exchange after a saved turn is stored at once, its new rack with its cost, for the next start of the game.</summary>
public sealed class ExchangeStoreTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Exchange_TheNextStartHasItsRackAndItsCoins(bool killedRightAfter)
    {
        using var folder = new TestFolder();
        using var copy = new TestFolder();
        GameSnapshot exchanged;
        using (var player = new Player(folder.Path))
        {
            player.Start();
            player.PlaceWord("CAT", -1, 0, 1, 0);
            player.Confirm();
            player.WaitForSave();
            player.Deal("EA");
            new ExchangeScreenPlayer(player).Exchange(0, 1);
            exchanged = GameSnapshot.OfGame(player.Host);

            // the file as a kill at this moment would leave it, once the writer is done with the exchange's save:
            // closing the game below writes the store once more
            player.Host.Loop.Preferences.WaitForWrites();
            File.Copy(Path.Combine(folder.Path, "prefs.json"), Path.Combine(copy.Path, "prefs.json"));
        }

        Assert.Equal(3, exchanged.Coins);
        using var returning = new Player((killedRightAfter ? copy : folder).Path);
        returning.Start(continueGame: true);

        Assert.Equal(exchanged, GameSnapshot.OfGame(returning.Host));
    }

    [Fact]
    public void FreeExchange_OfANewGameBeforeItsFirstTurn_LeavesTheStoredGameAsItWas()
    {
        using var folder = new TestFolder();
        folder.Store(() =>
        {
            Prefs.SetLevel(2, Languages.English);
            Prefs.SaveUILetters([new LetterSaveData(-135, 0, "Q"), new LetterSaveData(-90, 0, "Z")], Languages.English);
            Prefs.SetCoin(9);
        });
        var stored = File.ReadAllText(Path.Combine(folder.Path, "prefs.json"));
        using (var player = new Player(folder.Path))
        {
            player.Start();
            Assert.Equal(0, player.Game.Level);
            new ExchangeScreenPlayer(player).Exchange(0, 1);
            Assert.Equal(9, player.Coins);
        }

        Assert.Equal(stored, File.ReadAllText(Path.Combine(folder.Path, "prefs.json")));
    }
}
