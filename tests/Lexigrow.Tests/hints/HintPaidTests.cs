using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Engine.Input;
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
            game.Player.Deal(rack[1..] + rack[0]);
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
}
