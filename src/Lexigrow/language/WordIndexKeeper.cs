using System.Globalization;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Language;

/// <summary>
/// Keeps built word indexes in the data folder (<see cref="CacheKeeper"/>), so that a later start reads a list's
/// index instead of building it. The index remembers where it is kept, so that what is built from it can be kept
/// beside it.
/// </summary>
internal static class WordIndexKeeper
{
    private static readonly CacheKind<WordIndex> Kind = new("word index", "list", WordListIdentity.IndexFileSuffix, WordIndexFile.Read, WordIndexFile.Write);

    /// <summary>The index of the list file, read from its cache file in the folder, or built and then kept there.</summary>
    public static WordIndex LoadOrBuild(string listFile, CultureInfo culture, Func<WordIndex> build, string folder, IFileSystem files, BackgroundWriter writer)
    {
        // the files keep the arrays as they lie in memory
        if (!BitConverter.IsLittleEndian)
        {
            return build();
        }

        WordListIdentity list;
        try
        {
            list = WordListIdentity.Of(listFile, culture, files);
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            return build();
        }

        var place = new CacheFolder(folder, list, files, writer);
        var index = CacheKeeper.LoadOrBuild(Kind, place, build);
        index.KeptIn = place;
        return index;
    }
}
