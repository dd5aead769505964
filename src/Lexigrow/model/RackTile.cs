using Lexigrow.Common;

namespace Lexigrow.Model;

/// <summary>One tile of the rack: the slot it is at home in, the letter it holds, and what its next draw owes.</summary>
public sealed class RackTile
{
    /// <summary>The slot, 0 to 6, that the tile is at home in.</summary>
    public int Slot { get; set; }

    /// <summary>The letter the tile holds; empty when it holds none.</summary>
    public string Letter { get; set; } = "";

    /// <summary>True from the start of a deal, a refill or an exchange that gives the tile a new letter until it has drawn it.</summary>
    public bool IsDrawPending { get; set; }

    /// <summary>The group the tile's next letter is promised to come from; any letter when none.</summary>
    public LetterGroup Promised { get; set; }
}
