/*
 * Shuffles the rack with the Space key and looks at two awkward moments: a tile grabbed in
 * mid-slide, and a shuffle while some tiles lie on the board. Two shuffles in a row must add up,
 * which is checked by following each tile from its starting slot through both orders.
 */
using Lexigrow.Engine.Input;
using Lexigrow.Letters;
using Lexigrow.Tests.Input;

namespace Lexigrow.Tests.Scenarios;

public sealed class ShuffleTests
{
    // a tile still sliding to its new slot, taken up, follows the pointer and not the slide
    [Fact]
    public void TileTakenUpWhileItSlidesToItsNewSlot_FollowsThePointer()
    {
        using var player = new Player();
        var keys = new KeyboardPlayer(player);
        player.Start();
        keys.Press(Key.Space);
        player.Host.RunFrames(2);
        // Two frames in, a tile more than 20 units from its new home is surely still sliding.
        // First throws if the shuffle moved none that far.
        var tile = player.Host.FindAll<UILetter>().First(tile => MathF.Abs(tile.InitialLocalPosition.X - tile.Transform.LocalPosition.X) > 20);

        var (pointer, at) = player.TakeUpAndMove(tile, frames: 3);

        Assert.Equal(tile, player.Letters.CarriedLetter);
        Assert.Equal(pointer, at, (a, b) => MathF.Abs(a.X - b.X) < 1 && MathF.Abs(a.Y - b.Y) < 1);
        player.Host.PointerUp();
        player.Host.RunSeconds(0.5);
        // Let go away from the board, the tile must come to rest in its new slot.
        Assert.Equal(tile.InitialLocalPosition, tile.Transform.LocalPosition);
    }

    // with letters placed the button recalls them: Space still shuffles
    [Fact]
    public void Shuffles_WithLettersPlaced_ComposeAndLeaveTheBoardAndTheHiddenTilesAsTheyWere()
    {
        using var player = new Player();
        var keys = new KeyboardPlayer(player);
        player.Start();
        player.Deal("CATSEND");
        var tiles = Enumerable.Range(0, 7).Select(player.Tile).ToArray();
        player.Place(0, -1, 0);
        player.Place(1, 0, 0);

        keys.Press(Key.Space);
        keys.Settle();
        // Copied, so that the second shuffle cannot change the order kept from the first.
        var first = player.Letters.RandomLetterOrder!.ToArray();
        keys.Press(Key.Space);
        keys.Settle();
        var second = player.Letters.RandomLetterOrder!.ToArray();

        Assert.Equal(Enumerable.Range(0, 7), first.Order());
        Assert.Equal(Enumerable.Range(0, 7), second.Order());
        Assert.All(Enumerable.Range(0, 7), slot =>
        {
            // Each order maps an old slot to a new one. If the first sends slot 0 to 3 and the
            // second sends 3 to 5, tile 0 must stand at 5.
            Assert.Equal(second[first[slot]], tiles[slot].GetIndex());
            Assert.Equal(tiles[slot].InitialLocalPosition, tiles[slot].Transform.LocalPosition);
            Assert.Equal("CATSEND"[slot].ToString(), tiles[slot].LetterValue);
            // The tiles of C and A lie on the board and stay hidden through both shuffles.
            Assert.Equal(slot < 2 ? 0 : 1, tiles[slot].Transform.LocalScale.X);
        });
        Assert.Equal((tiles[0], "C"), (player.Cell(-1, 0).BoundedLetter, player.Cell(-1, 0).LetterValue));
        Assert.Equal((tiles[1], "A"), (player.Cell(0, 0).BoundedLetter, player.Cell(0, 0).LetterValue));
        Assert.Equal([player.Cell(-1, 0), player.Cell(0, 0)], player.Letters.PlacedWorldLetters);

        // Place takes a slot, and the T may have left slot 2, so its present slot is asked for.
        player.Place(tiles[2].GetIndex(), 1, 0);
        player.Confirm();

        Assert.Equal(1, player.Game.Level);
        Assert.Equal(5, player.Coins);
        Assert.Equal(["cat"], player.Letters.WrittenWords);
    }
}
