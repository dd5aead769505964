using BenchmarkDotNet.Attributes;
using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Moves;

namespace Lexigrow.Benchmarks;

/// <summary>
/// Building the move finder's word graph from a loaded word index, the work the first <see cref="MoveFinder.For"/>
/// of an index does, beside building the index itself from the list's text in the same run.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 1, iterationCount: 10, invocationCount: 1)]
public class MoveGraphBuildBenchmarks
{
    private string list = "";
    private WordIndex index = null!;

    [Params(Languages.English, Languages.Turkish)]
    public Languages Language { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        list = File.ReadAllText(Path.Combine(GameAssets.Directory, "Words", Language + ".txt"));
        index = WordIndex.Build(list, LanguageCulture.Of(Language));
    }

    [Benchmark(Baseline = true)]
    public WordIndex Index() => WordIndex.Build(list, LanguageCulture.Of(Language));

    [Benchmark]
    public int Graph() => LetterGraphBuilder.Of(index.Text, index.DistinctLines()).NodeCount;
}
