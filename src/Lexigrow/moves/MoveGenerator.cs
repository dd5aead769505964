using Lexigrow.Model;

namespace Lexigrow.Moves;

/// <summary>
/// Proposes placements for the check to confirm. A placement is one letter on an empty cell next to a filled one,
/// or two letters or more in one row or one column with no empty cell and no missing coordinate between them. A run
/// needs no anchor among earlier letters: two placed letters may touch only each other. So every cell whose
/// neighbour before it along the axis is not filled starts a run, and the run is walked forward through the word
/// graph (the extension to the right of Appel and Jacobson, 1988): a filled cell follows its own letter, an empty
/// cell each rack letter left that its crossing run allows, and a run that ends at a word's end with two placed
/// letters or more is proposed.
/// </summary>
internal sealed class MoveGenerator(BoardView view, RackLetters rack, CrossRuns cross, CancellationToken cancel)
{
    private readonly int[] left = Enumerable.Range(0, rack.Count).Select(rack.Copies).ToArray();
    private readonly Coordinate[] placedAt = new Coordinate[rack.Total];
    private readonly int[] placedChoice = new int[rack.Total];
    private LetterGraph graph = null!;
    private List<Candidate> found = null!;
    private int placed;

    /// <summary>Every single letter whose two runs both read as words, on an empty cell with a filled neighbour.</summary>
    public void Singles(List<Candidate> into)
    {
        for (var y = view.Bottom; y < view.Bottom + view.Height; y++)
        {
            for (var x = view.Left; x < view.Left + view.Width; x++)
            {
                if (!view.IsEmptyCell(x, y) || !HasFilledNeighbour(x, y))
                {
                    continue;
                }

                for (var choice = 0; choice < rack.Count; choice++)
                {
                    if (cross.Allows(x, y, 0, choice) && cross.Allows(x, y, 1, choice))
                    {
                        into.Add(new Candidate([new Coordinate(x, y)], [choice]));
                    }
                }
            }
        }
    }

    /// <summary>Every run of two placed letters or more, across and down, whose main word the graph holds.</summary>
    public void Runs(LetterGraph words, List<Candidate> into)
    {
        (graph, found) = (words, into);
        for (var axis = 0; axis < 2; axis++)
        {
            var (dx, dy) = CrossRuns.Step(axis);
            for (var y = view.Bottom; y < view.Bottom + view.Height; y++)
            {
                cancel.ThrowIfCancellationRequested();
                for (var x = view.Left; x < view.Left + view.Width; x++)
                {
                    if (view.Exists(x, y) && view.LetterAt(x - dx, y - dy) is null)
                    {
                        Extend(x, y, dx, dy, 1 - axis, graph.Root);
                    }
                }
            }
        }
    }

    private bool HasFilledNeighbour(int x, int y) =>
        view.LetterAt(x + 1, y) is not null || view.LetterAt(x - 1, y) is not null
        || view.LetterAt(x, y + 1) is not null || view.LetterAt(x, y - 1) is not null;

    // (x, y) is the next coordinate of the run, the node the graph reached with the run so far
    private void Extend(int x, int y, int dx, int dy, int crossAxis, int node)
    {
        if (view.LoweredAt(x, y) is { } letter)
        {
            var next = graph.Walk(node, letter);
            if (next != LetterGraph.None)
            {
                Extend(x + dx, y + dy, dx, dy, crossAxis, next);
            }

            return;
        }

        if (placed >= 2 && graph.IsWordEnd(node))
        {
            found.Add(new Candidate(placedAt[..placed], placedChoice[..placed]));
        }

        if (!view.Exists(x, y))
        {
            return;
        }

        for (var choice = 0; choice < rack.Count; choice++)
        {
            // the graph is asked first: it is the cheaper question and turns away most letters
            var next = left[choice] == 0 ? LetterGraph.None : graph.Walk(node, rack.Lowered(choice));
            if (next == LetterGraph.None || !cross.Allows(x, y, crossAxis, choice))
            {
                continue;
            }

            (placedAt[placed], placedChoice[placed]) = (new Coordinate(x, y), choice);
            (left[choice], placed) = (left[choice] - 1, placed + 1);
            Extend(x + dx, y + dy, dx, dy, crossAxis, next);
            (left[choice], placed) = (left[choice] + 1, placed - 1);
        }
    }
}
