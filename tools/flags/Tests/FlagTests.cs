using System.Text;

namespace Lexigrow.Flags.Tests;

public class FlagTests
{
    [Fact]
    public void Png_CarriesStandardChecksumsAndRoundTripsPixels()
    {
        // the published check value of CRC-32 anchors the chunk checksums the reader verifies
        Assert.Equal(0xCBF43926u, Crc32.Compute(Encoding.ASCII.GetBytes("123456789")));

        byte[] pixels =
        [
            255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255,
            1, 2, 3, 4, 250, 251, 252, 253, 0, 0, 0, 0,
        ];
        var (width, height, rgba) = PngReader.Read(Png.Encode(3, 2, pixels));

        Assert.Equal((3, 2), (width, height));
        Assert.Equal(pixels, rgba);
    }

    // x, y on an arm of the saltire 20 units from the centre, clear of the cross; which way is "below" across that arm's line
    [Theory]
    [InlineData(-1, -1, true)]  // hoist, top: broad white above, red below
    [InlineData(-1, 1, true)]   // hoist, bottom: the same
    [InlineData(1, -1, false)]  // fly, top: red above, broad white below
    [InlineData(1, 1, false)]   // fly, bottom: the same
    public void UnionFlag_RedSaltireIsCounterchangedPinwheelFashion(int sideX, int sideY, bool redBelow)
    {
        var root5 = Math.Sqrt(5);
        var (cx, cy) = (30 + (sideX * 40 / root5), 15 + (sideY * 20 / root5));

        // unit normal across this arm, pointing toward the bottom edge
        var (nx, ny) = (-sideX * sideY / root5, 2 / root5);
        Rgb At(double across) => UnionFlag.ColourAt(cx + (nx * across), cy + (ny * across));

        var red = redBelow ? 1 : -1;
        Assert.Equal(UnionFlag.White, At(0.2 * -red)); // the centre line itself parts red from broad white
        Assert.Equal(UnionFlag.Red, At(0.2 * red));
        Assert.Equal(UnionFlag.Red, At(1.8 * red));
        Assert.Equal(UnionFlag.White, At(2.5 * red));  // narrow white edge, 1 unit
        Assert.Equal(UnionFlag.Blue, At(3.2 * red));
        Assert.Equal(UnionFlag.White, At(2.8 * -red)); // broad white, 3 units
        Assert.Equal(UnionFlag.Blue, At(3.2 * -red));
    }

    [Fact]
    public void TurkishFlag_CrescentAndStarSitWhereTheLawPutsThem()
    {
        const double y = 0.5;
        static bool White(double x, double y = 0.5) => TurkishFlag.ColourAt(x, y) == TurkishFlag.White;

        // crescent: outer circle from 0.25 G, inner circle from 0.3625 G, inner circle's far side at 0.7625 G
        Assert.False(White(0.24));
        Assert.True(White(0.26));
        Assert.True(White(0.36));
        Assert.False(White(0.37));
        Assert.False(White(0.56, 0.5 - 0.18)); // the opening inside the inner circle, above its centre
        Assert.True(White(0.5, 0.5 - 0.24));  // the upper horn

        // star: hoist-side point at 0.3625 G + G/3, reaching into the crescent's opening
        Assert.False(White(0.690, y));
        Assert.True(White(0.702, y));
        Assert.True(White(0.8208, y));

        // one point toward the hoist means a notch, not a point, toward the fly on the centre line
        Assert.True(White(0.8208 - 0.1, y));
        Assert.False(White(0.8208 + 0.1, y));
        Assert.True(White(0.8208 + (0.125 * 0.80), y - (0.125 * 0.58))); // the point 36 degrees above the fly direction
        Assert.False(White(0.95, y));
    }

    [Fact]
    public void CommittedPictures_MatchTheGeometryAndAreOpaque()
    {
        var folder = RepositoryPaths.FindFlagsFolder();
        foreach (var picture in FlagPicture.All)
        {
            var (width, height, rgba) = PngReader.Read(File.ReadAllBytes(Path.Combine(folder, picture.FileName)));

            Assert.Equal((picture.PixelWidth, picture.PixelHeight), (width, height));
            Assert.Equal(picture.UnitsWide / picture.UnitsHigh, (double)width / height);
            Assert.All(Enumerable.Range(0, width * height), i => Assert.Equal(255, rgba[(i * 4) + 3]));
            Assert.True(picture.RenderPixels().AsSpan().SequenceEqual(rgba), $"{picture.FileName} is stale: run dotnet run --project tools/flags");
        }
    }
}
