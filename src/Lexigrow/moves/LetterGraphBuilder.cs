namespace Lexigrow.Moves;

/// <summary>
/// Builds a <see cref="LetterGraph"/> from words given in ordinal order, merging equal subtrees as it goes
/// (Daciuk, Mihov, Watson and Watson, 2000): once a word leaves the path of the one before, the nodes below the
/// shared prefix can gain no more edges, so each is replaced by an equal node met before or kept as a new one.
/// The graph never holds more than one node of each kind, and the trie is never built whole.
/// </summary>
/// <remarks>
/// A list of a million words makes about as many nodes before they are merged, so nothing is allocated per node:
/// the open nodes along the path keep their edges on one stack (a deeper node's edges lie above its parent's and
/// are gone before the parent gains its next), the written nodes lie in the graph's own flat arrays, and the nodes
/// met so far are found through one open-addressing table of node numbers hashed by their edges.
/// </remarks>
internal sealed class LetterGraphBuilder
{
    private readonly LetterGraphNodes written = new();
    private char[] openLabels = new char[64];
    private int[] openTargets = new int[64];
    private int openEdges;
    private int[] openFirst = new int[64];
    private bool[] openEnds = new bool[64];
    private int openCount = 1;
    private char[] previous = new char[64];
    private int previousLength;
    private bool started;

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

    /// <summary>Builds the graph of the lines of a text, each given by its start and length, in any order.</summary>
    /// <remarks>The lines are sorted in place.</remarks>
    public static LetterGraph Of(ReadOnlyMemory<char> text, Span<(int Start, int Length)> lines)
    {
        lines.Sort(new LineOrder(text));
        var builder = new LetterGraphBuilder();
        foreach (var (start, length) in lines)
        {
            builder.Add(text.Span.Slice(start, length));
        }

        return builder.Build();
    }

    /// <summary>Adds a word that comes after, or equals, the one added before in ordinal order.</summary>
    public void Add(ReadOnlySpan<char> word)
    {
        var last = previous.AsSpan(0, previousLength);
        if (started && word.SequenceCompareTo(last) < 0)
        {
            throw new ArgumentException("Words must come in ordinal order.", nameof(word));
        }

        started = true;
        CloseBelow(word.CommonPrefixLength(last));
        Grow(ref openFirst, word.Length + 1);
        Grow(ref openEnds, word.Length + 1);
        for (; openCount <= word.Length; openCount++)
        {
            openFirst[openCount] = openEdges;
            openEnds[openCount] = false;
        }

        openEnds[word.Length] = true;
        Grow(ref previous, word.Length);
        word.CopyTo(previous);
        previousLength = word.Length;
    }

    /// <summary>The graph of the words added.</summary>
    public LetterGraph Build()
    {
        CloseBelow(0);
        var root = Close(0);
        return written.ToGraph(root);
    }

    // closes every open node deeper than the depth, deepest first, hanging each below its parent
    private void CloseBelow(int depth)
    {
        for (var deepest = openCount - 1; deepest > depth; deepest--)
        {
            var node = Close(deepest);
            openEdges = openFirst[deepest];
            openCount = deepest;
            Grow(ref openLabels, openEdges + 1);
            Grow(ref openTargets, openEdges + 1);
            openLabels[openEdges] = previous[deepest - 1];
            openTargets[openEdges] = node;
            openEdges++;
        }
    }

    // the written node equal to the open one at the depth: one met before, or the open one as a new node
    private int Close(int depth)
    {
        var first = openFirst[depth];
        return written.Add(openLabels.AsSpan(first, openEdges - first), openTargets.AsSpan(first, openEdges - first), openEnds[depth]);
    }

    private static void Grow<T>(ref T[] items, int length)
    {
        if (items.Length < length)
        {
            Array.Resize(ref items, Math.Max(length, items.Length * 2));
        }
    }

    // ordinal order of the lines of one text, compared in place
    private readonly struct LineOrder(ReadOnlyMemory<char> text) : IComparer<(int Start, int Length)>
    {
        public int Compare((int Start, int Length) left, (int Start, int Length) right)
        {
            var characters = text.Span;
            return characters.Slice(left.Start, left.Length).SequenceCompareTo(characters.Slice(right.Start, right.Length));
        }
    }
}
