/*
 * Plays a rack that can form no word through to its exchange. The game is continued with one
 * locked letter and seven more of the same, so the search ends in Stuck and the hint button turns
 * into a pointer to the exchange. The test presses it, picks the tiles, changes them, and then
 * checks the cost and the search of the new rack.
 */
using Lexigrow.Common;
using Lexigrow.Hints;
using Lexigrow.Letters;
using Lexigrow.Scenes;
using Lexigrow.Tests.Board;
using Lexigrow.UI;

namespace Lexigrow.Tests.Hints;

public sealed class StuckRackTests
{
    // every run the rack can make beside the locked letter repeats one letter that no word of the list repeats
    [Theory]
    [InlineData(Languages.English, "Q")]
    [InlineData(Languages.Turkish, "Ğ")]
    public void StuckRack_SaysSoOnTheButton_HighlightsTheExchange_AndIsPlayedToAnExchangeForNothing(Languages language, string letter)
    {
        using var game = HintGame.Continue(language, 1, SavedLetters.At(0, 0, letter), string.Concat(Enumerable.Repeat(letter, 7)), 500);

        Assert.Equal(HintState.Stuck, game.Hints.State);
        Assert.Null(game.Hints.Best);
        Assert.Equal(game.Text(GameplayTexts.NoWordFits), game.Button.Message.Text);
        Assert.Equal(language == Languages.English ? "No word fits: exchange letters" : "Kelime sığmıyor: harfleri değiştir", game.Button.Message.Text);
        Assert.Equal("", game.Button.Title.Text);
        Assert.False(game.Button.PriceCoin.ActiveSelf);
        Assert.True(game.Button.ExchangeHighlight.ActiveSelf);

        // the press charges nothing and opens the exchange the button names
        game.Player.Press("Hint Button");
        Assert.Equal(500, game.Coins);
        Assert.Empty(game.Letters.PlacedWorldLetters);
        Assert.True(game.Letters.IsLocked);
        var stuckSearch = game.Hints.Search;

        // Taps the tiles on the exchange screen one by one to mark them, so the change below
        // replaces the whole rack.
        foreach (var tile in game.Host.FindAll<ChangeLetter>())
        {
            var (x, y) = game.Host.ScreenPointOf(tile);
            game.Host.Tap(x, y);
        }

        game.Player.Press("Change Button", 1.0);
        game.WaitForHint();

        // Seven letters are paid for at their points: at 10 points each, 500 - 70 leaves 430
        // coins.
        Assert.Equal(500 - (7 * game.Letters.GetLetterPoint(letter)), game.Coins);
        Assert.NotEqual(string.Concat(Enumerable.Repeat(letter, 7)), game.Rack);
        Assert.NotSame(stuckSearch, game.Hints.Search);
        Assert.True(stuckSearch!.IsCancelled);
        // The new letters are drawn and may be stuck again, so the highlight and the empty title
        // are compared with the state instead of a fixed value.
        Assert.Equal(game.Hints.State == HintState.Stuck, game.Button.ExchangeHighlight.ActiveSelf);
        Assert.Equal(game.Hints.State == HintState.Stuck, game.Button.Title.Text.Length == 0);
        Assert.False(game.Host.Find<UIManager>()!.ChangeLetterScreen!.LocalScale.X > 0);
    }
}
