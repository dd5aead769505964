namespace Lexigrow.Save;

/// <summary>Flags as the integers the game stores: 1 for true, 0 for false.</summary>
internal static class StoredFlag
{
    /// <summary>1 for true, 0 for false.</summary>
    public static int Write(bool value) => value ? 1 : 0;

    /// <summary>True for 1 only.</summary>
    public static bool Read(int value) => value == 1;
}
