using Lexigrow.Model;

namespace Lexigrow.Moves;

/// <summary>
/// Confirms proposed placements with the game's own turn check and prices them with its own coins, on a copy of
/// the board: the letters go on their cells, the check reads them in the order given, every cell it read is
/// marked, and the marked letters pay their points times the number of words kept. The copy is left as it was.
/// </summary>
internal sealed class PlacementScorer
{
    private readonly BoardGrid grid;
    private readonly RackLetters rack;
    private readonly WordRules words;
    private readonly Func<string, int> pointsOf;

    public PlacementScorer(BoardGrid board, RackLetters rack, WordRules words, Func<string, int> pointsOf)
    {
        grid = board.Copy();
        grid.ClearMarks();
        (this.rack, this.words, this.pointsOf) = (rack, words, pointsOf);
    }

    /// <summary>The placement when the check accepts it, or none.</summary>
    public Placement? Score(Candidate candidate)
    {
        var cells = candidate.Cells;
        for (var i = 0; i < cells.Length; i++)
        {
            grid.Get(cells[i])!.Letter = rack.Letter(candidate.Choices[i]);
        }

        try
        {
            var check = TurnRules.Check(grid, cells, words);
            if (!check.IsValid)
            {
                return null;
            }

            foreach (var at in check.Read)
            {
                grid.Get(at)!.IsMarked = true;
            }

            var kept = check.KeptWords ?? [];
            return new Placement(Letters(candidate), [.. kept], TurnCoins.Of(grid, kept.Count, pointsOf));
        }
        finally
        {
            foreach (var at in cells)
            {
                grid.Get(at)!.Letter = "";
            }

            grid.ClearMarks();
        }
    }

    // each letter takes the lowest slot of its letter not taken by a letter before it
    private PlacedLetter[] Letters(Candidate candidate)
    {
        var copiesTaken = new int[rack.Count];
        var letters = new PlacedLetter[candidate.Cells.Length];
        for (var i = 0; i < letters.Length; i++)
        {
            var choice = candidate.Choices[i];
            letters[i] = new PlacedLetter(candidate.Cells[i], rack.SlotOf(choice, copiesTaken[choice]++), rack.Letter(choice));
        }

        return letters;
    }
}
