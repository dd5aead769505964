/*
 * Checks the rack of a running game: how tiles register and take their slots, the random order
 * used for them, and how the list is sorted again by home slot. The tests read the rack that a new
 * Player sets up, without starting a game.
 */
using Lexigrow.Engine;

namespace Lexigrow.Tests.Letters;

public sealed class RackTests
{
    [Fact]
    public void Tiles_RegisterInTheOrderTheyStart_TakingSlotsZeroToSix()
    {
        using var player = new Player();
        var tiles = player.Host.FindAll<Lexigrow.Letters.UILetter>();

        Assert.Equal(7, player.Letters.BottomUILetterAmount);
        Assert.Equal(tiles, player.Letters.UILetters);
        Assert.Equal(Enumerable.Range(0, 7), tiles.Select(tile => tile.Order));
        Assert.Equal(Enumerable.Range(0, 7), tiles.Select(tile => tile.GetIndex()));
    }

    [Fact]
    public void RandomOrder_IsAlwaysAPermutationOfTheSevenSlots()
    {
        using var player = new Player();
        var orders = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            var order = player.Letters.GetRandomOrderOfLetters();
            // Once sorted, the order must be exactly 0 to 6, which fails if a slot is missing or
            // appears twice.
            Assert.Equal(Enumerable.Range(0, 7), order.Order());
            orders.Add(string.Join(",", order));
            player.Host.RunFrames(1);
        }

        // A fixed order would pass every check in the loop, so at least two different ones must
        // turn up.
        Assert.True(orders.Count > 1);
    }

    // the live positions read the opposite order, as mid-slide after a shuffle: the homes decide
    [Fact]
    public void OrderUILetters_SortsTheTilesByHomeSlot_KeepingTheOrderOfTilesInOneSlot()
    {
        using var player = new Player();
        var tiles = player.Letters.UILetters!.ToArray();
        // Slot 5 is given twice, to tiles 0 and 3, and slot 2 is left out, so the sort has to cope
        // with both a tie and a gap.
        int[] homes = [5, 0, 3, 5, 6, 1, 4];
        for (var i = 0; i < tiles.Length; i++)
        {
            tiles[i].SetInitialPositionXOrder(homes[i]);
            // Mirrors the home slot: home 5 is shown at slot 1, x = -90. Sorting by x would
            // therefore give a different list.
            tiles[i].rect!.AnchoredPosition = new Vec3(-135 + (45 * (6 - homes[i])), 0, 0);
        }

        var ordered = 0;
        player.Letters.OnUILettersOrdered.Subscribe(() => ordered++);
        player.Letters.OrderUILetters();

        // The homes in order are 0, 1, 3, 4, 5, 5, 6. In the tie on 5, tile 0 stays ahead of tile
        // 3.
        Assert.Equal([tiles[1], tiles[5], tiles[2], tiles[6], tiles[0], tiles[3], tiles[4]], player.Letters.UILetters);
        Assert.Equal(1, ordered);
    }
}
