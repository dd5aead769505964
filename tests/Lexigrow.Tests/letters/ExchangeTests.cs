/*
 * Plays the letter exchange through its screen: selecting tiles, the cost, the charge, and what
 * remains selected when the screen opens again. Player runs the game on a fresh folder and
 * ExchangeScreenPlayer presses the buttons. Rack tiles and exchange tiles are separate objects
 * paired by slot, and Letters.LettersToChange holds the chosen rack tiles. That selection outlives
 * the closed screen and is cleared by the next opening, so a shuffle in between can put another
 * tile behind a slot.
 */
using System.Globalization;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Letters;
using Lexigrow.Scenes;

namespace Lexigrow.Tests.Letters;

public sealed class ExchangeTests
{
    private static readonly string NotEnoughCoins = Support.GetTitle(GameplayTexts.NotEnoughCoins, Languages.English);

    // the rack's slots 0 and 1 hold D and B, worth 2 and 3 in English
    [Theory]
    [InlineData(false, 0, 0, 0, 0)]
    [InlineData(true, 4, 2, 5, 4)]
    [InlineData(true, 5, 2, 5, 0)]
    public void Change_AgainstTheBalance_ExchangesAndChargesOnlyWhenTheCoinsCoverTheCost(bool afterFirstWord, int balance, int costOfFirst, int costOfBoth, int balanceAfter)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        // Before the first confirmed word an exchange is free, so a balance of 0 covers both
        // tiles. After CAT the tiles cost their worth, 2 for D and 2 + 3 = 5 with B.
        if (afterFirstWord)
        {
            player.PlaceWord("CAT", -1, 0, 1, 0);
            player.Confirm();
        }

        var coins = player.Host.Find<CoinManager>()!;
        // Set after the confirmation, so that the word just played cannot affect the balance under
        // test.
        coins.SetCoin(balance);
        player.Deal("DB");
        UILetter[] selected = [player.Tile(0), player.Tile(1)];
        // Subscribed after the deal, so that the list records what the exchange refreshes and not
        // the dealing.
        var refreshed = RecordRefreshes(player);
        var screen = new ExchangeScreenPlayer(player);
        screen.Open();

        screen.Press(0);
        Assert.Equal(Digits(costOfFirst), screen.CostText);
        Assert.Equal("", screen.ErrorText);
        screen.Press(1);
        // A balance equal to the cost is enough: 5 covers 5, while 4 does not.
        var covered = balance >= costOfBoth;
        Assert.Equal(Digits(costOfBoth), screen.CostText);
        // The message already appears while tiles are being selected, before the change button is
        // pressed.
        Assert.Equal(covered ? "" : NotEnoughCoins, screen.ErrorText);

        // blanked, so that only the change button itself can bring the text back
        screen.Screens.ChangeLetterScreenErrorText!.Text = "";
        screen.Change();

