namespace Lexigrow.Icon;

/// <summary>Turns the icon's colour-at-a-point function into anti-aliased RGBA pixels with a clear ground.</summary>
internal static class IconRaster
{
    /// <summary>Samples per pixel along each axis.</summary>
    public const int Samples = 4;

    /// <summary>RGBA bytes of a square picture, row by row from the top.</summary>
    public static byte[] Render(int size, Func<double, double, Rgba> colourAt)
    {
        var pixels = new byte[size * size * 4];
        const int count = Samples * Samples;
        for (var py = 0; py < size; py++)
        {
            for (var px = 0; px < size; px++)
            {
                // colours weighted by their opacity, so that clear samples do not darken an edge
                long r = 0, g = 0, b = 0, a = 0;
                for (var sy = 0; sy < Samples; sy++)
                {
                    var y = (py + ((sy + 0.5) / Samples)) / size;
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var c = colourAt((px + ((sx + 0.5) / Samples)) / size, y);
                        r += c.R * c.A;
                        g += c.G * c.A;
                        b += c.B * c.A;
                        a += c.A;
                    }
                }

                // integer rounding keeps the output identical on every machine
                var i = ((py * size) + px) * 4;
                if (a > 0)
                {
                    pixels[i] = (byte)((r + (a / 2)) / a);
                    pixels[i + 1] = (byte)((g + (a / 2)) / a);
                    pixels[i + 2] = (byte)((b + (a / 2)) / a);
                    pixels[i + 3] = (byte)((a + (count / 2)) / count);
                }
            }
        }

        return pixels;
    }
}
