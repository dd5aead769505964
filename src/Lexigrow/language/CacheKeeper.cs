using System.Runtime;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Language;

/// <summary>
/// Keeps what is built from a word list in the data folder, so that a later start reads it instead of building it.
/// A cache file is named by its list's size, time and content hash; one that does not vouch for itself, or makes its
/// reader fail in any way, is ignored with one log line, and what is built again replaces it. Writing one is the background writer's work, and a
/// failed write only costs the next start a build.
/// </summary>
internal static class CacheKeeper
{
    // the bytes a build allocates beyond which its garbage is worth a full collection
    private const long LargeBuild = 32L << 20;

    /// <summary>What the list's cache file of the kind keeps, read from it, or built and then kept there.</summary>
    public static T LoadOrBuild<T>(CacheKind<T> kind, CacheFolder place, Func<T> build)
        where T : class
    {
        var path = place.PathOf(kind.Suffix);
        string? problem;
        try
        {
            if (kind.Read(path, place.List, place.Files, out problem) is { } kept)
            {
                return kept;
            }
        }
        // whatever a cache file makes its reader throw, the build is the answer, once
        catch (Exception e)
        {
            problem = StorageErrors.IsFileError(e) || e is EndOfStreamException ? e.Message : $"{e.GetType().Name}: {e.Message}";
        }

        if (problem is not null)
        {
            Log.Info($"The {kind.Name} cache {Path.GetFileName(path)} is ignored ({problem}); the {kind.Name} is built from the {kind.BuiltFrom}.");
        }

        var allocated = GC.GetTotalAllocatedBytes();
        var built = build();

        // a large list's build leaves several times what it keeps in short-lived buffers, whose memory the process
        // would otherwise keep for the rest of the game
        if (GC.GetTotalAllocatedBytes() - allocated > LargeBuild)
        {
            ReleaseFreeMemory();
        }

        place.Writer.Submit(path, () => Keep(kind, path, built, place));
        return built;
    }

    private static void ReleaseFreeMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void Keep<T>(CacheKind<T> kind, string path, T built, CacheFolder place)
        where T : class
    {
        try
        {
            AtomicFile.Write(path, stream => kind.Write(stream, built, place.List), place.Files);
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            Log.Error($"The {kind.Name} cache {Path.GetFileName(path)} could not be written ({e.Message}); the next start builds the {kind.Name} again.");
            return;
        }

        RemoveOthers(path, place.List.CultureName, kind.Suffix, place.Files);
    }

    // the caches of the culture's earlier lists are never read again
    private static void RemoveOthers(string path, string cultureName, string suffix, IFileSystem files)
    {
        try
        {
            var folder = Path.GetDirectoryName(path)!;
            foreach (var other in files.FindFiles(folder, WordListIdentity.CacheFilePrefix(cultureName) + "*" + suffix))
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
