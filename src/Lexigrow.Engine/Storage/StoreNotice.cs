namespace Lexigrow.Engine.Storage;

/// <summary>What the player is told about the store, once each time it happens.</summary>
public enum StoreNotice
{
    /// <summary>A save failed because the disk is full; the game goes on and saves again at the next change.</summary>
    DiskFull,

    /// <summary>A save failed for another reason; the game goes on and saves again at the next change.</summary>
    SaveFailed,

    /// <summary>The store file could not be read nor moved aside: the game runs on an empty store and never writes it.</summary>
    Unreadable,
}
