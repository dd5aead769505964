namespace Lexigrow.Model;

/// <summary>One tile of the rack: the slot it is at home in and the letter it holds.</summary>
public sealed class RackTile
{
    /// <summary>The slot, 0 to 6, that the tile is at home in.</summary>
    public int Slot { get; set; }

    /// <summary>The letter the tile holds; empty when it holds none.</summary>
    public string Letter { get; set; } = "";
}
