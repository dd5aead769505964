namespace Lexigrow.Flags;

/// <summary>
/// The Union Flag in its official 1:2 proportions, in units of a 60 x 30 flag (y grows downward):
/// blue field; white saltire 6 wide; red saltire 2 wide, counterchanged; white cross 10 wide; red cross 6 wide.
/// </summary>
internal static class UnionFlag
{
    public const double Width = 60;
    public const double Height = 30;

    public static readonly Rgb Blue = Rgb.FromHex(0x012169);
    public static readonly Rgb Red = Rgb.FromHex(0xC8102E);
    public static readonly Rgb White = Rgb.FromHex(0xFFFFFF);

    private const double CrossRedHalf = 3;
    private const double CrossWhiteHalf = 5;
    private const double SaltireWhiteHalf = 3;
    private const double SaltireRed = 2;

    private static readonly double RootFive = Math.Sqrt(5);

    public static Rgb ColourAt(double x, double y)
    {
        var dx = x - (Width / 2);
        var dy = y - (Height / 2);

        // the cross lies over everything else
        if (Math.Abs(dx) < CrossRedHalf || Math.Abs(dy) < CrossRedHalf)
        {
            return Red;
        }
        if (Math.Abs(dx) < CrossWhiteHalf || Math.Abs(dy) < CrossWhiteHalf)
        {
            return White;
        }

        // Signed distances across the two diagonals, positive toward the bottom edge:
        // falling runs hoist-top to fly-bottom, rising runs hoist-bottom to fly-top.
        var falling = ((2 * dy) - dx) / RootFive;
        var rising = (dx + (2 * dy)) / RootFive;

        // Each quarter holds one arm of the saltire; only that arm's diagonal matters there.
        var across = (dx < 0) == (dy < 0) ? falling : rising;
        if (Math.Abs(across) >= SaltireWhiteHalf)
        {
            return Blue;
        }

        // Counterchange: the red runs along one side of the arm's centre line, leaving the broad white
        // (3 units) on the other and a narrow white edge (1 unit) beyond the red. The broad white is
        // uppermost on the hoist side and lowermost in the fly, so the red sits below the centre line in
        // both hoist quarters and above it in both fly quarters: toward the horizontal arm of the cross in
        // the hoist-top and fly-bottom quarters, toward the vertical arm in the other two, a pinwheel.
        var belowAtHoist = dx < 0 ? across : -across;
        return belowAtHoist > 0 && belowAtHoist < SaltireRed ? Red : White;
    }
}
