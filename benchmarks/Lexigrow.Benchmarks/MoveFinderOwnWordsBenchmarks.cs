using BenchmarkDotNet.Attributes;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Moves;
using Lexigrow.Testing.Moves;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The hint's search on the positions of <see cref="MovePosition"/> with the largest file of own words the game
/// reads merged into the list (<see cref="FullOwnWords"/>), beside the same search without the file, its floor, in
/// the same run. The own words' graph is built by the setup's first search, as by a game's first hint.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SingleCallConfig))]
public class MoveFinderOwnWordsBenchmarks : MovePositionBenchmarks
{
    private MoveFinder finder = null!;
    private WordRules words = null!;

    [Params(false, true)]
    public bool OwnWordsFile { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Load();
        var index = OwnWordsFile ? Position.Index.WithPlayerWords(new PlayerWords(FullOwnWords.Of(Language))) : Position.Index;
        words = new WordRules(index, [], Position.Words.Culture);
        finder = MoveFinder.For(index);
        FindAll();
    }

    [Benchmark]
    public IReadOnlyList<Placement> FindAll() => finder.FindAll(Position.Board, Position.Rack, words, Position.PointsOf, CancellationToken.None);
}
