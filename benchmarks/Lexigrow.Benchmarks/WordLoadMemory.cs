using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Engine.Resources;
using Lexigrow.Engine.Storage;
using Lexigrow.Language;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The peak memory of one load of the Turkish list's index, in a process of its own so that nothing else counts:
/// the resident set's peak above what the process held before the load, and the managed heap the index keeps.
/// "build" builds the index from the text (and keeps it in the folder), "cache" reads it from there.
/// </summary>
public static class WordLoadMemory
{
    /// <summary>Loads the index the given way with the folder as the data folder and prints the figures.</summary>
    public static void Run(string way, string folder)
    {
        var assets = new AssetStore(GameAssets.Directory);
        var list = assets.FindText(ResourcePaths.TurkishWords)!;
        var culture = LanguageCulture.Of(Languages.Turkish);
        Func<WordIndex> build = way == "build"
            ? () => WordIndex.Build(assets.LoadText(ResourcePaths.TurkishWords), culture)
            : () => throw new InvalidOperationException("The index was to be read from its cache file.");
        using var writer = new BackgroundWriter();
        var heapBefore = GC.GetTotalMemory(forceFullCollection: true);
        var residentBefore = Status("VmRSS");
        ResetPeak();
        var index = WordIndexKeeper.LoadOrBuild(list, culture, build, Path.GetFullPath(folder), DiskFileSystem.Instance, writer);
        var peak = Status("VmHWM");
        var kept = GC.GetTotalMemory(forceFullCollection: true) - heapBefore;
        writer.WaitForIdle();
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{way}: {index.Count} entries; resident peak {(peak - residentBefore) / 1024.0:F1} MiB above the {residentBefore / 1024.0:F1} MiB before; managed heap kept {kept / 1048576.0:F1} MiB"));
    }

    // kibibytes, as the system's status file gives them
    private static long Status(string field) =>
        long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith(field + ":", StringComparison.Ordinal)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);

    // writing 5 to clear_refs sets the peak back to the resident set of now
    private static void ResetPeak() => File.WriteAllText("/proc/self/clear_refs", "5");
}
