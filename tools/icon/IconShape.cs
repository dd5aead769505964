namespace Lexigrow.Icon;

/// <summary>
/// The game's icon as a function of a point, in units of the icon's side with y growing downward: a cream letter
/// tile with rounded corners on a clear ground, a soft shadow under its lower edge, a dark "L" on its face and
/// its top right corner in the amber of locked letters.
/// </summary>
internal static class IconShape
{
    public static readonly Rgba Cream = Rgba.FromHex(0xFBF1DC);
    public static readonly Rgba Ink = Rgba.FromHex(0x2B2118);
    public static readonly Rgba Amber = Rgba.FromHex(0xF2B14C);
    public static readonly Rgba Shadow = Rgba.FromHex(0x0C1429, 110);

    // the tile's face
    public const double TileLeft = 0.06;
    public const double TileTop = 0.05;
    public const double TileRight = 0.94;
    public const double TileBottom = 0.92;
    public const double TileRadius = 0.19;

    // the shadow is the tile moved down
    public const double ShadowDrop = 0.035;

    // the amber corner: everything of the face nearer the top right corner than this, along both edges together
    public const double CornerReach = 0.30;

    // the letter: a stem and a foot, with slightly rounded ends
    public const double StemLeft = 0.29;
    public const double StemRight = 0.45;
    public const double LetterTop = 0.24;
    public const double LetterBottom = 0.76;
    public const double FootTop = 0.60;
    public const double FootRight = 0.72;
    public const double LetterRadius = 0.03;

    public static Rgba ColourAt(double x, double y)
    {
        if (InRoundedBox(x, y, StemLeft, LetterTop, StemRight, LetterBottom, LetterRadius)
            || InRoundedBox(x, y, StemLeft, FootTop, FootRight, LetterBottom, LetterRadius))
        {
            return Ink;
        }

        if (InRoundedBox(x, y, TileLeft, TileTop, TileRight, TileBottom, TileRadius))
        {
            return (TileRight - x) + (y - TileTop) < CornerReach ? Amber : Cream;
        }

        return InRoundedBox(x, y, TileLeft, TileTop + ShadowDrop, TileRight, TileBottom + ShadowDrop, TileRadius)
            ? Shadow
            : Rgba.Clear;
    }

    private static bool InRoundedBox(double x, double y, double left, double top, double right, double bottom, double radius)
    {
        if (x < left || x >= right || y < top || y >= bottom)
        {
            return false;
        }

        // inside unless in a corner square and beyond that corner's arc
        var dx = Math.Max(0, Math.Max(left + radius - x, x - (right - radius)));
        var dy = Math.Max(0, Math.Max(top + radius - y, y - (bottom - radius)));
        return (dx * dx) + (dy * dy) <= radius * radius;
    }
}
