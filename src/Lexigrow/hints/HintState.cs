namespace Lexigrow.Hints;

/// <summary>Where the search for the best turn of the current position stands.</summary>
public enum HintState
{
    /// <summary>No turn has begun: the game has not started, or the board is being built.</summary>
    Waiting,

    /// <summary>The search runs on its worker.</summary>
    Searching,

    /// <summary>The search found placements; the best is there to be hinted.</summary>
    Ready,

    /// <summary>The search found no placement: no word of the rack fits the board.</summary>
    Stuck,

    /// <summary>The search failed; the log says why.</summary>
    Failed,
}
