/*
 * Checks the rack's arithmetic on plain numbers: slots to positions and back in a row that starts
 * at -135 with steps of 45, the random order of slots, the handing out of slots and the lookup of
 * saved tiles. The random order is tested first with scripted draws, which fix the exact result,
 * and then with a seeded source.
 */
using Lexigrow.Common;
using Lexigrow.Model;

namespace Lexigrow.Tests.Model;

public sealed class RackTests
{
    /// <summary>
    /// The quotient (x + 135) / 45 is cut toward zero, not rounded: 179.9 gives 6.998 and so 6, and
    /// -135.9 gives -0.02 and so 0. Positions outside the row give -1 or 7 and are not clamped.
    /// </summary>
    [Theory]
    [InlineData(-135f, 0)]
    [InlineData(-90f, 1)]
    [InlineData(0f, 3)]
    [InlineData(135f, 6)]
    [InlineData(-135.9f, 0)]
    [InlineData(-180f, -1)]
    [InlineData(179.9f, 6)]
    [InlineData(180f, 7)]
    public void SlotAt_ReadsTheSlotBackFromItsPositionInTheRow(float x, int slot) => Assert.Equal(slot, Rack.SlotAt(x));

    /// <summary>
    /// The position is firstX + slot * step, and the step may be negative: 10 + 2 * -5 = 0.
    /// </summary>
    [Theory]
    [InlineData(0, -135f, 45f, -135f)]
    [InlineData(6, -135f, 45f, 135f)]
    [InlineData(2, 10f, -5f, 0f)]
    public void HomeX_StepsFromTheFirstSlot(int slot, float firstX, float step, float x) => Assert.Equal(x, Rack.HomeX(slot, firstX, step));

    // a tile let go over the rack lands in the slot nearest it, and past half a step beyond either end in none
    [Theory]
    [InlineData(-135f, 0)]
    [InlineData(-112.5f, 0)]
    [InlineData(-112f, 1)]
    [InlineData(-157.5f, 0)]
    [InlineData(-158f, null)]
    [InlineData(150f, 6)]
    [InlineData(157.5f, 6)]
    [InlineData(158f, null)]
    public void NearestSlot_IsTheSlotWithinHalfAStep_AndNoneBeyondTheRow(float x, int? slot) => Assert.Equal(slot, Rack.NearestSlot(x, -135f, 45f));

    /// <summary>
    /// A draw is an index into the slots still left, in ascending order. In the last case 3 takes
    /// slot 3 from 0 to 6, the next 3 takes slot 4 from 0, 1, 2, 4, 5, 6, and so on.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0 }, new[] { 0, 1, 2, 3, 4, 5, 6 })]
    [InlineData(new[] { 6, 5, 4, 3, 2, 1, 0 }, new[] { 6, 5, 4, 3, 2, 1, 0 })]
    [InlineData(new[] { 3, 3, 3, 3, 2, 1, 0 }, new[] { 3, 4, 5, 6, 2, 1, 0 })]
    public void RandomOrder_TakesEachDrawFromTheSlotsLeft(int[] draws, int[] order)
    {
        var bounds = new List<int>();
        var draw = 0;
        Assert.Equal(order, Rack.RandomOrder((min, max) =>
        {
            Assert.Equal(0, min);
            bounds.Add(max);
            return draws[draw++];
        }));
        // The upper bound is exclusive and shrinks with the slots left; the last slot is drawn
        // too, with a bound of 1.
        Assert.Equal([7, 6, 5, 4, 3, 2, 1], bounds);
    }

    [Fact]
    public void RandomOrder_IsAlwaysAPermutationOfTheSevenSlots()
    {
        var random = new Random(7);
        for (var i = 0; i < 200; i++)
        {
            // Sorted, the order must read 0 to 6, so no slot is missing or taken twice.
            Assert.Equal(Enumerable.Range(0, Rack.SlotCount), Rack.RandomOrder(random.Next).Order());
        }
    }

    [Fact]
    public void TakeSlot_GivesEachTileTheNextSlot_AndCountsThem()
    {
        var rack = new Rack();
        foreach (var letter in "ABC")
        {
            // TakeSlot runs before the tile is added, so the first call meets an empty rack and
            // must give 0.
            rack.Add(new RackTile { Slot = rack.TakeSlot(), Letter = letter.ToString() });
        }

        Assert.Equal(3, rack.SlotsTaken);
        Assert.Equal([0, 1, 2], rack.Tiles.Select(tile => tile.Slot));
    }

    [Fact]
    public void SavedAt_TakesTheFirstRecordOfTheSlotsPosition()
    {
        // Two records share -90, and the earlier one, A, must win over C; 45 has no record and
        // gives null.
        List<LetterSaveData> saved = [new(-90, 0, "A"), new(0, 0, "B"), new(-90, 5, "C")];
        Assert.Equal(("A", "B", null), (Rack.SavedAt(saved, -90)?.Letter, Rack.SavedAt(saved, 0)?.Letter, Rack.SavedAt(saved, 45)?.Letter));
    }
}
