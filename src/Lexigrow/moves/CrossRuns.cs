using Lexigrow.Model;

namespace Lexigrow.Moves;

/// <summary>
/// Which rack letters an empty cell can take as far as one of its runs goes: with the letter in the cell, the run
/// along the axis, across (0) or down (1), must read as a single letter or as a word, as the game's word rules
/// read it. Each answer is worked out once and kept.
/// </summary>
/// <remarks>
/// A longer run is a word for the rules when, lowered, it is an entry of the list or a word written before; lowering
/// maps each character by itself, so the run lowered is its letters lowered one by one, and it is a word exactly
/// when one of the graphs (the list's, and the one of the words written that the list lacks) spells it. Walking a
/// graph spares the lowering of the whole run and the lookup, which most runs, turned away after a letter or two,
/// never need. The turn check confirms every placement all the same.
/// </remarks>
internal sealed class CrossRuns(BoardView view, RackLetters rack, WordRules words, IReadOnlyList<LetterGraph> graphs)
{
    private const sbyte Unknown = 0;
    private const sbyte Yes = 1;
    private const sbyte No = -1;

    private readonly sbyte[] answers = new sbyte[view.Size * 2 * rack.Count];

    /// <summary>The steps of an axis: across reads to the right, down reads downward.</summary>
    public static (int Dx, int Dy) Step(int axis) => axis == 0 ? (1, 0) : (0, -1);

    /// <summary>True when the run along the axis through the empty cell, holding the rack letter, counts as a word.</summary>
    public bool Allows(int x, int y, int axis, int choice)
    {
        var slot = (((view.IndexOf(x, y) * 2) + axis) * rack.Count) + choice;
        if (answers[slot] == Unknown)
        {
            answers[slot] = Reads(x, y, axis, choice) ? Yes : No;
        }

        return answers[slot] == Yes;
    }

    private bool Reads(int x, int y, int axis, int choice)
    {
        var (dx, dy) = Step(axis);
        var (startX, startY) = (x, y);
        while (view.LetterAt(startX - dx, startY - dy) is not null)
        {
            (startX, startY) = (startX - dx, startY - dy);
        }

        // the letter alone: the rules decide, and a single character always reads
        if ((startX, startY) == (x, y) && view.LetterAt(x + dx, y + dy) is null)
        {
            return words.IsValid(rack.Letter(choice), out _);
        }

        foreach (var graph in graphs)
        {
            var node = graph.Root;
            for (var (atX, atY) = (startX, startY); node != LetterGraph.None; (atX, atY) = (atX + dx, atY + dy))
            {
                var letter = atX == x && atY == y ? rack.Lowered(choice) : view.LoweredAt(atX, atY);
                if (letter is null)
                {
                    break;
                }

                node = graph.Walk(node, letter);
            }

            if (node != LetterGraph.None && graph.IsWordEnd(node))
            {
                return true;
            }
        }

        return false;
    }
}
