namespace Lexigrow.Moves;

/// <summary>
/// A directed acyclic word graph: the trie of a word list with every set of equal subtrees merged into one node,
/// read one character at a time from the first character of a word. A node is a word's end when the path from the
/// root to it spells an entry of the list.
/// </summary>
/// <remarks>
/// The nodes' edges lie side by side in two arrays, sorted by character within a node: node n's edges are those from
/// <c>firstEdge[n]</c> up to <c>firstEdge[n + 1]</c>. A graph of millions of edges is three flat arrays rather than
/// millions of objects.
/// </remarks>
internal sealed partial class LetterGraph
{
    /// <summary>What <see cref="Child"/> and <see cref="Walk"/> give when no edge leads on.</summary>
    public const int None = -1;

    private readonly int[] firstEdge;
    private readonly char[] labels;
    private readonly int[] targets;
    private readonly bool[] ends;

    internal LetterGraph(int[] firstEdge, char[] labels, int[] targets, bool[] ends, int root)
    {
        this.firstEdge = firstEdge;
        this.labels = labels;
        this.targets = targets;
        this.ends = ends;
        Root = root;
    }

    /// <summary>The node every word starts from.</summary>
    public int Root { get; }

    /// <summary>The number of nodes.</summary>
    public int NodeCount => ends.Length;

    /// <summary>The number of edges.</summary>
    public int EdgeCount => labels.Length;

    /// <summary>True when the path to the node spells an entry.</summary>
    public bool IsWordEnd(int node) => ends[node];

    /// <summary>The node the character leads to from the node, or <see cref="None"/>.</summary>
    public int Child(int node, char character)
    {
        for (var edge = firstEdge[node]; edge < firstEdge[node + 1]; edge++)
        {
            var label = labels[edge];
            if (label == character)
            {
                return targets[edge];
            }

            if (label > character)
            {
                break;
            }
        }

        return None;
    }

    /// <summary>The node reached from the node by every character of the text in turn, or <see cref="None"/>.</summary>
    public int Walk(int node, string text)
    {
        foreach (var character in text)
        {
            node = Child(node, character);
            if (node == None)
            {
                return None;
            }
        }

        return node;
    }
}
