namespace Lexigrow.Model;

/// <summary>
/// The coins of letters and of a confirmed turn: every letter read into the words of the turn pays its points
/// times the number of words kept, once, whether it was placed in the turn or locked before.
/// </summary>
public static class TurnCoins
{
    /// <summary>What one letter pays, or costs when it does not pay: its points times the multiplier.</summary>
    public static int ForLetter(int points, int multiplier, bool pays) =>
        Saturating.Multiply(Saturating.Multiply(pays ? 1 : -1, multiplier), points);

    /// <summary>What the turn pays: every marked cell of the board that holds a letter, by its points.</summary>
    public static int Of(BoardGrid grid, int wordsKept, Func<string, int> pointsOf)
    {
        ArgumentNullException.ThrowIfNull(grid);
        ArgumentNullException.ThrowIfNull(pointsOf);
        var coins = 0;
        foreach (var cell in grid.MarkedCells)
        {
            if (cell.IsFilled)
            {
                coins = Saturating.Add(coins, ForLetter(pointsOf(cell.Letter), wordsKept, pays: true));
            }
        }

        return coins;
    }

    /// <summary>What an exchange of letters costs: the sum of their points.</summary>
    public static int OfExchange(IEnumerable<string> letters, Func<string, int> pointsOf)
    {
        ArgumentNullException.ThrowIfNull(letters);
        ArgumentNullException.ThrowIfNull(pointsOf);
        var cost = 0;
        foreach (var letter in letters)
        {
            cost = Saturating.Add(cost, pointsOf(letter));
        }

        return cost;
    }
}
