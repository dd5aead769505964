using System.Globalization;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Language;

/// <summary>
/// Keeps built word indexes in the data folder, so that a later start reads a list's index instead of building it.
/// A cache file is named by its list's size, time and content hash; one that does not vouch for itself is ignored
/// with one log line, and the index built again replaces it. Writing one is the background writer's work, and a
/// failed write only costs the next start a build.
/// </summary>
internal static class WordIndexKeeper
{
    /// <summary>The index of the list file, read from its cache file in the folder, or built and then kept there.</summary>
    public static WordIndex LoadOrBuild(string listFile, CultureInfo culture, Func<WordIndex> build, string folder, IFileSystem files, BackgroundWriter writer)
    {
        // the file keeps the arrays as they lie in memory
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

        var path = Path.Combine(folder, list.CacheFileName);
        string? problem;
        try
        {
            if (WordIndexFile.Read(path, list, files, out problem) is { } kept)
            {
                return kept;
            }
        }
        catch (Exception e) when (StorageErrors.IsFileError(e) || e is EndOfStreamException)
        {
            problem = e.Message;
        }

        if (problem is not null)
        {
            Log.Info($"The word index cache {Path.GetFileName(path)} is ignored ({problem}); the index is built from the list.");
        }

        var index = build();
        writer.Submit(path, () => Keep(path, index, list, files));
        return index;
    }

    private static void Keep(string path, WordIndex index, WordListIdentity list, IFileSystem files)
    {
        try
        {
            AtomicFile.Write(path, stream => WordIndexFile.Write(stream, index, list), files);
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            Log.Error($"The word index cache {Path.GetFileName(path)} could not be written ({e.Message}); the next start builds the index again.");
            return;
        }

        RemoveOthers(path, list.CultureName, files);
    }

    // the caches of the culture's earlier lists are never read again
    private static void RemoveOthers(string path, string cultureName, IFileSystem files)
    {
        try
        {
            var folder = Path.GetDirectoryName(path)!;
            foreach (var other in files.FindFiles(folder, WordListIdentity.CacheFilePrefix(cultureName) + "*" + WordListIdentity.CacheFileSuffix))
            {
                if (!string.Equals(Path.GetFileName(other), Path.GetFileName(path), StringComparison.Ordinal))
                {
                    files.Delete(other);
                }
            }
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            // an old cache left behind is only room taken
        }
    }
}
