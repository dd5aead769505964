using Lexigrow.Model;

namespace Lexigrow.Moves;

/// <summary>
/// The best placement alone, by <see cref="PlacementOrder"/>, without listing the others: the same runs and single
/// letters <see cref="MoveGenerator"/> proposes, each priced as it is proposed from the points of the cells it
/// reads, with the lines taken in the order of the most their placements could pay, so that a line or a branch that
/// cannot pay as much as the best found so far is never walked.
/// </summary>
/// <remarks>
/// The price follows the game's coins: every letter of the main run, and of each placed letter's crossing run,
/// pays once, times the words the last letter read keeps (its main run, and its crossing run when it has one). A
/// branch's bound counts every cell still within its reach as paying: the letters ahead on the line, up to as many
/// empty cells as rack letters are left or to an empty cell whose crossing run no rack letter fits, the crossing
/// letters beside those cells, for the letters placed the best left or the best each cell takes, whichever is less,
/// and twice that when any of those cells crosses a word. A bound needs points of no less than nothing; when a
/// letter's are below zero, every branch is walked.
/// </remarks>
internal sealed class BestFirstSearch
{
    private const int Single = 2;

    // what MostAllowed keeps for a cell no rack letter fits, and for one not asked yet; points are never below zero
    // where a bound is taken
    private const int Blocked = -1;
    private const int Unknown = int.MinValue;

    private readonly BoardView view;
    private readonly RackLetters rack;
    private readonly CrossRuns cross;
    private readonly IReadOnlyList<LetterGraph> graphs;
    private readonly CancellationToken cancel;
    private readonly int[] cellPoints;

    // by empty cell and axis: the points and characters of the letters its run along the axis reads beside it
    private readonly int[] besidePoints;
    private readonly int[] besideLength;
    private readonly int[] mostAllowed;
    private readonly int[] rackPoints;
    private readonly int[] byPoints;
    private readonly int mostPoints;
    private readonly bool isBounded;
    private readonly int[] left;
    private readonly int[] copiesTaken;
    private readonly Coordinate[] placedAt;
    private readonly int[] placedChoice;
    private readonly PlacedLetter[] proposed;
    private readonly PlacedLetter[] best;
    private readonly int[] bestChoices;
    private LetterGraph graph = null!;
    private int placed;
    private int bestCount;

    public BestFirstSearch(BoardView view, RackLetters rack, CrossRuns cross, IReadOnlyList<LetterGraph> graphs, Func<string, int> pointsOf, CancellationToken cancel)
    {
        (this.view, this.rack, this.cross, this.graphs, this.cancel) = (view, rack, cross, graphs, cancel);
        cellPoints = new int[view.Size];
        var pointsOfLetter = new Dictionary<string, int>(StringComparer.Ordinal);
        isBounded = true;
        for (var y = view.Bottom; y < view.Bottom + view.Height; y++)
        {
            for (var x = view.Left; x < view.Left + view.Width; x++)
            {
                if (view.LetterAt(x, y) is { } letter)
                {
                    if (!pointsOfLetter.TryGetValue(letter, out var points))
                    {
                        points = pointsOf(letter);
                        pointsOfLetter.Add(letter, points);
                    }

                    cellPoints[view.IndexOf(x, y)] = points;
                    isBounded &= points >= 0;
                }
            }
        }

        rackPoints = [.. Enumerable.Range(0, rack.Count).Select(choice => pointsOf(rack.Letter(choice)))];
        isBounded &= rackPoints.All(points => points >= 0);
        byPoints = [.. Enumerable.Range(0, rack.Count).OrderByDescending(choice => rackPoints[choice])];
        mostPoints = rackPoints.DefaultIfEmpty(0).Max();
        (besidePoints, besideLength) = (new int[view.Size * 2], new int[view.Size * 2]);
        mostAllowed = new int[view.Size * 2];
        Array.Fill(mostAllowed, Unknown);
        Beside();
        left = [.. Enumerable.Range(0, rack.Count).Select(rack.Copies)];
        copiesTaken = new int[rack.Count];
        (placedAt, placedChoice) = (new Coordinate[rack.Total], new int[rack.Total]);
        (proposed, best, bestChoices) = (new PlacedLetter[rack.Total], new PlacedLetter[rack.Total], new int[rack.Total]);
    }

    /// <summary>The coins of the best placement found.</summary>
    public int Coins { get; private set; }

    /// <summary>The length of the best placement's longest word.</summary>
    public int LongestWord { get; private set; }

