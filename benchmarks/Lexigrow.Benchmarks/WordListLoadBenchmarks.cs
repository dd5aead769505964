using BenchmarkDotNet.Attributes;
using Lexigrow.Common;
using Lexigrow.Engine.Resources;
using Lexigrow.Engine.Storage;
using Lexigrow.Language;

namespace Lexigrow.Benchmarks;

/// <summary>
/// Loading a word list from the game's assets into the index the game looks words up in, against the floor of any
/// load (reading the file and splitting it into lines) and against the plain way (every line lower-cased on its
/// own into a set of strings), and the load of a later start, which reads the index kept in the data folder.
/// </summary>
[MemoryDiagnoser]
public class WordListLoadBenchmarks
{
    private AssetStore assets = null!;
    private KeptFilesFolder kept = null!;

    [Params(Languages.English, Languages.Turkish)]
    public Languages Language { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        assets = new AssetStore(GameAssets.Directory);
        kept = new KeptFilesFolder();
        KeptOrBuilt(Index);
        kept.Writer.WaitForIdle();
    }

    [GlobalCleanup]
    public void Cleanup() => kept.Dispose();

    [Benchmark(Baseline = true)]
    public string[] ReadAndSplit() => File.ReadAllText(assets.FindText(ResourcePaths.GetWordsPath(Language))!).Split('\n');

    [Benchmark]
    public HashSet<string> HashSetOfLines()
    {
        var culture = LanguageCulture.Of(Language);
        var words = new HashSet<string>(StringComparer.Ordinal);
        foreach (var line in assets.LoadText(ResourcePaths.GetWordsPath(Language)).Split('\n'))
        {
            words.Add(culture.TextInfo.ToLower(line.Replace("\r", string.Empty, StringComparison.Ordinal)));
        }

        return words;
    }

    [Benchmark]
    public WordIndex Index() => WordIndex.Build(assets.LoadText(ResourcePaths.GetWordsPath(Language)), LanguageCulture.Of(Language));

    [Benchmark]
    public WordIndex FromCache() => KeptOrBuilt(() => throw new InvalidOperationException("The index was to be read from its cache file."));

    private WordIndex KeptOrBuilt(Func<WordIndex> build) =>
        WordIndexKeeper.LoadOrBuild(assets.FindText(ResourcePaths.GetWordsPath(Language))!, LanguageCulture.Of(Language), build, kept.Path, DiskFileSystem.Instance, kept.Writer);
}
