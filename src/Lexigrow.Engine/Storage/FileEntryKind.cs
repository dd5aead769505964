namespace Lexigrow.Engine.Storage;

/// <summary>The kinds of things a path can name.</summary>
public enum FileEntryKind
{
    /// <summary>Nothing stands at the path.</summary>
    Missing,

    /// <summary>A file: a regular one, or a special file (a pipe, a device), which has no size.</summary>
    File,

    /// <summary>A folder.</summary>
    Directory,

    /// <summary>A symbolic link, whatever it points to.</summary>
    Link,
}
