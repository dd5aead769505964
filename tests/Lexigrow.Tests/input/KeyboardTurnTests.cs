/*
 * Plays turns by typing and checks the placed letters, the cursor's moves and the confirmed
 * result. A typed character is matched to a rack tile, placed on the cursor's cell, and the cursor
 * moves on; Enter then confirms the word. Tests deal a known rack before typing, since slots and
 * letters are compared exactly. A tile's scale, 0 when used and 1 on the rack, shows which slot
 * gave its letter. Effects of a confirmed turn are read after a second of settling.
 */
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Game;

namespace Lexigrow.Tests.Input;

public sealed class KeyboardTurnTests
{
    // the cursor starts on the first cell of the row of three, so the word typed at once fills the row; the
    // Turkish i is typed lower case and must become the dotted capital of the rack
    [Theory]
    [InlineData(Languages.English, "CAT", "cat", 5)]
    [InlineData(Languages.Turkish, "ŞİŞ", "şiş", 9)]
    public void WholeTurn_WithTheKeyboardAlone_PlacesTheTypedLettersAndConfirms(Languages language, string rack, string word, int coins)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(language);
        player.Deal(rack);

        keys.TypeEach(word);

        // PlacedWorldLetters is in order of placement, which here is also the order of the row.
        Assert.Equal(rack, string.Concat(player.Letters.PlacedWorldLetters.Select(cell => cell.LetterValue)));
        Assert.All(new[] { 0, 1, 2 }, slot => Assert.Equal(0, player.Tile(slot).Transform.LocalScale.X));
        Assert.Null(player.Letters.CarriedLetter);
        keys.Press(Key.Enter);
        keys.Settle(1);

        Assert.Equal(1, player.Host.Find<GameManager>()!.Level);
        Assert.All(new[] { -1, 0, 1 }, x => Assert.True(player.Cell(x, 0).IsLocked));
        // Written words are kept in lower case, by the language's rules: ŞİŞ is stored as "şiş".
        Assert.Equal([word], player.Letters.WrittenWords);
        // The row of three cells has grown to a square of three by three.
        Assert.Equal(9, player.Letters.AllLetters.Count);
        Assert.Equal(coins, player.Host.Find<CoinManager>()!.Coin);
    }

    // the last letter typed locks under the cursor: the next letter typed must find a cell, not a shake
    [Fact]
    public void ConfirmedTurn_MovesTheCursorOffItsLockedCell_ToTheNearestEmptyOne()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);
        player.Deal("CAT");
        keys.TypeEach("cat");
        // No cell lies to the right of the T, so the cursor stays on it, and confirming locks that
        // cell.
        Assert.Equal((1, 0), keys.CursorCell);

        keys.Press(Key.Enter);
        keys.Settle(1);

        // (1, 1) and (1, -1) are both empty and one step away; the upper one is taken.
        Assert.Equal((1, 1), keys.CursorCell);
        player.Deal("S");
        keys.Type("s");
        Assert.Equal("S", player.Cell(1, 1).LetterValue);
    }

    [Fact]
    public void TypingFromTheRight_MovesTheCursorOnToTheLeft_OnceTwoPlacementsShowTheWay()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);
        player.Deal("CAT");

        keys.Press(Key.Right, Key.Right);
        keys.Type("t");
        // One letter shows no direction, so the cursor would go right; at the row's right end it
        // stays where it is.
        Assert.Equal((1, 0), keys.CursorCell);
        keys.Press(Key.Left);
        keys.Type("a");
        // T at x = 1 and then A at x = 0 run leftwards, so the cursor goes on to x = -1 instead of
        // back to the right.
        Assert.Equal((-1, 0), keys.CursorCell);
        keys.Type("c");
        keys.Press(Key.Enter);
        keys.Settle(1);

        // Typed as t, a, c, the word is still read from left to right.
        Assert.Equal(["cat"], player.Letters.WrittenWords);
    }

    [Fact]
    public void AWordTypedInOneFrame_PlacesEveryLetterInTurn()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);
        player.Deal("TACXYZQ");

        keys.Press(Key.Left);
        // The three characters come in one frame, so the cursor must advance between them within
        // it, or the A would meet the C's cell. The mixed case shows that a capital and small
        // letters are matched alike.
        keys.Type("Cat");

        Assert.Equal("CAT", string.Concat(player.Letters.PlacedWorldLetters.Select(cell => cell.LetterValue)));
        // The rack reads T, A, C, so the word takes slots 2, 1 and 0: tiles are found by letter,
        // not by position.
        Assert.Equal([player.Tile(2), player.Tile(1), player.Tile(0)], player.Letters.PlacedWorldLetters.Select(cell => cell.BoundedLetter));
    }

    // the rack is dealt whole so that no drawn letter can answer; the typed character is upper-cased by the
    // selected language's rules, so that a Turkish i is İ and only ı is I
    [Theory]
    [InlineData(Languages.English, "IBCDFGK", "i", true)]
    [InlineData(Languages.English, "IBCDFGK", "I", true)]
    [InlineData(Languages.Turkish, "IBCDFGK", "i", false)]
    [InlineData(Languages.Turkish, "IBCDFGK", "ı", true)]
    [InlineData(Languages.Turkish, "İBCDFGK", "i", true)]
    [InlineData(Languages.Turkish, "İBCDFGK", "ı", false)]
    [InlineData(Languages.English, "IBCDFGK", "z", false)]
    [InlineData(Languages.English, "IBCDFGK", "1", false)]
    public void TypedCharacter_PlacesTheRackTileOfItsLetter_OrNothing(Languages language, string rack, string typed, bool placed)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(language);
        player.Deal(rack);

        keys.Type(typed);

        var first = player.Cell(-1, 0);
        Assert.Equal(placed ? rack[..1] : "", first.LetterValue);
        Assert.Equal(placed ? [first] : [], player.Letters.PlacedWorldLetters);
        // A placed letter moves the cursor one cell right, to (0, 0); a character without a tile
        // leaves it on (-1, 0).
        Assert.Equal(placed ? (0, 0) : (-1, 0), keys.CursorCell);
        Assert.Equal(placed ? 0 : 1, player.Tile(0).Transform.LocalScale.X);
        // The other six tiles must stay at full size, so that one character uses one tile at most.
        Assert.All(Enumerable.Range(1, 6), slot => Assert.Equal(1, player.Tile(slot).Transform.LocalScale.X));
        Assert.Null(player.Letters.CarriedLetter);
    }

    [Fact]
    public void ALetterOnAFilledCell_IsRefused_AndItsTileStaysOnTheRack()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);
        player.Deal("CATXYZQ");
        keys.Type("c");
        // Placing the C moved the cursor to (0, 0); this brings it back onto the filled cell.
        keys.Press(Key.Left);

        keys.Type("a");

        Assert.Equal("C", player.Cell(-1, 0).LetterValue);
        // The cell must still be bound to the C's own tile, or Backspace could not send the right
        // one home.
        Assert.Same(player.Tile(0), player.Cell(-1, 0).BoundedLetter);
        Assert.Equal((-1, 0), keys.CursorCell);
        var tile = player.Tile(1);
        Assert.Equal(1, tile.Transform.LocalScale.X);
        // The refused A must lie exactly at its home place, neither carried nor left part of the
        // way.
        Assert.Equal(tile.InitialLocalPosition, tile.Transform.LocalPosition);
        Assert.False(tile.IsAvailable);
        Assert.Null(player.Letters.CarriedLetter);
    }
}