    /// <summary>The best placement's letters, or none when nothing fits.</summary>
    public Candidate? Run()
    {
        var lines = Lines();
        foreach (var (bound, x, y, axis) in lines)
        {
            if (isBounded && bestCount > 0 && bound < Coins)
            {
                break;
            }

            cancel.ThrowIfCancellationRequested();
            if (axis == Single)
            {
                SingleAt(x, y);
                continue;
            }

            var (dx, dy) = CrossRuns.Step(axis);
            foreach (var words in graphs)
            {
                graph = words;
                Extend(x, y, dx, dy, 1 - axis, graph.Root, 0, 0, 0, 0);
            }
        }

        return bestCount == 0 ? null : new Candidate([.. best[..bestCount].Select(letter => letter.At)], bestChoices[..bestCount]);
    }

    // every start of a run and every cell a single letter may take, the most promising first
    private List<(long Bound, int X, int Y, int Axis)> Lines()
    {
        var lines = new List<(long Bound, int X, int Y, int Axis)>();
        for (var y = view.Bottom; y < view.Bottom + view.Height; y++)
        {
            for (var x = view.Left; x < view.Left + view.Width; x++)
            {
                if (!view.Exists(x, y))
                {
                    continue;
                }

                for (var axis = 0; axis < 2; axis++)
                {
                    var (dx, dy) = CrossRuns.Step(axis);
                    if (view.LetterAt(x - dx, y - dy) is null)
                    {
                        lines.Add((isBounded ? Bound(x, y, dx, dy, 1 - axis, 0) : 0, x, y, axis));
                    }
                }

                if (view.IsEmptyCell(x, y) && BesideCount(x, y) > 0)
                {
                    var at = view.IndexOf(x, y) * 2;
                    var most = (long)mostPoints + besidePoints[at] + besidePoints[at + 1];
                    lines.Add((most * BesideCount(x, y), x, y, Single));
                }
            }
        }

        if (isBounded)
        {
            lines.Sort((a, b) => b.Bound.CompareTo(a.Bound));
        }

        return lines;
    }

    private int BesideCount(int x, int y)
    {
        var at = view.IndexOf(x, y) * 2;
        return (besideLength[at] > 0 ? 1 : 0) + (besideLength[at + 1] > 0 ? 1 : 0);
    }

    private void SingleAt(int x, int y)
    {
        var at = view.IndexOf(x, y) * 2;
        var (across, down) = (besideLength[at], besideLength[at + 1]);
        for (var choice = 0; choice < rack.Count; choice++)
        {
            if (cross.Allows(x, y, 0, choice) && cross.Allows(x, y, 1, choice))
            {
                var length = rack.Letter(choice).Length;
                var sum = (long)rackPoints[choice] + besidePoints[at] + besidePoints[at + 1];
                (placedAt[0], placedChoice[0], placed) = (new Coordinate(x, y), choice, 1);
                Offer(sum * BesideCount(x, y), Math.Max(across > 0 ? across + length : 0, down > 0 ? down + length : 0));
                placed = 0;
            }
        }
    }

    // (x, y) is the next coordinate of the run; the sums are those of the run so far and of the placed letters'
    // crossing letters, the lengths those of the run and of the last placed letter's crossing run
    private void Extend(int x, int y, int dx, int dy, int crossAxis, int node, long runPoints, long crossPoints, int runLength, int lastCrossLength)
    {
        var index = view.IndexOf(x, y);
        if (view.LoweredAt(x, y) is { } letter)
        {
            var next = graph.Walk(node, letter);
            if (next != LetterGraph.None)
            {
                Extend(x + dx, y + dy, dx, dy, crossAxis, next, runPoints + cellPoints[index], crossPoints, runLength + view.LetterAt(x, y)!.Length, lastCrossLength);
            }

            return;
        }

        if (placed >= 2 && graph.IsWordEnd(node))
        {
            var words = lastCrossLength > 0 ? 2 : 1;
            Offer((runPoints + crossPoints) * words, Math.Max(runLength, lastCrossLength));
        }

        if (!view.Exists(x, y) || placed == rack.Total || (isBounded && bestCount > 0 && Bound(x, y, dx, dy, crossAxis, runPoints + crossPoints) < Coins))
        {
            return;
        }

        var beside = (index * 2) + crossAxis;
        for (var choice = 0; choice < rack.Count; choice++)
        {
            // the graph is asked first: it is the cheaper question and turns away most letters
            var next = left[choice] == 0 ? LetterGraph.None : graph.Walk(node, rack.Lowered(choice));
            if (next == LetterGraph.None || !cross.Allows(x, y, crossAxis, choice))
            {
                continue;
            }

            var length = rack.Letter(choice).Length;
            (placedAt[placed], placedChoice[placed]) = (new Coordinate(x, y), choice);
            (left[choice], placed) = (left[choice] - 1, placed + 1);
            Extend(x + dx, y + dy, dx, dy, crossAxis, next, runPoints + rackPoints[choice], crossPoints + besidePoints[beside], runLength + length,
                besideLength[beside] > 0 ? besideLength[beside] + length : 0);
            (left[choice], placed) = (left[choice] + 1, placed - 1);
        }
    }

