namespace Lexigrow.Game;

/// <summary>
/// What part of the board a camera size frames, by the rule the camera's zoom steps follow: a size shows the cells
/// of a board as wide as the one that step chose it for (the camera's size at creation frames the starting width,
/// and every world unit more frames one cell more), centred on the camera. The board's cells are one unit apart,
/// centred on whole coordinates.
/// </summary>
/// <param name="OrtographicStart">The camera's size at creation.</param>
/// <param name="SizeStart">The board's width when the game began.</param>
public readonly record struct BoardFraming(float OrtographicStart, float SizeStart)
{
    // a cell's edge may stand this far outside the frame and still count as framed
    private const float Tolerance = 0.001f;

    /// <summary>Half of what the size frames, in cells, on either axis.</summary>
    public float HalfFramed(float size) => (size - OrtographicStart + SizeStart) * 0.5f;

    /// <summary>
    /// The camera's coordinate on one axis held where the size frames no part beyond the board's cells (first is
    /// the first cell's coordinate, count their number); a board narrower than the frame is centred.
    /// </summary>
    public float Clamp(float position, float size, int first, int count)
    {
        var half = HalfFramed(size);
        var low = first - 0.5f + half;
        var high = first + count - 0.5f - half;
        return low > high ? first + ((count - 1) * 0.5f) : Math.Clamp(position, low, high);
    }

    /// <summary>The camera's coordinate on one axis moved as little as it takes for the size to frame the cell.</summary>
    public float Reach(float position, float size, int cell)
    {
        var half = HalfFramed(size);
        if (cell + 0.5f > position + half + Tolerance)
        {
            return cell + 0.5f - half;
        }

        return cell - 0.5f < position - half - Tolerance ? cell - 0.5f + half : position;
    }
}
