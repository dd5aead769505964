using System.Globalization;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Language;

/// <summary>
/// What makes a word list's index the same as another's: the list file's size, time and content, the culture it
/// is lowered by, and the casing rules and runtime of the machine, whose update may lower a letter differently.
/// </summary>
internal readonly record struct WordListIdentity(long Length, long WrittenTicks, ulong ContentHash, string CultureName, string Casing)
{
    /// <summary>The end of every index cache file's name.</summary>
    public const string IndexFileSuffix = ".index";

    /// <summary>The name in the data folder of the list's cache file that ends with the suffix.</summary>
    public string CacheFileName(string suffix) => $"{CacheFilePrefix(CultureName)}{Length}-{WrittenTicks}-{ContentHash:x16}{suffix}";

    /// <summary>The start every cache file name of a culture's indexes has.</summary>
    public static string CacheFilePrefix(string cultureName) => $"words-{cultureName}-";

    /// <summary>The identity of the list file as it stands now, read through the file system.</summary>
    public static WordListIdentity Of(string listFile, CultureInfo culture, IFileSystem files)
    {
        var info = new FileInfo(listFile);
        var length = files.Inspect(listFile).Length;
        var hash = FilePieces.HashOfFile(listFile, length, files);
        var version = culture.CompareInfo.Version;
        var casing = string.Create(CultureInfo.InvariantCulture, $"{version.FullVersion} {version.SortId} {Environment.Version}");
        return new WordListIdentity(length, info.LastWriteTimeUtc.Ticks, hash, culture.Name, casing);
    }
}
