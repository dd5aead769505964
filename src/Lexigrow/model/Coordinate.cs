namespace Lexigrow.Model;

/// <summary>A point of the board grid: +x is to the right, +y is up.</summary>
public readonly record struct Coordinate(int X, int Y)
{
    /// <summary>The coordinate moved by the given steps.</summary>
    public Coordinate Offset(int dx, int dy) => new(X + dx, Y + dy);
}
