using System.Runtime.InteropServices;

namespace Lexigrow.Moves;

/// <summary>The arrays of a built graph, as a cache file keeps them, and a graph made again from them.</summary>
internal sealed partial class LetterGraph
{
    /// <summary>Where each node's edges start, and after the last node the number of edges.</summary>
    internal ReadOnlyMemory<int> FirstEdges => firstEdge;

    /// <summary>The characters of the edges.</summary>
    internal ReadOnlyMemory<char> Labels => labels;

    /// <summary>The nodes the edges lead to.</summary>
    internal ReadOnlyMemory<int> Targets => targets;

    /// <summary>Whether each node ends a word.</summary>
    internal ReadOnlyMemory<bool> Ends => ends;

    /// <summary>
    /// A graph over arrays kept from an earlier build, or none, with the reason, when they break what a build
    /// guarantees: every node's edges lie in order inside the arrays, sorted by character, each leading to a node
    /// written before it (so no walk comes back to a node), the root is a node, and an end is true or false.
    /// </summary>
    internal static LetterGraph? FromParts(int[] firstEdge, char[] labels, int[] targets, bool[] ends, int root, out string? problem)
    {
        problem = firstEdge.Length != ends.Length + 1 || labels.Length != targets.Length ? "its arrays do not match"
            : root < 0 || root >= ends.Length ? "its root is not a node"
            : firstEdge[0] != 0 || firstEdge[^1] != labels.Length ? "its edges do not match its nodes"
            : MemoryMarshal.AsBytes(ends.AsSpan()).IndexOfAnyExcept((byte)0, (byte)1) >= 0 ? "an end is neither true nor false"
            : BadNode(firstEdge, labels, targets) is { } node ? $"node {node} has edges out of order"
            : null;
        return problem is null ? new LetterGraph(firstEdge, labels, targets, ends, root) : null;
    }

    // the first node whose edges leave the arrays, are not sorted, or lead to itself or a later node
    private static int? BadNode(int[] firstEdge, char[] labels, int[] targets)
    {
        for (var node = 0; node < firstEdge.Length - 1; node++)
        {
            var (first, end) = (firstEdge[node], firstEdge[node + 1]);
            if (end < first || end > labels.Length)
            {
                return node;
            }

            for (var edge = first; edge < end; edge++)
            {
                if ((uint)targets[edge] >= (uint)node || (edge > first && labels[edge] <= labels[edge - 1]))
                {
                    return node;
                }
            }
        }

        return null;
    }
}
