namespace Lexigrow.Flags;

/// <summary>
/// The flag of Turkey as the Turkish Flag Law (No. 2994) draws it, in units of the flag's height G
/// (y grows downward; the white hoist sleeve M = G/30 is left off, as on printed flags):
/// <list type="bullet">
/// <item>length L = 1.5 G, red field;</item>
/// <item>A = 0.5 G from the hoist to the centre of the crescent's outer circle, on the horizontal centre line;</item>
/// <item>B = 0.5 G, diameter of the outer circle;</item>
/// <item>C = 0.0625 G from the outer circle's centre to the inner circle's centre, toward the fly;</item>
/// <item>D = 0.4 G, diameter of the inner circle;</item>
/// <item>E = G/3 from the inner circle to the star's circumscribed circle, both taken at their hoist-side
/// edges on the centre line, which puts the star's hoist-side point inside the crescent's opening;</item>
/// <item>F = 0.25 G, diameter of the star's circumscribed circle; one point faces the hoist.</item>
/// </list>
/// So: outer circle at 0.5 G radius 0.25 G; inner circle at 0.5625 G radius 0.2 G; star point at
/// 0.3625 G + G/3 = 0.6958 G, star centre 0.8208 G, radius 0.125 G.
/// </summary>
internal static class TurkishFlag
{
    public const double Width = 1.5;
    public const double Height = 1;

    public static readonly Rgb Red = Rgb.FromHex(0xE30A17);
    public static readonly Rgb White = Rgb.FromHex(0xFFFFFF);

    public const double CentreY = Height / 2;
    public const double OuterX = 0.5;
    public const double OuterRadius = 0.5 / 2;
    public const double InnerX = OuterX + 0.0625;
    public const double InnerRadius = 0.4 / 2;
    public const double StarRadius = 0.25 / 2;
    public const double StarPointX = InnerX - InnerRadius + (1.0 / 3);
    public const double StarX = StarPointX + StarRadius;

    // Ten corners of the star, alternating point and notch, starting at the point facing the hoist.
    // The trigonometry of 36 and 72 degrees is written with square roots so every machine gets the same bits.
    private static readonly (double X, double Y)[] Star = BuildStar();

    public static Rgb ColourAt(double x, double y) =>
        InCrescent(x, y) || InStar(x, y) ? White : Red;

    private static bool InCrescent(double x, double y) =>
        InCircle(x, y, OuterX, OuterRadius) && !InCircle(x, y, InnerX, InnerRadius);

    private static bool InCircle(double x, double y, double cx, double r)
    {
        var dx = x - cx;
        var dy = y - CentreY;
        return (dx * dx) + (dy * dy) < r * r;
    }

    private static bool InStar(double x, double y)
    {
        if (!InCircle(x, y, StarX, StarRadius))
        {
            return false;
        }

        // even-odd crossings; the star is a simple polygon, so this is its inside
        var inside = false;
        for (int i = 0, j = Star.Length - 1; i < Star.Length; j = i++)
        {
            var (xi, yi) = Star[i];
            var (xj, yj) = Star[j];
            if ((yi > y) != (yj > y) && x < xi + ((y - yi) * (xj - xi) / (yj - yi)))
            {
                inside = !inside;
            }
        }
        return inside;
    }

    private static (double X, double Y)[] BuildStar()
    {
        var root5 = Math.Sqrt(5);
        var cos36 = (1 + root5) / 4;
        var sin36 = Math.Sqrt(10 - (2 * root5)) / 4;
        var cos72 = (root5 - 1) / 4;
        var sin72 = Math.Sqrt(10 + (2 * root5)) / 4;

        var r = StarRadius;
        var notch = r * cos72 / cos36; // where two edges of the Star cross, (3 - sqrt 5) / 2 of the radius

        // angles measured from the fly direction: points at 180, 108, 36, -36, -108; notches halfway between
        (double, double)[] unit =
        [
            (-r, 0),
            (-notch * cos36, notch * sin36),
            (-r * cos72, r * sin72),
            (notch * cos72, notch * sin72),
            (r * cos36, r * sin36),
            (notch, 0),
            (r * cos36, -r * sin36),
            (notch * cos72, -notch * sin72),
            (-r * cos72, -r * sin72),
            (-notch * cos36, -notch * sin36),
        ];
        return [.. unit.Select(p => (StarX + p.Item1, CentreY + p.Item2))];
    }
}
