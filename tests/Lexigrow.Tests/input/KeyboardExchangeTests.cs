/*
 * Checks exchanging rack letters by keyboard: E opens the screen, typed letters pick or release
 * tiles, Enter changes the picked ones and Escape leaves them. KeyboardPlayer sends the input,
 * ExchangeScreenPlayer reads the screen's tiles, and RecordRefreshes collects the rack tiles that
 * raise OnRefreshed, which is how a test tells a real change from a mere pick. The screen has to
 * be opened and settled before letters are typed, since the same letters go to the board while it
 * is closed.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Letters;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.Input;

public sealed class KeyboardExchangeTests
{
    [Fact]
    public void E_OpensTheExchange_LettersPickTheirTiles_AndEnterChangesThem()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        var screen = new ExchangeScreenPlayer(player);
        keys.Start(Languages.Turkish);
        player.Deal("BAŞKİLM");
        // Subscribed after the deal, so the list holds only refreshes raised from here on.
        var refreshed = RecordRefreshes(player);

        keys.Press(Key.E);
        keys.Settle();
        Assert.True(screen.IsShown);

        keys.Type("ş");
        keys.Type("i");
        keys.Type("k");
        keys.Type("k");
        // Ş is in slot 2 and İ in slot 4; the K in slot 3 was picked by the first k and let go by
        // the second, so it is false.
        Assert.Equal([false, false, true, false, true, false, false], Slots.Select(slot => screen.Tile(slot).IsChanging));
        Assert.Equal([player.Tile(2), player.Tile(4)], player.Letters.LettersToChange);

        keys.Press(Key.Enter);
        keys.Settle();

        Assert.Equal([player.Tile(2), player.Tile(4)], refreshed);
        Assert.True(screen.IsHidden);
        // Letters are locked while the exchange is open, so a lock left behind would stop play.
        Assert.False(player.Letters.IsLocked);
    }

    // with two tiles of a letter, its key picks one, then the other, then lets both go
    [Fact]
    public void ALetterTwiceOnTheRack_PicksOneTileAPress_ThenLetsThemGo()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        var screen = new ExchangeScreenPlayer(player);
        keys.Start(Languages.English);
        // The A stands in slots 0 and 2, and there is no E, whose keystroke would otherwise place
        // a letter.
        player.Deal("ABADFGK");
        keys.Press(Key.E);
        keys.Settle();

        var picked = new List<bool[]>();
        for (var i = 0; i < 3; i++)
        {
            keys.Type("a");
            // The flags are copied into a new array after each press; a lazy query would read only
            // the final state.
            picked.Add([.. Slots.Select(slot => screen.Tile(slot).IsChanging)]);
        }

        Assert.Equal(
            [
                [true, false, false, false, false, false, false],
                [true, false, true, false, false, false, false],
                [false, false, false, false, false, false, false],
            ],
            picked);
        Assert.Empty(player.Letters.LettersToChange!);
    }

    [Fact]
    public void Escape_ClosesTheExchange_WithoutChanging_AndPlayGoesOn()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        var screen = new ExchangeScreenPlayer(player);
        keys.Start(Languages.English);
        player.Deal("CATXYZQ");
        var refreshed = RecordRefreshes(player);
        keys.Press(Key.E);
        keys.Settle();
        // Picks a tile first, so that Escape has a choice to throw away.
        keys.Type("x");

        keys.Press(Key.Escape);
        keys.Settle();

        Assert.True(screen.IsHidden);
        Assert.Empty(refreshed);
        Assert.False(player.Letters.IsLocked);
        // The same kind of keystroke that picked a tile a moment ago must now place the A on the
        // board's first cell.
        keys.Type("a");
        Assert.Equal("A", player.Cell(-1, 0).LetterValue);
    }

    // E is a letter too: a keystroke that types an E of the rack places it; one that types none (no E on the
    // rack, or Ctrl held, which types nothing) opens the exchange
    [Theory]
    [InlineData("EATXYZQ", "e", true)]
    [InlineData("EATXYZQ", "", false)]
    [InlineData("CATXYZQ", "e", false)]
    public void EKeystroke_PlacesAnEOfTheRack_OrElseOpensTheExchange(string rack, string typed, bool places)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        var screen = new ExchangeScreenPlayer(player);
        keys.Start(Languages.English);
        player.Deal(rack);

        // The key and its text arrive in the same frame, so the game must choose one meaning: "e"
        // with an E on the rack places it, while an empty text opens the exchange even with that E
        // there.
        player.Host.KeyPress(Key.E, typed);
        player.Host.RunFrames(1);
        keys.Settle();

        Assert.Equal(places ? "E" : "", player.Cell(-1, 0).LetterValue);
        Assert.Equal(!places, screen.IsShown);
        Assert.Equal(!places, player.Letters.IsLocked);
    }

    private static IEnumerable<int> Slots => Enumerable.Range(0, 7);

    private static List<UILetter> RecordRefreshes(Player player)
    {
        var refreshed = new List<UILetter>();
        foreach (var tile in player.Host.FindAll<UILetter>())
        {
            // The loop variable is new for each pass, so each handler adds its own tile; the list
            // keeps the order in which the tiles refresh.
            tile.OnRefreshed.Subscribe(() => refreshed.Add(tile));
        }

        return refreshed;
    }
}
