/*
 * Plays letter drags through the Player helper: moving a placed letter to another cell, releasing
 * a rack tile where it cannot stay, and releasing one close to a cell's edge. The tests deal known
 * letters to the rack, drag by slot or cell, then compare both sides of the link between a board
 * cell and its rack tile. A tile whose letter lies on the board has scale 0 and one at home has
 * scale 1, so the scale tells where the letter is.
 */
using Lexigrow.Engine;

namespace Lexigrow.Tests.Scenarios;

public sealed class CarryTests
{
    [Fact]
    public void PlacedLetter_PressedAndCarried_MovesToTheOtherCellAndPlaysFromThere()
    {
        using var player = new Player();
        player.Start();
        player.Deal("CRA");
        var carried = player.Tile(0);
        player.Place(0, -1, 0);

        player.Carry(-1, 0, 1, 0);

        var left = player.Cell(-1, 0);
        var right = player.Cell(1, 0);
        // The old cell must lose its letter, its placed flag and its tile together; one left
        // behind would make the same tile count in two cells.
        Assert.Equal(("", false, null), (left.LetterValue, left.IsPlaced, left.BoundedLetter));
        Assert.Equal(("C", true, carried), (right.LetterValue, right.IsPlaced, right.BoundedLetter));
        Assert.Equal([right], player.Letters.PlacedWorldLetters);
        Assert.Null(player.Letters.CarriedLetter);
        Assert.Equal(0, carried.Transform.LocalScale.X);

        // a lone letter is refused: the fail marker moved along with it
        player.Host.RunSeconds(0.4);
        Assert.Equal(0, left.Fail.Transform.LocalScale.X);
        Assert.Equal(1, right.Fail.Transform.LocalScale.X);

        // R goes to the middle and A to the left of the carried C, which spells ARC and pays A 1 +
        // R 1 + C 3 = 5.
        player.Place(1, 0, 0);
        player.Place(2, -1, 0);
        player.Confirm();

        Assert.Equal(1, player.Game.Level);
        Assert.Equal(["arc"], player.Letters.WrittenWords);
        Assert.Equal(5, player.Coins);
        Assert.Equal("ARC", string.Concat(new[] { -1, 0, 1 }.Select(x => player.Cell(x, 0).LetterValue)));
        Assert.All(new[] { -1, 0, 1 }, x => Assert.True(player.Cell(x, 0).IsLocked));
    }

    public static TheoryData<string> Targets => ["locked cell", "cell placed this turn", "no cell", "its own slot"];

    [Theory]
    [MemberData(nameof(Targets))]
    public void RackTile_ReleasedWhereNoCellTakesIt_GoesHomeVisibleWithItsLetter(string target)
    {
        using var player = new Player();
        player.Start();
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        player.WaitForBoard();
        player.Deal("QX");
        // Q stands above the locked A in a cell that is taken but not yet locked, which gives the
        // "cell placed this turn" target.
        player.Place(0, 0, 1);
        var tile = player.Tile(1);
        var home = tile.Transform.LocalPosition;
        var placed = player.Letters.PlacedWorldLetters.ToList();
        var checks = 0;
        player.Letters.OnNewWord.Subscribe(() => checks++);

        if (target == "its own slot")
        {
            // A tap presses and releases the tile at one point, so the letter is picked up and let
            // go over its own slot.
            var (x, y) = player.Host.ScreenPointOf(tile);
            player.Host.Tap(x, y);
        }
        else
        {
            player.Drop(1, target switch
            {
                "locked cell" => player.Host.ScreenPointOf(player.Cell(0, 0)),
                "cell placed this turn" => player.Host.ScreenPointOf(player.Cell(0, 1)),
                _ => player.ScreenPointOf(new Vec3(0, 2.6f, 0)),
            });
        }

        // A release that places nothing still raises OnNewWord, and does so once.
        Assert.Equal(1, checks);
        Assert.Equal("X", tile.LetterValue);
        Assert.Equal(home, tile.Transform.LocalPosition);
        Assert.Equal(1, tile.Transform.LocalScale.X);
        Assert.False(tile.IsAvailable);
        Assert.Null(player.Letters.CarriedLetter);
        Assert.Equal(placed, player.Letters.PlacedWorldLetters);
        Assert.Equal("A", player.Cell(0, 0).LetterValue);
        Assert.Equal(("Q", player.Tile(0)), (player.Cell(0, 1).LetterValue, player.Cell(0, 1).BoundedLetter));
        // The tile must not stay bound to a cell it passed over, or its letter would be at home
        // and on the board at once.
        Assert.DoesNotContain(player.Letters.AllLetters, cell => !cell.IsLocked && cell.BoundedLetter == tile);
    }

    /// <summary>
    /// Cells lie one unit apart, so a cell reaches 0.5 from its centre: 0.45 is inside on both axes
    /// and 0.55 is outside on both.
    /// </summary>
    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(-0.45f, true)]
    [InlineData(0.55f, false)]
    public void Release_NearTheCellsEdge_PlacesOnlyInsideItsSquare(float offset, bool placed)
    {
        using var player = new Player();
        player.Start();
        player.Deal("A");

        // the rightmost cell of the first row: nothing lies beyond it
        player.Drop(0, player.ScreenPointOf(new Vec3(1 + offset, offset, 0)));

        Assert.Equal(placed ? "A" : "", player.Cell(1, 0).LetterValue);
        Assert.Equal(placed ? 1 : 0, player.Letters.PlacedWorldLetters.Count);
        Assert.Equal(placed ? 0 : 1, player.Tile(0).Transform.LocalScale.X);
    }
}
