using Lexigrow.Common;

namespace Lexigrow.Model;

/// <summary>
/// The player's rack: a row of seven slots, the tiles in the order they registered, each taking the next slot
/// number, and the rules of the row: where a slot's home lies, which slot a position in the row reads back as, the
/// random order a shuffle sends the slots to, and which saved letter a slot takes back.
/// </summary>
public sealed class Rack
{
    /// <summary>The number of slots, and of entries in a shuffle's order.</summary>
    public const int SlotCount = 7;

    // the row the rack and the exchange screen are laid out in: slot k at x = -135 + 45k
    private const int FirstSlotX = -135;
    private const int SlotWidth = 45;

    private readonly List<RackTile> tiles = [];

    /// <summary>The tiles, in the order they registered.</summary>
    public IReadOnlyList<RackTile> Tiles => tiles;

    /// <summary>The number of slots taken so far: the slot number the next tile takes.</summary>
    public int SlotsTaken { get; set; }

    /// <summary>The next slot number: returns the count, then counts one more.</summary>
    public int TakeSlot() => SlotsTaken++;

    /// <summary>Adds a tile.</summary>
    public void Add(RackTile tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        tiles.Add(tile);
    }

    /// <summary>The home x of a slot, from the x of slot 0 and the step between slots.</summary>
    public static float HomeX(int slot, float firstX, float step) => firstX + (step * slot);

    /// <summary>
    /// The slot a position in the row reads back as: the position truncated toward zero, then counted in slot widths
    /// from the first slot, again truncated toward zero.
    /// </summary>
    public static int SlotAt(float x) => ((int)x - FirstSlotX) / SlotWidth;

    /// <summary>
    /// The slot whose home is nearest a point of the row, within half a step of it; none beyond the row's ends.
    /// </summary>
    public static int? NearestSlot(float x, float firstX, float step)
    {
        var slot = (int)MathF.Round((x - firstX) / step);
        return slot is >= 0 and < SlotCount && MathF.Abs(x - HomeX(slot, firstX, step)) <= step * 0.5f ? slot : null;
    }

    /// <summary>
    /// A random order of the seven slots: each of the seven draws takes the entry of the remaining slots at a number
    /// of [0, remaining) from <paramref name="next"/>, called with the bounds (min, max exclusive).
    /// </summary>
    public static List<int> RandomOrder(Func<int, int, int> next)
    {
        ArgumentNullException.ThrowIfNull(next);
        var pool = Enumerable.Range(0, SlotCount).ToList();
        var order = new List<int>(SlotCount);
        while (pool.Count > 0)
        {
            var index = next(0, pool.Count);
            order.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return order;
    }

    /// <summary>The first saved letter whose x is the given one, or none.</summary>
    public static LetterSaveData? SavedAt(List<LetterSaveData> saved, int x)
    {
        ArgumentNullException.ThrowIfNull(saved);
        return saved.Find(record => record.X == x);
    }
}
