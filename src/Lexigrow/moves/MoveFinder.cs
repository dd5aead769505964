using System.Runtime.CompilerServices;
using Lexigrow.Language;
using Lexigrow.Model;

namespace Lexigrow.Moves;

/// <summary>
/// Every placement of rack letters on a board that the turn check accepts, found through a word graph of the list.
/// A placement is a single letter, or letters in one row or one column with no empty cell and no missing
/// coordinate between them; letters scattered over several runs are turns the check may accept too, but they are
/// not moves a player looks for and their number grows without bound, so they are not listed. Each placement is
/// listed once: rack slots holding equal letters give the same placement, which takes the lowest slots.
/// </summary>
/// <remarks>
/// The graph only proposes; every placement listed passed <see cref="TurnRules.Check"/> and is priced by
/// <see cref="TurnCoins.Of"/>, so the finder cannot list a turn the game would refuse or price it otherwise. The best
/// placement alone (<see cref="FindBest"/>, what the hint lays) is found without listing the rest and confirmed the
/// same way.
/// The player's own words that the list does not hold get a graph of their own, built once for the index that merges
/// them in (by the first search after their file is read); words written before that neither holds get a small
/// graph for each search; the list's graph is shared by every index over the same list.
/// </remarks>
public sealed class MoveFinder
{
    private static readonly ConditionalWeakTable<WordIndex, Lazy<MoveFinder>> Built = [];

    // the graphs of the player's own words, one for each index that merges them into a list
    private static readonly ConditionalWeakTable<WordIndex, Lazy<LetterGraph?>> OwnGraphs = [];

    private readonly WordIndex index;
    private readonly LetterGraph graph;

    private MoveFinder(WordIndex index)
    {
        this.index = index;
        graph = LetterGraphKeeper.LoadOrBuild(index);
    }

    /// <summary>The number of nodes of the word graph.</summary>
    public int NodeCount => graph.NodeCount;

    /// <summary>The number of edges of the word graph.</summary>
    public int EdgeCount => graph.EdgeCount;

    /// <summary>The finder of an index: built by whoever asks first, once, and shared for as long as the index lives.</summary>
    public static MoveFinder For(WordIndex index)
    {
        ArgumentNullException.ThrowIfNull(index);
        return Built.GetValue(index.Listed, key => new Lazy<MoveFinder>(() => new MoveFinder(key), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    /// <summary>
    /// Every placement of the rack's letters (by slot; empty slots are left out) that the check accepts on the board
    /// under the rules, best first (<see cref="PlacementOrder"/>). The board is read, never changed, so it may be a
    /// copy that no other thread touches; the rules must look words up in this finder's index.
    /// </summary>
    public IReadOnlyList<Placement> FindAll(BoardGrid board, IReadOnlyList<string> rack, WordRules words, Func<string, int> pointsOf, CancellationToken cancel)
    {
        var (letters, view, graphs) = Prepare(board, rack, words, pointsOf);
        var generator = new MoveGenerator(view, letters, new CrossRuns(view, letters, words, graphs), cancel);
        var candidates = new List<Candidate>();
        generator.Singles(candidates);
        foreach (var main in graphs)
        {
            generator.Runs(main, candidates);
        }

        var scorer = new PlacementScorer(board, letters, words, pointsOf);
        var placements = new List<Placement>(candidates.Count);
        foreach (var candidate in candidates)
        {
            cancel.ThrowIfCancellationRequested();
            if (scorer.Score(candidate) is { } placement)
            {
                placements.Add(placement);
            }
        }

        placements.Sort(PlacementOrder.Instance);
        return placements;
    }

    /// <summary>
    /// The first placement <see cref="FindAll"/> lists, found without listing the others (<see cref="BestFirstSearch"/>),
    /// then confirmed by the turn check and priced by the game's coins as a listed one is; none when nothing fits.
    /// </summary>
    /// <exception cref="InvalidOperationException">The check refuses the placement, or prices it otherwise.</exception>
    public Placement? FindBest(BoardGrid board, IReadOnlyList<string> rack, WordRules words, Func<string, int> pointsOf, CancellationToken cancel)
    {
        var (letters, view, graphs) = Prepare(board, rack, words, pointsOf);
        var search = new BestFirstSearch(view, letters, new CrossRuns(view, letters, words, graphs), graphs, pointsOf, cancel);
        if (search.Run() is not { } best)
        {
            return null;
        }

        var placement = new PlacementScorer(board, letters, words, pointsOf).Score(best);
        if (placement is null || placement.Coins != search.Coins || placement.LongestWord != search.LongestWord)
        {
            throw new InvalidOperationException(
                $"The search priced a placement at {search.Coins} coins, longest word {search.LongestWord}; the turn check "
                + (placement is null ? "refuses it." : $"pays {placement.Coins}, longest word {placement.LongestWord}."));
        }

        return placement;
    }

    private (RackLetters Letters, BoardView View, List<LetterGraph> Graphs) Prepare(BoardGrid board, IReadOnlyList<string> rack, WordRules words, Func<string, int> pointsOf)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(words);
        ArgumentNullException.ThrowIfNull(pointsOf);
        if (words.List is not WordIndex list || !ReferenceEquals(list.Listed, index))
        {
            throw new ArgumentException("The rules look words up in another list than the finder's.", nameof(words));
        }

        var letters = new RackLetters(rack, words.Culture);
        var view = new BoardView(board, words.Culture);
        var merged = (WordIndex)words.List;
        List<LetterGraph> graphs = [graph, .. new[] { OwnWordsGraph(merged), WrittenOutside(merged, words) }.OfType<LetterGraph>()];
        return (letters, view, graphs);
    }

    // the player's own words that the list lacks, which the rules accept all the same
    private static LetterGraph? OwnWordsGraph(WordIndex merged) => OwnGraphs.GetValue(
        merged, key => new Lazy<LetterGraph?>(() => GraphOf(key.PlayerWordsOutsideList()), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    // the words written that neither the list nor the player's words hold: the few of an earlier list's game
    private static LetterGraph? WrittenOutside(WordIndex merged, WordRules words) =>
        GraphOf((words.Written ?? []).Where(word => !merged.Contains(word)));

    private static LetterGraph? GraphOf(IEnumerable<string> words)
    {
        var distinct = words.Distinct(StringComparer.Ordinal).Select(word => word.AsMemory()).ToList();
        return distinct.Count > 0 ? LetterGraphBuilder.Of(distinct) : null;
    }
}
