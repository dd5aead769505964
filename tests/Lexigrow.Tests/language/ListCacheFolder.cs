using System.Buffers.Binary;
using System.Globalization;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;
using Lexigrow.Engine.Tests.Storage;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

/// <summary>A word list file beside a data folder for its caches, and the log lines written while a test runs.</summary>
public abstract class ListCacheFolder : IDisposable
{
    private readonly TestFolder folder = new();

    protected ListCacheFolder(string list)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(ListFile, list);
    }

    protected static CultureInfo Turkish { get; } = CultureInfo.GetCultureInfo("tr-TR");

    protected List<string> LogLines { get; } = [];

    protected string ListFile => folder.File("Turkish.txt");

    protected string DataFolder => folder.File("Data");

    public void Dispose()
    {
        Log.LineWritten -= LogLines.Add;
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    // the listener follows the flow that subscribed it, so it is the test's own flow that subscribes
    protected void Listen()
    {
        Log.LineWritten -= LogLines.Add;
        Log.LineWritten += LogLines.Add;
    }

    /// <summary>
    /// Loads with every call of the disk failing in turn, each time with the folder's caches of the pattern gone: the
    /// error is met, at most one line is logged, no temporary file is left, and the check holds for what was loaded.
    /// </summary>
    protected void AtEveryFailingCall<T>(InjectedError error, string cachePattern, Func<IFileSystem, T> load, Action<T> check)
    {
        var counting = new FaultyFileSystem();
        load(counting);
        var positions = counting.Calls;
        Assert.InRange(positions, 4, 40);
        for (var at = 1; at <= positions; at++)
        {
            foreach (var file in Directory.GetFiles(DataFolder, cachePattern))
            {
                File.Delete(file);
            }

            LogLines.Clear();
            var files = new FaultyFileSystem(at, error);
            var loaded = load(files);
            var where = $"{error} at call {at} of {positions}";

            Assert.True(files.Failed, where);
            Assert.True(LogLines.Count <= 1, where);
            Assert.All(Directory.GetFiles(DataFolder), file => Assert.DoesNotContain(AtomicFile.TemporarySuffix, file, StringComparison.Ordinal));
            check(loaded);
        }
    }

    /// <summary>
    /// Loads, damages the cache file the load kept and loads again, which must log one line naming the damaged file
    /// and the reason; gives what the first and the second load gave.
    /// </summary>
    protected (T Built, T Again) LoadedAfterDamage<T>(string damage, string reason, string suffix, Func<T> load, Action<string, string> damageCache)
    {
        var built = load();
        damageCache(Assert.Single(Directory.GetFiles(DataFolder, "*" + suffix)), damage);
        var damaged = Path.GetFileName(Assert.Single(Directory.GetFiles(DataFolder, "*" + suffix)));

        var again = load();

        var line = Assert.Single(LogLines);
        Assert.Contains($"{damaged} is ignored (", line, StringComparison.Ordinal);
        Assert.Contains(reason + ")", line, StringComparison.Ordinal);
        return (built, again);
    }

    /// <summary>
    /// Loads once to keep a cache file, then puts in its place the kept header with other numbers, in a file as long
    /// as those numbers say (sparse: a few bytes on the disk whatever its length), and loads again: one line names
    /// the file and the reason, what was built again replaces it, and a third load reads it without a word. Gives the
    /// bytes the second load allocated on the test's thread.
    /// </summary>
    protected long AllocatedOverCraftedHeader(string suffix, Action load, (int First, int Second, int Third) numbers, long contentLength, string reason)
    {
        load();
        var cache = Assert.Single(Directory.GetFiles(DataFolder, "*" + suffix));
        var header = File.ReadAllBytes(cache)[..128];
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16), numbers.First);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(20), numbers.Second);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(24), numbers.Third);
        using (var file = new FileStream(cache, FileMode.Create))
        {
            file.Write(header);
            file.SetLength(128 + contentLength + 8);
        }

        LogLines.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        load();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var line = Assert.Single(LogLines);
        Assert.Contains($"{Path.GetFileName(cache)} is ignored (", line, StringComparison.Ordinal);
        Assert.Contains(reason, line, StringComparison.Ordinal);
        Assert.True(new FileInfo(cache).Length < 128 + contentLength + 8 || contentLength < 64, "the crafted file was not replaced");
        LogLines.Clear();
        load();
        Assert.Empty(LogLines);
        return allocated;
    }

    /// <summary>
    /// Loads once to learn the cache file's name, puts a special file of the kind there and loads again: the load
    /// does not wait, one line names the file, what was built again replaces it, and a third load reads it without a word.
    /// </summary>
    protected void LoadOverSpecialFile(string kind, string suffix, Action load)
    {
        load();
        var cache = Assert.Single(Directory.GetFiles(DataFolder, "*" + suffix));
        File.Delete(cache);
        PipesAndDevices.Make(kind, cache);
        LogLines.Clear();

        try
        {
            Watchdog.Run(load, TimeSpan.FromSeconds(30));
        }
        finally
        {
            if (kind == "pipe" && DiskFileSystem.Instance.Inspect(cache).Kind == FileEntryKind.Special)
            {
                PipesAndDevices.Release(cache);
            }
        }

        Assert.Contains($"{Path.GetFileName(cache)} is ignored (", Assert.Single(LogLines), StringComparison.Ordinal);
        Assert.Equal(FileEntryKind.File, DiskFileSystem.Instance.Inspect(cache).Kind);
        LogLines.Clear();
        load();
        Assert.Empty(LogLines);
    }

    /// <summary>
    /// Damages the cache file in one of the ways every cache is met with: a flipped bit, a cut end, a cut header,
    /// bytes of no cache, or the cache of another list (made by the load after the list is changed, then put under
    /// the restored list's name). Any other damage is the callback's, on the file's bytes.
    /// </summary>
    protected void Damage(string cache, string damage, string suffix, Action load, Func<byte[], byte[]> otherDamage)
    {
        var bytes = File.ReadAllBytes(cache);
        var path = cache;
        switch (damage)
        {
            case "flipped":
                bytes[^12] ^= 0x40;
                break;
            case "short":
                bytes = bytes[..^3];
                break;
            case "headless":
                bytes = bytes[..40];
                break;
            case "foreign":
                bytes = [.. Enumerable.Range(0, bytes.Length).Select(i => (byte)(i * 7))];
                break;
            case "stale":
                var list = File.ReadAllText(ListFile);
                File.WriteAllText(ListFile, "başka\nliste");
                load();
                var other = Assert.Single(Directory.GetFiles(DataFolder, "*" + suffix));
                bytes = File.ReadAllBytes(other);
                File.Delete(other);
                File.WriteAllText(ListFile, list);
                path = Path.Combine(DataFolder, WordListIdentity.Of(ListFile, Turkish, DiskFileSystem.Instance).CacheFileName(suffix));
                break;
            default:
                bytes = otherDamage(bytes);
                break;
        }

        File.WriteAllBytes(path, bytes);
    }
}
