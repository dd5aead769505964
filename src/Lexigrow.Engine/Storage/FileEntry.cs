namespace Lexigrow.Engine.Storage;

/// <summary>What stands at a path: its kind and, for a file, its size in bytes.</summary>
public readonly record struct FileEntry(FileEntryKind Kind, long Length = 0);
