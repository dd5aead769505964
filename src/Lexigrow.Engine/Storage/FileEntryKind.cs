namespace Lexigrow.Engine.Storage;

/// <summary>The kinds of things a path can name.</summary>
public enum FileEntryKind
{
    /// <summary>Nothing stands at the path.</summary>
    Missing,

    /// <summary>A regular file. Where the system cannot tell (not Linux), a pipe or a device is a file without size.</summary>
    File,

    /// <summary>A folder.</summary>
    Directory,

    /// <summary>A symbolic link, whatever it points to.</summary>
    Link,

    /// <summary>A pipe, a device or a socket: nothing the game reads or writes.</summary>
    Special,
}
