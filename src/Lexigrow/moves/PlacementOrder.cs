namespace Lexigrow.Moves;

/// <summary>
/// Best first: more coins, then a longer longest word, then the letters compared one by one in their order (by
/// column, then row from the top, then letter by ordinal, then rack slot), a placement that is the start of another
/// first. No two different placements compare equal, so a sorted list is the same on every run.
/// </summary>
public sealed class PlacementOrder : IComparer<Placement>
{
    /// <summary>The one order.</summary>
    public static PlacementOrder Instance { get; } = new();

    private PlacementOrder()
    {
    }

    /// <inheritdoc/>
    public int Compare(Placement? x, Placement? y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        var order = Compare(x.Coins, x.LongestWord, y.Coins, y.LongestWord);
        for (var i = 0; order == 0 && i < Math.Min(x.Letters.Count, y.Letters.Count); i++)
        {
            order = Compare(x.Letters[i], y.Letters[i]);
        }

        return order != 0 ? order : x.Letters.Count.CompareTo(y.Letters.Count);
    }

    /// <summary>The same order over placements not made yet: their coins, longest words and letters.</summary>
    internal static int Compare(int coinsX, int longestX, ReadOnlySpan<PlacedLetter> x, int coinsY, int longestY, ReadOnlySpan<PlacedLetter> y)
    {
        var order = Compare(coinsX, longestX, coinsY, longestY);
        for (var i = 0; order == 0 && i < Math.Min(x.Length, y.Length); i++)
        {
            order = Compare(x[i], y[i]);
        }

        return order != 0 ? order : x.Length.CompareTo(y.Length);
    }

    private static int Compare(int coinsX, int longestX, int coinsY, int longestY)
    {
        var order = coinsY.CompareTo(coinsX);
        return order != 0 ? order : longestY.CompareTo(longestX);
    }

    private static int Compare(PlacedLetter x, PlacedLetter y)
    {
        var order = x.At.X.CompareTo(y.At.X);
        if (order == 0)
        {
            order = y.At.Y.CompareTo(x.At.Y);
        }

        if (order == 0)
        {
            order = string.CompareOrdinal(x.Letter, y.Letter);
        }

        return order != 0 ? order : x.RackIndex.CompareTo(y.RackIndex);
    }
}
