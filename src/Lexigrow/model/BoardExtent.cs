namespace Lexigrow.Model;

/// <summary>
/// Where a board of a width and a height lies: centred on the origin, so that an odd side 2k + 1 runs from -k to k
/// and an even side 2k from -k to k - 1, its extra column on the left and its extra row at the bottom.
/// </summary>
public readonly record struct BoardExtent(int Width, int Height)
{
    /// <summary>The leftmost column.</summary>
    public int FirstColumn => Start(Width);

    /// <summary>The lowest row.</summary>
    public int FirstRow => Start(Height);

    /// <summary>The first coordinate along a side of this length: minus half of it, truncated toward zero.</summary>
    public static int Start(int side) => -(int)(side * 0.5f);

    /// <summary>True when the coordinate lies on the board.</summary>
    public bool Contains(Coordinate at) =>
        at.X >= FirstColumn && at.X < FirstColumn + Width && at.Y >= FirstRow && at.Y < FirstRow + Height;
}
