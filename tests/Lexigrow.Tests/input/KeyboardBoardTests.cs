/*
 * Drives the board cursor through simulated key presses on a headless game and checks where it
 * goes, when it shows and what Backspace takes back. Each test makes a folder, a Player on it and
 * a KeyboardPlayer around that Player, then calls Start, which must come before anything on the
 * board is used. Keys go through KeyboardPlayer, while Player deals racks, places tiles with the
 * pointer and exposes cells and tiles. A key press runs a single frame, so animated results need
 * Settle before they are measured.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Input;

namespace Lexigrow.Tests.Input;

public sealed class KeyboardBoardTests
{
    // a new game's board is the row of three cells from (-1, 0) to (1, 0)
    [Theory]
    [InlineData(new[] { Key.Left, Key.Left, Key.Left }, -1, 0)]
    [InlineData(new[] { Key.Right, Key.Right, Key.Right, Key.Right }, 1, 0)]
    [InlineData(new[] { Key.Up }, -1, 0)]
    [InlineData(new[] { Key.Down, Key.Down }, -1, 0)]
    [InlineData(new[] { Key.Left, Key.Left, Key.Right }, 0, 0)]
    public void Arrows_MoveTheCursor_AndStopAtTheRowsEdges(Key[] arrows, int x, int y)
    {
        // Using declarations are disposed in reverse order, so the player is closed before its
        // folder goes; keep the folder declared first.
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);

        keys.Press(arrows);
        // Press runs only one frame a key, so the cursor may still be gliding; its cell changes at
        // once but its world position needs this time.
        keys.Settle(0.2);

        Assert.Equal((x, y), keys.CursorCell);
        var position = keys.Cursor.Transform.WorldPosition;
        Assert.Equal((x, y), ((int)MathF.Round(position.X), (int)MathF.Round(position.Y)));
    }

    [Fact]
    public void Arrows_OnTheGrownBoard_ReachEveryEdgeOfTheSquare()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();

        // More presses than the square needs: from any row two Ups reach y = 1, and from any
        // column two Lefts reach x = -1, so the result does not depend on where the confirmed turn
        // left the cursor.
        keys.Press(Key.Up, Key.Up, Key.Left, Key.Left, Key.Left);
        Assert.Equal((-1, 1), keys.CursorCell);
        keys.Press(Key.Down, Key.Down, Key.Down, Key.Right, Key.Right, Key.Right);
        Assert.Equal((1, -1), keys.CursorCell);
    }

    [Fact]
    public void Cursor_IsHiddenOnTheStartScreen_ShowsInPlay_HidesWhenThePointerGoesDown_AndShowsAgainForAKey()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        // On the start screen the arrows pick the language, and must not bring up the cursor.
        keys.Press(Key.Left, Key.Right);
        Assert.False(keys.Cursor.IsShown);
        keys.Start(Languages.English);
        Assert.True(keys.Cursor.IsShown);

        var (x, y) = player.Host.ScreenPointOf(player.Cell(1, 0));
        player.Host.Tap(x, y);
        Assert.False(keys.Cursor.IsShown);
        // The tap on (1, 0) hides the cursor without moving it, so the Right below goes from (-1,
        // 0) to (0, 0): the key that shows the cursor again also does its own work.
        Assert.Equal((-1, 0), keys.CursorCell);

        keys.Press(Key.Right);
        Assert.True(keys.Cursor.IsShown);
        Assert.Equal((0, 0), keys.CursorCell);
    }

    [Fact]
    public void Backspace_TakesBackTheLatestLetter_ToItsTileAtHome_AndPutsTheCursorThere()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);
        player.Deal("CATXYZQ");
        // The cursor is already on the left end, so this moves nothing; C then lands on (-1, 0)
        // and A on (0, 0).
        keys.Press(Key.Left);
        keys.TypeEach("ca");

        keys.Press(Key.Backspace);

        var cell = player.Cell(0, 0);
        var tile = player.Tile(1);
        Assert.Equal("", cell.LetterValue);
        Assert.False(cell.IsPlaced);
        Assert.Null(cell.BoundedLetter);
        Assert.Equal([player.Cell(-1, 0)], player.Letters.PlacedWorldLetters);
        Assert.Equal("A", tile.LetterValue);
        Assert.Equal("A", tile.Text!.Text);
        // A tile's scale is 0 while its letter lies on the board and 1 on the rack, so this shows
        // that the A came back.
        Assert.Equal(1, tile.Transform.LocalScale.X);
        Assert.Equal(tile.InitialLocalPosition, tile.Transform.LocalPosition);
        Assert.False(tile.IsAvailable);
        Assert.Null(player.Letters.CarriedLetter);
        Assert.Equal((0, 0), keys.CursorCell);

        // Only the C is left, so the first press takes it and the second finds nothing and must
        // leave the cursor on (-1, 0).
        keys.Press(Key.Backspace, Key.Backspace);

        Assert.Empty(player.Letters.PlacedWorldLetters);
        Assert.Equal((-1, 0), keys.CursorCell);
        Assert.All(new[] { 0, 1, 2 }, slot => Assert.Equal(1, player.Tile(slot).Transform.LocalScale.X));
        // Typing the word again proves that the returned tiles can be used and that the cursor
        // stands on the first cell.
        keys.TypeEach("cat");
        Assert.Equal("CAT", string.Concat(player.Letters.PlacedWorldLetters.Select(c => c.LetterValue)));
    }

    // the latest letter is the one placed last, not the last one of the row: here the pointer's C on the left
    [Fact]
    public void Backspace_AfterAPointerPlacement_TakesBackThatLetter()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);
        player.Deal("CATXYZQ");
        keys.Press(Key.Right, Key.Right);
        keys.Type("t");
        // Slot 0 holds the C, placed after the T although it stands left of it.
        player.Place(0, -1, 0);
        Assert.Equal(2, player.Letters.PlacedWorldLetters.Count);

        keys.Press(Key.Backspace);

        Assert.Equal("", player.Cell(-1, 0).LetterValue);
        Assert.Equal("T", player.Cell(1, 0).LetterValue);
        Assert.Equal(1, player.Tile(0).Transform.LocalScale.X);
        // The cursor comes to the cell just cleared, not to the T's cell at (1, 0) where the
        // typing took place.
        Assert.Equal((-1, 0), keys.CursorCell);
    }

    [Fact]
    public void Backspace_WithNothingPlaced_OrAfterAConfirmedTurn_TakesNothing()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);
        player.Deal("CATXYZQ");
        keys.Press(Key.Backspace);
        Assert.Equal((-1, 0), keys.CursorCell);

        keys.Press(Key.Left);
        keys.TypeEach("cat");
        keys.Press(Key.Enter);
        keys.Settle(1);
        // Confirming can move the cursor off a locked cell, so its place is read after the turn
        // and compared with that after Backspace.
        var cursor = keys.CursorCell;
        keys.Press(Key.Backspace);

        Assert.All(new[] { -1, 0, 1 }, x => Assert.True(player.Cell(x, 0).IsLocked));
        Assert.Equal("CAT", string.Concat(new[] { -1, 0, 1 }.Select(x => player.Cell(x, 0).LetterValue)));
        Assert.Equal(cursor, keys.CursorCell);
    }
}