        Assert.Equal(balanceAfter, coins.Coin);
        Assert.Equal(Digits(balanceAfter), screen.Screens.CoinText!.Text);
        // The selection is still there after the button is pressed, whether or not the exchange
        // went through.
        Assert.Equal(selected, player.Letters.LettersToChange);
        if (covered)
        {
            Assert.Equal(selected, refreshed);
            Assert.Equal("", screen.ErrorText);
            Assert.True(screen.IsHidden);
            Assert.False(player.Letters.IsLocked);
        }
        else
        {
            Assert.Empty(refreshed);
            Assert.Equal(["D", "B"], selected.Select(tile => tile.LetterValue));
            Assert.Equal(NotEnoughCoins, screen.ErrorText);
            Assert.True(screen.IsShown);
            // A refused exchange leaves the screen open and the rack locked, with letters and
            // coins as they were.
            Assert.True(player.Letters.IsLocked);
        }
    }

    [Fact]
    public void Reopening_AfterAnExchange_DeselectsEveryTileAndShowsTheNewRackLetters()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        var letters = player.Letters;
        var screen = new ExchangeScreenPlayer(player);
        screen.Open();
        screen.Press(0);
        screen.Press(2);
        screen.Change();

        Assert.True(screen.IsHidden);
        Assert.Equal([player.Tile(0), player.Tile(2)], letters.LettersToChange);
        // The exchange tiles keep their selected state while the screen is hidden.
        Assert.Equal([true, false, true, false, false, false, false], Slots.Select(slot => screen.Tile(slot).IsChanging));
        Assert.Equal(letters.ChangeLetterSelectionColor, screen.Tile(2).Background!.Color);

        screen.Open();

        // Opening is what clears the list, the cost, the flags and the colours.
        Assert.Empty(letters.LettersToChange!);
        Assert.Equal("0", screen.CostText);
        Assert.All(Slots, slot =>
        {
            Assert.False(screen.Tile(slot).IsChanging);
            Assert.Equal(Color.White, screen.Tile(slot).Background!.Color);
        });
        Assert.Equal(RackLetters(player), Slots.Select(slot => screen.Tile(slot).LetterValue));
    }

    [Fact]
    public void Reopening_AfterAShuffle_StartsFromAnEmptySelection()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        var letters = player.Letters;
        var screen = new ExchangeScreenPlayer(player);
        screen.Open();
        screen.Press(0);
        var selected = player.Tile(0);
        screen.Close();

        // only a tile that left slot 0 can show the fault: the reopened screen binds slot 0 to another rack tile
        for (var i = 0; i < 30 && player.Tile(0) == selected; i++)
        {
            player.Press("Shuffle Button");
        }

        // A shuffle may leave the tile in slot 0, so up to 30 are tried; if none moved it, the
        // test fails here and does not pass without having tested anything.
        Assert.NotSame(selected, player.Tile(0));
        // The old mark is still set at this point, so the checks after reopening do test that it
        // is cleared.
        Assert.True(screen.Tile(0).IsChanging);

        screen.Open();

        Assert.Empty(letters.LettersToChange!);
        Assert.All(Slots, slot => Assert.False(screen.Tile(slot).IsChanging));
        Assert.Equal(RackLetters(player), Slots.Select(slot => screen.Tile(slot).LetterValue));
        // The first press must select the tile that is now in slot 0, and the second must remove
        // that same tile.
        screen.Press(0);
        Assert.Equal([player.Tile(0)], letters.LettersToChange);
        screen.Press(0);
        Assert.Empty(letters.LettersToChange!);
    }

    [Fact]
    public void Opening_DuringTheSlideAfterAShuffle_ShowsTheTilesInTheSlotsTheyAreGoingTo()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        player.Deal("ABCDEFG");
        var letters = player.Letters;
        var screen = new ExchangeScreenPlayer(player);

        // a shuffle that sends some tile more than one slot away is read in the wrong order mid-slide
        var scrambled = false;
        for (var i = 0; i < 30 && !scrambled; i++)
        {
            // Lets the slide of the previous attempt end before the next shuffle starts.
            player.Host.RunSeconds(0.5);
            scrambled = IsScrambledMidSlide(player);
        }

        Assert.True(scrambled, "the tiles' live order differs from their homes' order mid-slide");
        // Taps right after the single frame of sliding, so the screen fills its tiles while the
        // rack is still moving.
        var (x, y) = player.Host.ScreenPointOf(player.Button("Exchange Button"));
        player.Host.Tap(x, y);
        player.Host.RunSeconds(0.6);

        // InitialLocalPosition is the place a tile is heading for, so sorting by its X gives the
        // final order from left to right.
        var byHome = letters.UILetters!.OrderBy(tile => tile.InitialLocalPosition.X).Select(tile => tile.LetterValue).ToList();
        Assert.Equal(byHome, RackLetters(player));
        Assert.Equal(byHome, Slots.Select(slot => screen.Tile(slot).LetterValue));
        // The list of rack tiles has to follow the same order, not just what the screen shows.
        Assert.Equal(byHome, letters.UILetters!.Select(tile => tile.LetterValue));
    }

    // shuffles, lets the tiles slide for a frame, and tells whether their places now read another order than their homes
    private static bool IsScrambledMidSlide(Player player)
    {
        player.Letters.ShuffleLetters();
        player.Host.RunFrames(1);
        var tiles = player.Letters.UILetters!;
        // GetIndex follows the tile's present place, which during a slide can still differ from
        // the order of the homes.
        var live = tiles.OrderBy(tile => tile.GetIndex()).ToList();
        var home = tiles.OrderBy(tile => tile.InitialLocalPosition.X).ToList();
        return !live.SequenceEqual(home);
    }

    private static IEnumerable<int> Slots => Enumerable.Range(0, 7);

    /// <summary>
    /// ToList reads the letters at the moment of the call, so a later change in the rack does not
    /// alter the result.
    /// </summary>
    private static IEnumerable<string> RackLetters(Player player) => Slots.Select(slot => player.Tile(slot).LetterValue).ToList();

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static List<UILetter> RecordRefreshes(Player player)
    {
        var refreshed = new List<UILetter>();
        foreach (var tile in player.Host.FindAll<UILetter>())
        {
            // Each pass of the loop has its own tile variable, so every handler adds its own tile,
            // in the order the refreshes happen.
            tile.OnRefreshed.Subscribe(() => refreshed.Add(tile));
        }

        // The list is returned empty and fills up later, as tiles are refreshed.
        return refreshed;
    }

    [Fact]
    public void Change_PressedAgainWhileTheScreenHides_ExchangesAndChargesOnce()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        // A word is confirmed first because an exchange is free before that, and a double charge
        // would not show in the balance.
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        var coins = player.Host.Find<CoinManager>()!;
        coins.SetCoin(10);
        player.Deal("DB");
        var exchanges = 0;
        player.Letters.OnChangingSelectedLetters.Subscribe(() => exchanges++);
        var screen = new ExchangeScreenPlayer(player);
        screen.Open();
        screen.Press(0);

        var (x, y) = player.Host.ScreenPointOf(player.Button("Change Button"));
        player.Host.Tap(x, y);
        // Three frames are too few for the screen to hide, so the second tap falls within the
        // closing animation, at the point where the button was when the screen stood open.
        player.Host.RunFrames(3);
        player.Host.Tap(x, y);
        // Gives a wrongly accepted second press time to take effect before the counts are checked.
        player.Host.RunSeconds(1);

        Assert.Equal(1, exchanges);
        // D costs 2, so one charge leaves 10 - 2 = 8, where a second one would leave less.
        Assert.Equal(8, coins.Coin);
    }
}
