/*
 * Checks a letter tile: the events its value and lock raise, the slot read from its position, its
 * point text, the coins it moves and when it can be picked up. Tests of the tile alone use a new
 * Player without starting a game. The coin test continues from a saved board, and the carry test
 * taps the start button itself so that it can act while the board is still being built.
 */
using Lexigrow.Coins;
using Lexigrow.Engine;
using Lexigrow.Tests.Board;

namespace Lexigrow.Tests.Letters;

public sealed class LetterTests
{
    [Fact]
    public void SetLetterValue_AnnouncesEveryChange_AndALetterOnlyWhenThereIsOne()
    {
        using var player = new Player();
        var tile = player.Tile(0);
        int set = 0, letters = 0;
        tile.OnLetterValueSet.Subscribe(() => set++);
        tile.OnLetterValueSetToNotEmpty.Subscribe(() => letters++);

        // An empty value still counts as a set, but not as a letter, which gives (1, 0).
        tile.SetLetterValue("");
        Assert.Equal((1, 0), (set, letters));
        Assert.Equal(("", ""), (tile.Text!.Text, tile.PointText!.Text));

        tile.SetLetterValue("K");
        // Setting the value the tile already holds raises both events again: two calls take the
        // counts from (1, 0) to (3, 2).
        tile.SetLetterValue("K");
        Assert.Equal((3, 2), (set, letters));
        Assert.Equal(("K", "5"), (tile.Text!.Text, tile.PointText!.Text));
    }

    [Fact]
    public void Lock_LocksALetterOnceAndNeverAnEmptyTile()
    {
        using var player = new Player();
        var tile = player.Tile(0);
        var locked = 0;
        tile.OnLocked.Subscribe(() => locked++);

        tile.SetLetterValue("");
        tile.Lock();
        Assert.Equal((false, 0), (tile.IsLocked, locked));

        tile.SetLetterValue("A");
        tile.Lock();
        // The second call finds the tile locked and must not raise the event again, so the count
        // stays at 1. Unlocking raises nothing here either.
        tile.Lock();
        Assert.Equal((true, 1), (tile.IsLocked, locked));

        tile.Unlock();
        Assert.Equal((false, 1), (tile.IsLocked, locked));
    }

    /// <summary>
    /// The expected slots fit (x + 135) / 45 with the fraction dropped toward zero. So -135.9 gives
    /// -0.02 and slot 0, where rounding down would give -1, and 179.9 gives 6.99 and slot 6.
    /// Positions off the row are not clamped: -180 reads -1 and 180 reads 7.
    /// </summary>
    [Theory]
    [InlineData(-135, 0)]
    [InlineData(-90, 1)]
    [InlineData(-45, 2)]
    [InlineData(0, 3)]
    [InlineData(45, 4)]
    [InlineData(90, 5)]
    [InlineData(135, 6)]
    [InlineData(-135.9f, 0)]
    [InlineData(-180, -1)]
    [InlineData(179.9f, 6)]
    [InlineData(180, 7)]
    public void GetIndex_ReadsTheSlotBackFromTheAnchoredX(float x, int slot)
    {
        using var player = new Player();
        var tile = player.Tile(0);

        tile.rect!.AnchoredPosition = new Vec3(x, 0, 0);

        Assert.Equal(slot, tile.GetIndex());
    }

    [Fact]
    public void GetIndex_OfABoardCell_WhichHasNoInterfaceRectangle_IsZero()
    {
        using var player = new Player();
        player.Start();
        Assert.Null(player.Cell(1, 0).rect);
        // With no rectangle to read, the answer is 0, which is also the index of the leftmost rack
        // slot, so 0 alone does not identify a rack tile.
        Assert.Equal(0, player.Cell(1, 0).GetIndex());
    }

    [Theory]
    [InlineData(-3, "")]
    [InlineData(0, "")]
    [InlineData(1, "1")]
    [InlineData(10, "10")]
    public void PointText_IsEmptyBelowOne(int points, string text)
    {
        using var player = new Player();
        Assert.Equal(text, player.Tile(0).GetPointText(points));
    }

    [Fact]
    public void Coins_ForALetter_AreItsPointsTimesTheWordsOfTheLatestCheck()
    {
        // B above the A of a locked CAT: an A beside the B reads BA across and AT down
        using var game = BoardGame.Continue(1, [.. SavedLetters.Row("CAT", -1, 0), .. SavedLetters.At(0, 1, "B")]);
        var coins = game.Player.Host.Find<CoinManager>()!;
        var tile = game.Player.Tile(6);

        tile.SetLetterValue("C");
        // No word has been formed yet, so the three points of C are multiplied by 0.
        tile.IncreaseCoin();
        Assert.Equal(0, coins.Coin);

        game.Place("A", (1, 1));
        Assert.Equal(["BA", "AT"], game.Letters.PlacedWords);
        // C is worth 3 and two words were formed, so 3 × 2 = 6 is added. The decrease below takes
        // back the 3 points alone, without the word count, and leaves 3.
        tile.IncreaseCoin();
        Assert.Equal(6, coins.Coin);
        tile.DecreaseCoin();
        Assert.Equal(3, coins.Coin);
        tile.SetLetterValue("");
        tile.DecreaseCoin();
        Assert.Equal(3, coins.Coin);
    }

    [Fact]
    public void RackTile_PressedWhileTheBoardIsBuilt_IsNotCarried()
    {
        using var player = new Player();
        // The delay spreads the building of the board over many frames, which leaves time to press
        // a tile after the first cell appears and before the last one.
        player.Letters.PopDelayTimeForEachLetter = 0.2f;
        var (x, y) = player.Host.ScreenPointOf(player.Button("Start Button"));
        player.Host.Tap(x, y);
        player.Until("the board's first cell", () => player.Letters.AllLetters.Count > 0, 600);

        Assert.False(IsCarriedWhenPressed(player));
        player.WaitForBoard();
        Assert.True(IsCarriedWhenPressed(player));

        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm(settleSeconds: 0.3);
        // The short settle time ends while letters are being generated again. This check proves
        // that state, so the refused press below can be put down to it.
        Assert.False(player.Letters.IsLettersGenerated);
        Assert.False(IsCarriedWhenPressed(player));
    }

    /// <summary>
    /// Presses the tile in slot 6 and runs one frame so that the press is handled. The result is
    /// read before the release, and the frame after it lets the game see the pointer go up, so that
    /// one call leaves no press behind for the next.
    /// </summary>
    private static bool IsCarriedWhenPressed(Player player)
    {
        var tile = player.Tile(6);
        var (x, y) = player.Host.ScreenPointOf(tile);
        player.Host.PointerDown(x, y);
        player.Host.RunFrames(1);
        var carried = tile.IsAvailable && player.Letters.CarriedLetter == tile;
        player.Host.PointerUp();
        player.Host.RunFrames(1);
        return carried;
    }
}
