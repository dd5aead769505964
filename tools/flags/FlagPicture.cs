namespace Lexigrow.Flags;

/// <summary>One picture the tool writes: its file name, size in pixels, and the flag it shows.</summary>
internal sealed record FlagPicture(string FileName, int PixelWidth, int PixelHeight, double UnitsWide, double UnitsHigh, Func<double, double, Rgb> ColourAt)
{
    public const int PixelsHigh = 256;

    public static readonly IReadOnlyList<FlagPicture> All =
    [
        new("English.png", PixelsHigh * 2, PixelsHigh, UnionFlag.Width, UnionFlag.Height, UnionFlag.ColourAt),
        new("Turkish.png", PixelsHigh * 3 / 2, PixelsHigh, TurkishFlag.Width, TurkishFlag.Height, TurkishFlag.ColourAt),
    ];

    public byte[] RenderPixels() => Raster.Render(PixelWidth, PixelHeight, UnitsWide, UnitsHigh, ColourAt);

    public byte[] EncodePng() => Png.Encode(PixelWidth, PixelHeight, RenderPixels());
}
