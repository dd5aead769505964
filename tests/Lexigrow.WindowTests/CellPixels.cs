using Lexigrow.Scenes;

namespace Lexigrow.WindowTests;

/// <summary>Where a picture of the window shows the inside of an empty board cell.</summary>
public static class CellPixels
{
    // the cells' inside is one flat colour; the background near it differs by more than this in some channel
    private const int Tolerance = 6;

    /// <summary>
    /// True when the pixel and its neighbours to the right and below show the empty cells' colour: a one-pixel
    /// soft edge of another shape can take that colour where it blends into the background, a cell's inside is a
    /// block of it.
    /// </summary>
    public static bool IsCellInside(Picture picture, int x, int y)
    {
        ArgumentNullException.ThrowIfNull(picture);
        return x + 1 < picture.Width && y + 1 < picture.Height
            && IsEmptyCell(picture[x, y]) && IsEmptyCell(picture[x + 1, y]) && IsEmptyCell(picture[x, y + 1]) && IsEmptyCell(picture[x + 1, y + 1]);
    }

    /// <summary>True when the pixel shows the inside of an empty cell.</summary>
    internal static bool IsEmptyCell((byte R, byte G, byte B) pixel)
    {
        var cell = Palette.EmptyCell;
        return Math.Abs(pixel.R - (cell.R * 255)) <= Tolerance && Math.Abs(pixel.G - (cell.G * 255)) <= Tolerance && Math.Abs(pixel.B - (cell.B * 255)) <= Tolerance;
    }
}
