namespace Lexigrow.Flags;

/// <summary>Turns a flag's colour-at-a-point function into anti-aliased pixels.</summary>
internal static class Raster
{
    /// <summary>Samples per pixel along each axis; 4 x 4 gives 16 levels on every edge.</summary>
    public const int Samples = 4;

    /// <summary>
    /// RGBA bytes, row by row from the top. The flag is <paramref name="unitsWide"/> by
    /// <paramref name="unitsHigh"/> in its own units, with y growing downward, and fills the whole picture.
    /// </summary>
    public static byte[] Render(int width, int height, double unitsWide, double unitsHigh, Func<double, double, Rgb> colourAt)
    {
        var pixels = new byte[width * height * 4];
        var unitsPerPixelX = unitsWide / width;
        var unitsPerPixelY = unitsHigh / height;
        const int count = Samples * Samples;

        for (var py = 0; py < height; py++)
        {
            for (var px = 0; px < width; px++)
            {
                int r = 0, g = 0, b = 0;
                for (var sy = 0; sy < Samples; sy++)
                {
                    var y = (py + ((sy + 0.5) / Samples)) * unitsPerPixelY;
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var x = (px + ((sx + 0.5) / Samples)) * unitsPerPixelX;
                        var c = colourAt(x, y);
                        r += c.R;
                        g += c.G;
                        b += c.B;
                    }
                }

                // integer rounding keeps the output identical on every machine
                var i = ((py * width) + px) * 4;
                pixels[i] = (byte)((r + (count / 2)) / count);
                pixels[i + 1] = (byte)((g + (count / 2)) / count);
                pixels[i + 2] = (byte)((b + (count / 2)) / count);
                pixels[i + 3] = 255;
            }
        }
        return pixels;
    }
}
