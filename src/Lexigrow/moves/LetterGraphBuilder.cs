namespace Lexigrow.Moves;

/// <summary>
/// Builds a <see cref="LetterGraph"/> from words given in ordinal order, merging equal subtrees as it goes
/// (Daciuk, Mihov, Watson and Watson, 2000): once a word leaves the path of the one before, the nodes below the
/// shared prefix can gain no more edges, so each is replaced by an equal node met before or kept as a new one.
/// The graph never holds more than one node of each kind, and the trie is never built whole.
/// </summary>
internal sealed class LetterGraphBuilder
{
    private readonly List<int> firstEdge = [0];
    private readonly List<char> labels = [];
    private readonly List<int> targets = [];
    private readonly List<bool> ends = [];
    private readonly HashSet<int> register;
    private readonly List<OpenNode> path = [new()];
    private char[] previous = [];
    private bool started;

    public LetterGraphBuilder() => register = new HashSet<int>(new SameNode(this));

    /// <summary>Builds the graph of the words, in any order, duplicates allowed.</summary>
    public static LetterGraph Of(IEnumerable<ReadOnlyMemory<char>> words)
    {
        var sorted = words.ToArray();
        Array.Sort(sorted, (left, right) => left.Span.SequenceCompareTo(right.Span));
        var builder = new LetterGraphBuilder();
        foreach (var word in sorted)
        {
            builder.Add(word.Span);
        }

        return builder.Build();
    }

    /// <summary>Adds a word that comes after, or equals, the one added before in ordinal order.</summary>
    public void Add(ReadOnlySpan<char> word)
    {
        var shared = word.CommonPrefixLength(previous);
        if (started && word.SequenceCompareTo(previous) < 0)
        {
            throw new ArgumentException("Words must come in ordinal order.", nameof(word));
        }

        started = true;
        CloseBelow(shared);
        for (var depth = shared; depth < word.Length; depth++)
        {
            path.Add(new OpenNode());
        }

        path[word.Length].IsEnd = true;
        previous = word.ToArray();
    }

    /// <summary>The graph of the words added.</summary>
    public LetterGraph Build()
    {
        CloseBelow(0);
        var root = Close(path[0]);
        return new LetterGraph([.. firstEdge], [.. labels], [.. targets], [.. ends], root);
    }

    // closes every open node deeper than the depth, deepest first, hanging each below its parent
    private void CloseBelow(int depth)
    {
        for (var deepest = path.Count - 1; deepest > depth; deepest--)
        {
            var node = Close(path[deepest]);
            path[deepest - 1].Edges.Add((previous[deepest - 1], node));
            path.RemoveAt(deepest);
        }
    }

    // the node equal to the open one: one met before, or the open one written out as a new node
    private int Close(OpenNode open)
    {
        var node = ends.Count;
        foreach (var (label, target) in open.Edges)
        {
            labels.Add(label);
            targets.Add(target);
        }

        ends.Add(open.IsEnd);
        firstEdge.Add(labels.Count);
        if (register.TryGetValue(node, out var met))
        {
            var first = firstEdge[node];
            labels.RemoveRange(first, labels.Count - first);
            targets.RemoveRange(first, targets.Count - first);
            ends.RemoveAt(node);
            firstEdge.RemoveAt(node + 1);
            return met;
        }

        register.Add(node);
        return node;
    }

    private sealed class OpenNode
    {
        public List<(char Label, int Target)> Edges { get; } = [];

        public bool IsEnd { get; set; }
    }

    // two written nodes are equal when both end words or neither does and their edges are the same
    private sealed class SameNode(LetterGraphBuilder graph) : IEqualityComparer<int>
    {
        public bool Equals(int left, int right)
        {
            if (graph.ends[left] != graph.ends[right])
            {
                return false;
            }

            var (leftFirst, rightFirst) = (graph.firstEdge[left], graph.firstEdge[right]);
            var count = graph.firstEdge[left + 1] - leftFirst;
            if (count != graph.firstEdge[right + 1] - rightFirst)
            {
                return false;
            }

            for (var edge = 0; edge < count; edge++)
            {
                if (graph.labels[leftFirst + edge] != graph.labels[rightFirst + edge]
                    || graph.targets[leftFirst + edge] != graph.targets[rightFirst + edge])
                {
                    return false;
                }
            }

            return true;
        }

        public int GetHashCode(int node)
        {
            var hash = new HashCode();
            hash.Add(graph.ends[node]);
            for (var edge = graph.firstEdge[node]; edge < graph.firstEdge[node + 1]; edge++)
            {
                hash.Add(graph.labels[edge]);
                hash.Add(graph.targets[edge]);
            }

            return hash.ToHashCode();
        }
    }
}
