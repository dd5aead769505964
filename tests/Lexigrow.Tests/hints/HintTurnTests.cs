/*
 * Plays turns with the hint button and follows the letters, the coins and the button's own
 * display. The first turn's hint is free, and later ones cost the points of the letters they
 * place. A press made during a search is kept until the result comes, unless the player acts
 * first. Most tests read the best placement from the hint service and compare its cells and
 * letters with what lies on the board.
 */
using Lexigrow.Common;
using Lexigrow.Hints;
using Lexigrow.Language;
using Lexigrow.Scenes;
using Lexigrow.Stats;
using Lexigrow.Tests.Board;

namespace Lexigrow.Tests.Hints;

public sealed class HintTurnTests
{
    [Theory]
    [InlineData(Languages.English, "CATDOGS")]
    [InlineData(Languages.Turkish, "KALEMİŞ")]
    public void HintedTurn_PlacesTheBestPlacementFree_AndConfirmsAsAnyTurn(Languages language, string rack)
    {
        using var game = HintGame.New(language, rack);
        // Kept from before the press, since confirming the turn replaces the search and its
        // result.
        var best = game.Hints.Best!;
        Assert.Equal(HintState.Ready, game.Hints.State);
        Assert.Equal(game.Text(GameplayTexts.Hint), game.Button.Title.Text);
        // No word is written yet, so the hint is free and works with the 0 coins the game starts
        // with.
        Assert.Equal("0", game.Button.PriceText.Text);

        game.Player.Press("Hint Button");

        // the letters lie on their cells as placed letters of the turn, from the tiles the placement names, marked
        // as a drop marks them, and nothing is confirmed or paid
        var tiles = game.Host.FindAll<Lexigrow.Letters.UILetter>();
        Assert.Equal(best.Letters.ToDictionary(letter => (letter.At.X, letter.At.Y), letter => letter.Letter), game.Placed());
        // RackIndex must name the tile itself, not just its letter, so that a rack with two equal
        // letters still gives up the right one.
        Assert.All(best.Letters, letter => Assert.Same(tiles[letter.RackIndex], game.Player.Cell(letter.At.X, letter.At.Y).BoundedLetter));
        Assert.All(best.Letters, letter => Assert.Equal(tiles[letter.RackIndex].LetterValue, letter.Letter));
        Assert.Contains(game.Letters.PlacedWorldLetters, cell => cell.Confirm.Transform.LocalScale.X > 0);
        Assert.Equal(0, game.Player.Game.Level);
        Assert.Equal(0, game.Coins);

        game.Player.Confirm();

        Assert.Equal(1, game.Player.Game.Level);
        Assert.Equal(best.Coins, game.Coins);
        // The written words are kept in lower case, so they are raised by the language's own
        // rules, where a Turkish i becomes İ; both lists are sorted because their order is not
        // under test.
        Assert.Equal(best.Words.Order(StringComparer.Ordinal), game.Letters.WrittenWords.Select(word => LanguageCulture.ToUpper(word, language)).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Hint_TakesBackTheLettersPlacedThisTurnFirst()
    {
        using var game = HintGame.New(Languages.English, "QZXCATS");
        // Puts Q on cell (1, 0) and Z on (-1, 0), beside the centre where a first word would lie,
        // so the hint has to clear them before placing its own letters.
        game.Player.Place(0, 1, 0);
        game.Player.Place(1, -1, 0);
        Assert.Equal(2, game.Letters.PlacedWorldLetters.Count);

        game.Player.Press("Hint Button");

        var best = game.Hints.Best!;
        Assert.Equal(best.Letters.ToDictionary(letter => (letter.At.X, letter.At.Y), letter => letter.Letter), game.Placed());
        Assert.DoesNotContain("Q", game.Placed().Values);
    }

    [Fact]
    public void Hint_PressedWhileTheSearchRuns_ShowsItsBusyMark_AndIsGivenWhenTheSearchEnds()
    {
        using var game = HintGame.New(Languages.English);

        // the frame that begins the search cannot take its result: the press comes before any other frame
        game.BeginSearch("CATDOGS");
        game.Hints.Hint();

        Assert.Empty(game.Letters.PlacedWorldLetters);
        // While the press waits, the busy mark takes the place of the price coin; both are checked
        // again after the result to see them swapped back.
        Assert.True(game.Button.Busy.SceneObject.ActiveSelf);
        Assert.Equal("…", game.Button.Busy.Text);
        Assert.False(game.Button.PriceCoin.ActiveSelf);
        game.WaitForHint();
        // The extra frames let the kept press be carried out and the button return to its price
        // before either is checked.
        game.Host.RunFrames(60);

        Assert.False(game.Button.Busy.SceneObject.ActiveSelf);
        Assert.True(game.Button.PriceCoin.ActiveSelf);
        Assert.Equal(game.Hints.Best!.Letters.ToDictionary(letter => (letter.At.X, letter.At.Y), letter => letter.Letter), game.Placed());
    }

    // a press kept for the search's end is forgotten when the player moves first or opens a panel
    [Theory]
    [InlineData("letter")]
    [InlineData("rack")]
    [InlineData("panel")]
    public void Hint_PressedWhileTheSearchRuns_IsForgotten_WhenThePlayerActsBeforeItEnds(string act)
    {
        using var game = HintGame.New(Languages.English);
        game.BeginSearch("CATDOGS");
        game.Hints.Hint();

        // by the operations a drop and the panel's key use, since on this host the search ends in the next frame
        switch (act)
        {
            case "letter":
                var tile = game.Player.Tile(0);
                // A drop in its three steps: the tile is picked up, the cell takes the carried
                // letter, and the carry ends. No frame runs between them, so the search cannot end
                // first.
                tile.Click();
                game.Player.Cell(0, 0).ReceiveDrop();
                tile.DropCarried();
                break;
            case "rack":
                game.Player.Deal("CATDOGE");
                break;
            default:
                game.Host.Find<StatisticsPanel>()!.Show();
                break;
        }

        game.WaitForHint();
        // Gives a press that was wrongly kept time to place its letters, so that the count below
        // would show it.
        game.Host.RunFrames(60);

        // The one letter is the tile placed by hand; after a new rack or an opened panel the board
        // must be empty.
        Assert.Equal(act == "letter" ? 1 : 0, game.Letters.PlacedWorldLetters.Count);
        Assert.Equal(HintState.Ready, game.Hints.State);
    }

    [Theory]
    [InlineData(Languages.English, "CAT", "DOGSEAR")]
    [InlineData(Languages.Turkish, "KAL", "EMİŞTAR")]
    public void Hint_AfterTheFirstWord_CostsThePointsOfItsLetters_AndIsRefusedWithTheExchangesTextWhenShort(Languages language, string word, string rack)
    {
        using var game = HintGame.Continue(language, 1, SavedLetters.Row(word, -1, 0), rack, 0);
        var best = game.Hints.Best!;
        // Counts the letters the hint would place, not those already on the board. If they are
        // worth 7 together, the player is refused with 6 coins, and with 7 the hint is placed and
        // 0 coins are left.
        var price = best.Letters.Sum(letter => game.Letters.GetLetterPoint(letter.Letter));
        // A free hint could not be refused, and price - 1 would be negative.
        Assert.True(price > 0);
        Assert.Equal(price, game.Hints.Price);
        game.SetCoins(price - 1);
        // The button takes up the new balance in a frame, so one runs before the colour is read,
        // here and after the second change.
        game.Host.RunFrames(1);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Button.PriceText.Text);
        Assert.Equal(Palette.Error, game.Button.PriceText.Color);

        game.Player.Press("Hint Button", 0.3);

        Assert.Equal(game.Text(GameplayTexts.NotEnoughCoins), game.ErrorText);
        Assert.Empty(game.Letters.PlacedWorldLetters);
        // A refused hint must take no coins.
        Assert.Equal(price - 1, game.Coins);

        game.SetCoins(price);
        game.Host.RunFrames(1);
        Assert.Equal(Palette.ButtonText, game.Button.PriceText.Color);
        game.Player.Press("Hint Button");

        Assert.Equal(best.Letters.Count, game.Letters.PlacedWorldLetters.Count);
        Assert.Equal(0, game.Coins);
    }
}
