namespace Lexigrow.WindowTests;

/// <summary>
/// Checks a picture of the start screen against a reference picture at another size: the layout is fitted whole into
/// any window, scaled evenly and centred, with the background alone in the bands beside or above and below it. Its
/// landmarks, from the top down the coin display, the amber ornament tile and the start button, must stand where the
/// reference's stand once moved and scaled so.
/// </summary>
public static class StartScreenLayout
{
    private const double ReferenceWidth = 360;
    private const double ReferenceHeight = 640;

    // off by this much at most: the pixels of an edge round either way
    private const double PlaceTolerance = 3;
    private const double SizeTolerance = 4;
    private const int ColourTolerance = 8;

    private static readonly (string Name, int Rgb)[] Landmarks = [("coin", 0xF7C948), ("amber ornament tile", 0xF2B14C), ("start button", 0x2FB36B)];

    /// <summary>What is wrong with the picture, or none when its layout is the reference's, fitted.</summary>
    public static string? FindProblem(Picture reference, Picture picture)
    {
        var (scale, left, top) = Fit(picture);
        var (referenceScale, referenceLeft, referenceTop) = Fit(reference);
        var k = scale / referenceScale;
        foreach (var (name, rgb) in Landmarks)
        {
            if (Find(reference, rgb) is not { } expected)
            {
                return $"the reference picture shows no {name}";
            }

            if (Find(picture, rgb) is not { } actual)
            {
                return $"the {picture.Width}x{picture.Height} picture shows no {name}";
            }

            var x = left + ((expected.CentreX - referenceLeft) * k);
            var y = top + ((expected.CentreY - referenceTop) * k);
            if (Math.Abs(actual.CentreX - x) > PlaceTolerance || Math.Abs(actual.CentreY - y) > PlaceTolerance
                || Math.Abs(actual.Width - (expected.Width * k)) > SizeTolerance || Math.Abs(actual.Height - (expected.Height * k)) > SizeTolerance)
            {
                return $"the {name} of the {picture.Width}x{picture.Height} picture is {actual}, not centred on ({x:0}, {y:0}) and {expected.Width * k:0} x {expected.Height * k:0}";
            }
        }

        var right = left + (ReferenceWidth * scale);
        var bottom = top + (ReferenceHeight * scale);
        for (var py = 0; py < picture.Height; py++)
        {
            for (var px = 0; px < picture.Width; px++)
            {
                var outside = px < left - 1 || px > right || py < top - 1 || py > bottom;
                if (outside && !IsBackground(picture[px, py]))
                {
                    return $"the pixel ({px}, {py}) of the {picture.Width}x{picture.Height} picture lies outside the layout and is {picture[px, py]}, not background";
                }
            }
        }

        return null;
    }

    // the layout's scale and its top left corner in the picture
    private static (double Scale, double Left, double Top) Fit(Picture picture)
    {
        var scale = Math.Min(picture.Width / ReferenceWidth, picture.Height / ReferenceHeight);
        return (scale, (picture.Width - (ReferenceWidth * scale)) / 2, (picture.Height - (ReferenceHeight * scale)) / 2);
    }

    private static Box? Find(Picture picture, int rgb)
    {
        var (r, g, b) = ((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var c = picture[x, y];
                if (Math.Abs(c.R - r) <= ColourTolerance && Math.Abs(c.G - g) <= ColourTolerance && Math.Abs(c.B - b) <= ColourTolerance)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }

        return right < 0 ? null : new Box(left, top, right, bottom);
    }

    // the deep navy of the window's ground, from its top to its bottom
    private static bool IsBackground((byte R, byte G, byte B) c) => c.R <= 48 && c.G <= 64 && c.B <= 100 && c.B >= c.R;
}
