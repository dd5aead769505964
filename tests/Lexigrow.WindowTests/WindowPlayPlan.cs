namespace Lexigrow.WindowTests;

/// <summary>
/// A first turn worked out on the headless game before it is played in the window: the seed, the rack it deals,
/// the word laid from that rack along the first board's row, and where the window shows what is pressed and looked
/// at. Points are window pixels from the top left, as X input and the window's pictures count them.
/// </summary>
public sealed record WindowPlayPlan
{
    /// <summary>The seed of the game's draws.</summary>
    public required int Seed { get; init; }

    /// <summary>The letters the seed deals into the rack, slot by slot.</summary>
    public required IReadOnlyList<string> Rack { get; init; }

    /// <summary>The word, in upper case, laid on the cells from left to right.</summary>
    public required string Word { get; init; }

    /// <summary>For each letter of the word, the rack slot it is taken from.</summary>
    public required IReadOnlyList<int> Slots { get; init; }

    /// <summary>The coins the word pays.</summary>
    public required int Points { get; init; }

    /// <summary>The start screen's main button.</summary>
    public required (int X, int Y) StartButton { get; init; }

    /// <summary>The button that confirms the turn.</summary>
    public required (int X, int Y) ConfirmButton { get; init; }

    /// <summary>The centres of the rack's tiles, slot by slot.</summary>
    public required IReadOnlyList<(int X, int Y)> SlotPoints { get; init; }

    /// <summary>The centres of the word's cells, from left to right.</summary>
    public required IReadOnlyList<(int X, int Y)> CellPoints { get; init; }

    /// <summary>Points near the edges of the word's cells, inside them only once the cells have fully appeared.</summary>
    public required IReadOnlyList<(int X, int Y)> CellEdgePoints { get; init; }

    /// <summary>Points on the faces of the word's tiles, clear of their letters, as the board stands after the turn.</summary>
    public required IReadOnlyList<(int X, int Y)> LockedFacePoints { get; init; }

    /// <summary>The rack as the game's log writes it.</summary>
    public string RackLine => "rack: " + string.Join(' ', Rack);
}
