using Lexigrow.Engine.Storage;

namespace Lexigrow.Language;

/// <summary>Reads what a cache file keeps for the list, or gives none: with no problem when no file is there.</summary>
/// <exception cref="IOException">The file could not be read.</exception>
/// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
internal delegate T? CacheReader<T>(string path, WordListIdentity list, IFileSystem files, out string? problem)
    where T : class;

/// <summary>
/// A kind of cache file of a word list: its name in the log (a word index, built from the list), the end of its file
/// name, and how it is read and written.
/// </summary>
internal sealed record CacheKind<T>(string Name, string BuiltFrom, string Suffix, CacheReader<T> Read, Action<Stream, T, WordListIdentity> Write)
    where T : class;

/// <summary>Where the caches of one list's state are kept: the data folder, the list's identity, the disk and the writer.</summary>
internal sealed record CacheFolder(string Folder, WordListIdentity List, IFileSystem Files, BackgroundWriter Writer)
{
    /// <summary>The path of the list's cache file of the kind.</summary>
    public string PathOf(string suffix) => Path.Combine(Folder, List.CacheFileName(suffix));
}
