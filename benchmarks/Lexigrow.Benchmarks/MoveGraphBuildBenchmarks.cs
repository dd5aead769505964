using BenchmarkDotNet.Attributes;
using Lexigrow.Common;
using Lexigrow.Engine.Storage;
using Lexigrow.Language;
using Lexigrow.Moves;

namespace Lexigrow.Benchmarks;

/// <summary>
/// Building the move finder's word graph from a loaded word index, the work the first <see cref="MoveFinder.For"/>
/// of an index does, beside building the index itself from the list's text in the same run, and reading the graph
/// a first build kept in the data folder, the work of a later start.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 1, iterationCount: 10, invocationCount: 1)]
public class MoveGraphBuildBenchmarks
{
    private string list = "";
    private WordIndex index = null!;
    private KeptFilesFolder kept = null!;

    [Params(Languages.English, Languages.Turkish)]
    public Languages Language { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        list = File.ReadAllText(Path.Combine(GameAssets.Directory, "Words", Language + ".txt"));
        index = WordIndex.Build(list, LanguageCulture.Of(Language));
        kept = new KeptFilesFolder();
        var file = Path.Combine(GameAssets.Directory, "Words", Language + ".txt");
        index.KeptIn = new CacheFolder(kept.Path, WordListIdentity.Of(file, LanguageCulture.Of(Language), DiskFileSystem.Instance), DiskFileSystem.Instance, kept.Writer);
        LetterGraphKeeper.LoadOrBuild(index);
        kept.Writer.WaitForIdle();
    }

    [GlobalCleanup]
    public void Cleanup() => kept.Dispose();

    [Benchmark(Baseline = true)]
    public WordIndex Index() => WordIndex.Build(list, LanguageCulture.Of(Language));

    [Benchmark]
    public int Graph() => LetterGraphBuilder.Of(index.Text, index.DistinctLines()).NodeCount;

    [Benchmark]
    public int GraphFromCache() =>
        LetterGraphFile.Read(index.KeptIn!.PathOf(LetterGraphFile.Suffix), index.KeptIn.List, DiskFileSystem.Instance, out var problem)?.NodeCount
        ?? throw new InvalidOperationException($"The graph was to be read from its cache file ({problem}).");
}
