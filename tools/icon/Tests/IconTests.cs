using Lexigrow.Flags;
using Lexigrow.Flags.Tests;

namespace Lexigrow.Icon.Tests;

public class IconTests
{
    public static TheoryData<string> Pictures => [.. IconPicture.All.Select(p => p.FileName)];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void CommittedPicture_IsWhatTheToolDraws(string fileName)
    {
        var picture = IconPicture.All.Single(p => p.FileName == fileName);

        var committed = File.ReadAllBytes(Path.Combine(RepositoryPaths.FindRoot(), IconPicture.Folder, fileName));

        Assert.Equal(picture.EncodePng(), committed);
    }

    // points in units of the side, y down, and what the icon shows there at every size
    [Theory]
    [InlineData(0.37, 0.50, "ink")]    // the stem of the L
    [InlineData(0.66, 0.68, "ink")]    // the foot of the L
    [InlineData(0.62, 0.45, "cream")]  // the face beside the stem, under the corner
    [InlineData(0.15, 0.85, "cream")]  // the face near the lower left corner, inside its curve
    [InlineData(0.80, 0.12, "amber")]  // the top right corner
    [InlineData(0.02, 0.02, "clear")]  // outside the tile
    [InlineData(0.08, 0.07, "clear")]  // cut off by the rounded corner
    [InlineData(0.50, 0.94, "shadow")] // under the lower edge
    public void Picture_ShowsTheTileTheLetterAndTheCorner(double x, double y, string expected)
    {
        foreach (var picture in IconPicture.All)
        {
            var pixels = picture.RenderPixels();
            var i = (((int)(y * picture.Size) * picture.Size) + (int)(x * picture.Size)) * 4;
            var actual = new Rgba(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);

            Assert.True(expected switch
            {
                "ink" => actual == IconShape.Ink,
                "cream" => actual == IconShape.Cream,
                "amber" => actual == IconShape.Amber,
                "shadow" => actual == IconShape.Shadow,
                _ => actual.A == 0,
            }, $"{picture.FileName} at {x}, {y}: {actual}, not {expected}");
        }
    }

    [Fact]
    public void Picture_HasSmoothEdgesAndReadsBackAsASquare()
    {
        var picture = IconPicture.All[0];

        var (width, height, rgba) = PngReader.Read(picture.EncodePng());

        Assert.Equal((picture.Size, picture.Size), (width, height));

        // the tile's outline is anti-aliased: partly covered pixels lie between clear and opaque
        Assert.Contains(Enumerable.Range(0, rgba.Length / 4), p => rgba[(p * 4) + 3] is > 20 and < 90);
    }
}
