namespace Lexigrow.Moves;

/// <summary>
/// Letters of the rack on empty cells that the turn check accepts, in the order the check reads them (left to right
/// in a row, top to bottom in a column); the words the check keeps, which a confirmation records and whose number
/// multiplies the coins; and the coins a confirmation pays.
/// </summary>
public sealed record Placement(IReadOnlyList<PlacedLetter> Letters, IReadOnlyList<string> Words, int Coins)
{
    /// <summary>The length of the longest word kept, 0 when none is.</summary>
    public int LongestWord { get; } = Words.Count == 0 ? 0 : Words.Max(word => word.Length);
}