    // the most a run that places one letter or more from (x, y) on can pay, beside what it holds so far
    private long Bound(int x, int y, int dx, int dy, int crossAxis, long soFar)
    {
        var (cells, ahead, mostOfCells, crosses) = (0, soFar, 0L, false);
        for (var (atX, atY) = (x, y); view.Exists(atX, atY); (atX, atY) = (atX + dx, atY + dy))
        {
            var index = view.IndexOf(atX, atY);
            if (view.LetterAt(atX, atY) is not null)
            {
                ahead += cellPoints[index];
                continue;
            }

            // a run ends before an empty cell that no rack letter can take
            var most = placed + cells < rack.Total ? MostAllowed(atX, atY, crossAxis) : Blocked;
            if (most == Blocked)
            {
                break;
            }

            cells++;
            (ahead, mostOfCells) = (ahead + besidePoints[(index * 2) + crossAxis], mostOfCells + most);
            crosses |= besideLength[(index * 2) + crossAxis] > 0;
        }

        // the letters placed pay no more than the best letters left, nor than the best each cell can take
        var mostOfLetters = 0L;
        foreach (var choice in byPoints)
        {
            var taken = Math.Min(left[choice], cells);
            (mostOfLetters, cells) = (mostOfLetters + ((long)taken * rackPoints[choice]), cells - taken);
        }

        ahead += Math.Min(mostOfLetters, mostOfCells);
        return crosses ? ahead * 2 : ahead;
    }

    // the most points of a rack letter that the empty cell's crossing run along the axis allows, or Blocked
    private int MostAllowed(int x, int y, int axis)
    {
        var slot = (view.IndexOf(x, y) * 2) + axis;
        if (besideLength[slot] == 0)
        {
            // a letter alone along the axis always reads
            return mostPoints;
        }

        if (mostAllowed[slot] == Unknown)
        {
            // the letters are asked best first, so the first the run allows is the answer
            mostAllowed[slot] = Blocked;
            foreach (var choice in byPoints)
            {
                if (cross.Allows(x, y, axis, choice))
                {
                    mostAllowed[slot] = rackPoints[choice];
                    break;
                }
            }
        }

        return mostAllowed[slot];
    }

    // takes the placed letters when they come before the best so far; each letter has the lowest slot of its letter
    // not taken by a letter before it, as a listed placement does
    private void Offer(long price, int longest)
    {
        var coins = (int)Math.Clamp(price, int.MinValue, int.MaxValue);
        if (bestCount > 0 && (coins < Coins || (coins == Coins && longest < LongestWord)))
        {
            return;
        }

        Array.Clear(copiesTaken);
        for (var i = 0; i < placed; i++)
        {
            var choice = placedChoice[i];
            proposed[i] = new PlacedLetter(placedAt[i], rack.SlotOf(choice, copiesTaken[choice]++), rack.Letter(choice));
        }

        if (bestCount > 0 && PlacementOrder.Compare(coins, longest, proposed.AsSpan(0, placed), Coins, LongestWord, best.AsSpan(0, bestCount)) >= 0)
        {
            return;
        }

        proposed.AsSpan(0, placed).CopyTo(best);
        placedChoice.AsSpan(0, placed).CopyTo(bestChoices);
        (bestCount, Coins, LongestWord) = (placed, coins, longest);
    }

    // the letters each empty cell's runs read beside it, across and down
    private void Beside()
    {
        for (var y = view.Bottom; y < view.Bottom + view.Height; y++)
        {
            for (var x = view.Left; x < view.Left + view.Width; x++)
            {
                if (!view.IsEmptyCell(x, y))
                {
                    continue;
                }

                for (var axis = 0; axis < 2; axis++)
                {
                    var (dx, dy) = CrossRuns.Step(axis);
                    var (points, length) = (0, 0);
                    foreach (var sign in (ReadOnlySpan<int>)[-1, 1])
                    {
                        for (var (atX, atY) = (x + (sign * dx), y + (sign * dy)); view.LetterAt(atX, atY) is { } letter; (atX, atY) = (atX + (sign * dx), atY + (sign * dy)))
                        {
                            (points, length) = (points + cellPoints[view.IndexOf(atX, atY)], length + letter.Length);
                        }
                    }

                    var at = (view.IndexOf(x, y) * 2) + axis;
                    (besidePoints[at], besideLength[at]) = (points, length);
                }
            }
        }
    }
}
