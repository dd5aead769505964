/*
 * Checks that a graph built from a word list accepts exactly those words, shares equal endings and
 * is built in order. Of takes words unsorted and repeated, while the builder's Add demands them
 * sorted.
 */
using Lexigrow.Moves;

namespace Lexigrow.Tests.Moves;

public sealed class LetterGraphTests
{
    /// <summary>
    /// A walk can fail in two ways: ta stops at a node that ends no word, and tapss runs out of
    /// edges and gives None.
    /// </summary>
    [Theory]
    [InlineData("tap", true)]
    [InlineData("tops", true)]
    [InlineData("ta", false)]
    [InlineData("tapss", false)]
    [InlineData("", false)]
    [InlineData("ış", true)]
    [InlineData("iş", false)]
    public void Walk_EndsAtAWordEnd_ExactlyForTheWordsGiven(string word, bool listed)
    {
        var graph = LetterGraphBuilder.Of(Words("tops tap ış taps top tap"));
        var node = graph.Walk(graph.Root, word);
        Assert.Equal(listed, node != LetterGraph.None && graph.IsWordEnd(node));
    }

    [Fact]
    public void Of_MergesEqualEndings()
    {
        // root, t, one node for a and o, one for p and one for s: the trie's eight nodes become five
        var graph = LetterGraphBuilder.Of(Words("tap taps top tops"));
        // The five edges are t, then a and o, then one p and one s.
        Assert.Equal((5, 5), (graph.NodeCount, graph.EdgeCount));
    }

    [Fact]
    public void Add_RefusesWordsOutOfOrder()
    {
        var builder = new LetterGraphBuilder();
        builder.Add("top");
        Assert.Throws<ArgumentException>(() => builder.Add("tap"));
    }

    private static ReadOnlyMemory<char>[] Words(string words) => [.. words.Split(' ').Select(word => word.AsMemory())];
}
