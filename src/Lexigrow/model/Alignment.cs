namespace Lexigrow.Model;

/// <summary>Whether the placed letters share a row or a column, and their reading order when they do.</summary>
public static class Alignment
{
    /// <summary>True when some letter is placed and every one lies in the row of the first.</summary>
    public static bool IsAcross(IReadOnlyList<Coordinate> placed) => IsAll(placed, (first, at) => at.Y == first.Y);

    /// <summary>True when some letter is placed and every one lies in the column of the first.</summary>
    public static bool IsDown(IReadOnlyList<Coordinate> placed) => IsAll(placed, (first, at) => at.X == first.X);

    /// <summary>True when the placed letters lie in one row or one column; a single letter does both.</summary>
    public static bool IsAligned(IReadOnlyList<Coordinate> placed) => IsAcross(placed) || IsDown(placed);

    /// <summary>
    /// The positions of the placed letters in reading order: left to right when they share a row, else top to
    /// bottom when they share a column, letters at one place keeping their order; none when they are not aligned.
    /// </summary>
    public static int[]? ReadingOrder(IReadOnlyList<Coordinate> placed)
    {
        ArgumentNullException.ThrowIfNull(placed);
        var order = Enumerable.Range(0, placed.Count);
        if (IsAcross(placed))
        {
            return [.. order.OrderBy(i => placed[i].X)];
        }

        return IsDown(placed) ? [.. order.OrderByDescending(i => placed[i].Y)] : null;
    }

    private static bool IsAll(IReadOnlyList<Coordinate> placed, Func<Coordinate, Coordinate, bool> matches)
    {
        ArgumentNullException.ThrowIfNull(placed);
        if (placed.Count == 0)
        {
            return false;
        }

        var first = placed[0];
        foreach (var at in placed)
        {
            if (!matches(first, at))
            {
                return false;
            }
        }

        return true;
    }
}
