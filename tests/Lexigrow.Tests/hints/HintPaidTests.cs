using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Save;
using Lexigrow.Scenes;
using Lexigrow.Tests.Board;
using Lexigrow.Tests.Input;

namespace Lexigrow.Tests.Hints;

/// <summary>A hint once paid for: its letters taken back, it is laid again free until the rack or the board changes.</summary>
public sealed class HintPaidTests
{
    [Theory]
    [InlineData(Languages.English, "CAT", "DOGSEAR", "rack")]
    [InlineData(Languages.English, "CAT", "DOGSEAR", "board")]
    [InlineData(Languages.Turkish, "KAL", "EMİŞTAR", "rack")]
    [InlineData(Languages.Turkish, "KAL", "EMİŞTAR", "board")]
    public void HintTakenBack_IsLaidAgainFree_UntilTheRackOrTheBoardChanges(Languages language, string word, string rack, string change)
    {
        using var game = HintGame.Continue(language, 1, SavedLetters.Row(word, -1, 0), rack, 0);
        var price = game.Hints.Price;
        Assert.True(price > 0);
        game.SetCoins(price);
        game.Host.RunFrames(1);
        game.Player.Press("Hint Button");
        var laid = game.Placed();
        Assert.NotEmpty(laid);
        Assert.Equal(0, game.Coins);

        // the pill says that the hint on the board is paid for: laying it again costs nothing, which the balance covers
        Assert.Equal(0, game.Hints.Price);
        Assert.Equal(("0", Palette.ButtonText), (game.Button.PriceText.Text, game.Button.PriceText.Color));

        var keys = new KeyboardPlayer(game.Player);
        keys.Press([.. Enumerable.Repeat(Key.Backspace, laid.Count)]);
        keys.Settle();
        Assert.Empty(game.Letters.PlacedWorldLetters);
        Assert.Equal((0, 0, "0"), (game.Coins, game.Hints.Price, game.Button.PriceText.Text));

        game.Player.Press("Hint Button");

        Assert.Equal(laid, game.Placed());
        Assert.Equal(0, game.Coins);
        Assert.NotEqual(game.Text(GameplayTexts.NotEnoughCoins), game.ErrorText);

        // a new position has a new hint, at its own price
        if (change == "rack")
        {
            keys.Press([.. Enumerable.Repeat(Key.Backspace, laid.Count)]);
            game.Player.Deal(rack[..^1] + "N");
        }
        else
        {
            game.Player.Confirm();
            game.Player.WaitForBoard();
        }

        game.WaitForHint();
        var next = game.Hints.Best!.Letters.Sum(letter => game.Letters.GetLetterPoint(letter.Letter));
        Assert.True(next > 0);
        Assert.Equal(next, game.Hints.Price);
        Assert.Equal(next.ToString(CultureInfo.InvariantCulture), game.Button.PriceText.Text);
    }

    [Theory]
    [InlineData(Languages.English, "CAT", "DOGSEAR")]
    [InlineData(Languages.Turkish, "KAL", "EMİŞTAR")]
    public void PaidHint_IsStoredWithItsCoins_SoThatTheGameContinuedAfterAKillLaysItAgainFree(Languages language, string word, string rack)
    {
        Dictionary<(int X, int Y), string> laid = [];
        var price = 0;
        using var killed = Play(language, word, rack, game =>
        {
            price = game.Hints.Price;
            game.Player.Press("Hint Button");
            laid = game.Placed();
        });

        using var continued = HintGame.ContinueIn(killed, language);

        Assert.Equal((50 - price, 0, "0"), (continued.Coins, continued.Hints.Price, continued.Button.PriceText.Text));
        continued.Player.Press("Hint Button");
        Assert.Equal(laid, continued.Placed());
        Assert.Equal(50 - price, continued.Coins);
    }

    // the coins of a hint paid while a confirmed turn waits for its save are stored with the turn, and so is the hint:
    // a game ended before that save still has the hint of the position before the turn paid for
    [Fact]
    public void HintPaidWhileATurnWaitsForItsSave_IsStoredWithTheTurn()
    {
        TestFolder? beforeTheSave = null;
        var (first, coins) = (0, 0);
        using var afterTheSave = Play(Languages.English, "CAT", "DOGSEAR", game =>
        {
            game.Player.Game.DelayedLevelIncreaseTime = 30;
            first = game.Hints.Price;
            game.Player.Press("Hint Button");
            game.Player.Confirm();
            game.Player.WaitForBoard();
            game.WaitForHint();
            Assert.True(game.Hints.Price > 0);
            game.Player.Press("Hint Button");
            Assert.True(game.Player.Game.IsSavePending);
            beforeTheSave = game.StoreAsAKillLeavesIt();
            game.Player.WaitForSave();
            coins = game.Coins;
        });
        using var before = beforeTheSave!;

        using (var continued = HintGame.ContinueIn(before, Languages.English))
        {
            Assert.Equal((1, 50 - first, 0), (continued.Player.Game.Level, continued.Coins, continued.Hints.Price));
        }

        using var after = HintGame.ContinueIn(afterTheSave, Languages.English);
        Assert.Equal((2, coins, 0), (after.Player.Game.Level, after.Coins, after.Hints.Price));
    }

    // a game with no confirmed turn is not stored, and writes nothing over the stored game it may be replacing
    [Fact]
    public void HintOfAGameWithoutAConfirmedTurn_IsNotStored()
    {
        using var game = HintGame.New(Languages.English, "CATDOGS");
        game.Player.Press("Hint Button");
        Assert.Equal(0, game.Hints.Price);

        using var killed = game.StoreAsAKillLeavesIt();

        var store = killed.File("prefs.json");
        Assert.DoesNotContain(Prefs.HintPaidKey, File.Exists(store) ? File.ReadAllText(store) : "", StringComparison.Ordinal);
    }

    // plays on a stored game at level 1 with the rack and 50 coins, and gives back its store as a kill then leaves it
    private static TestFolder Play(Languages language, string word, string rack, Action<HintGame> play)
    {
        using var game = HintGame.Continue(language, 1, SavedLetters.Row(word, -1, 0), rack, 50);
        play(game);
        return game.StoreAsAKillLeavesIt();
    }
}
