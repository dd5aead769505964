namespace Lexigrow.Moves;

/// <summary>
/// The nodes of a <see cref="LetterGraph"/> written so far, in its flat arrays, each kind once: a node added that
/// equals one written before is not written again, and the earlier one's number is given instead.
/// </summary>
internal sealed class LetterGraphNodes
{
    private int[] firstEdge = new int[1024];
    private char[] labels = new char[1024];
    private int[] targets = new int[1024];
    private bool[] ends = new bool[1024];
    private int nodeCount;
    private int edgeCount;

    // the numbers of the written nodes plus one, by the hash of their edges; zero marks a free slot
    private int[] register = new int[1024];

    /// <summary>The number of the node that ends a word or not and has these edges, written now if it is new.</summary>
    public int Add(ReadOnlySpan<char> edgeLabels, ReadOnlySpan<int> edgeTargets, bool isEnd)
    {
        var mask = register.Length - 1;
        var hash = Hash(edgeLabels, edgeTargets, isEnd);
        var slot = hash & mask;
        for (; register[slot] != 0; slot = (slot + 1) & mask)
        {
            var node = register[slot] - 1;
            if (ends[node] == isEnd
                && edgeLabels.SequenceEqual(labels.AsSpan(firstEdge[node], firstEdge[node + 1] - firstEdge[node]))
                && edgeTargets.SequenceEqual(targets.AsSpan(firstEdge[node], firstEdge[node + 1] - firstEdge[node])))
            {
                return node;
            }
        }

        var added = Write(edgeLabels, edgeTargets, isEnd);
        register[slot] = added + 1;
        if (nodeCount * 2 > register.Length)
        {
            Rehash();
        }

        return added;
    }

    /// <summary>The graph of the nodes written, from the root given, in arrays cut to their size.</summary>
    public LetterGraph ToGraph(int root) =>
        new(firstEdge[..(nodeCount + 1)], labels[..edgeCount], targets[..edgeCount], ends[..nodeCount], root);

    private int Write(ReadOnlySpan<char> edgeLabels, ReadOnlySpan<int> edgeTargets, bool isEnd)
    {
        if (firstEdge.Length < nodeCount + 2)
        {
            Array.Resize(ref firstEdge, firstEdge.Length * 2);
            Array.Resize(ref ends, ends.Length * 2);
        }

        if (labels.Length < edgeCount + edgeLabels.Length)
        {
            var length = Math.Max(labels.Length * 2, edgeCount + edgeLabels.Length);
            Array.Resize(ref labels, length);
            Array.Resize(ref targets, length);
        }

        edgeLabels.CopyTo(labels.AsSpan(edgeCount));
        edgeTargets.CopyTo(targets.AsSpan(edgeCount));
        edgeCount += edgeLabels.Length;
        ends[nodeCount] = isEnd;
        firstEdge[nodeCount + 1] = edgeCount;
        return nodeCount++;
    }

    // a table at most half full keeps the runs of taken slots short
    private void Rehash()
    {
        register = new int[register.Length * 2];
        var mask = register.Length - 1;
        for (var node = 0; node < nodeCount; node++)
        {
            var (first, count) = (firstEdge[node], firstEdge[node + 1] - firstEdge[node]);
            var slot = Hash(labels.AsSpan(first, count), targets.AsSpan(first, count), ends[node]) & mask;
            while (register[slot] != 0)
            {
                slot = (slot + 1) & mask;
            }

            register[slot] = node + 1;
        }
    }

    private static int Hash(ReadOnlySpan<char> edgeLabels, ReadOnlySpan<int> edgeTargets, bool isEnd)
    {
        var hash = new HashCode();
        hash.Add(isEnd);
        for (var edge = 0; edge < edgeLabels.Length; edge++)
        {
            hash.Add(edgeLabels[edge]);
            hash.Add(edgeTargets[edge]);
        }

        return hash.ToHashCode() & int.MaxValue;
    }
}
