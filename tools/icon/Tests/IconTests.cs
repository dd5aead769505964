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

    [Fact]
    public void CommittedWindowsIcon_IsWhatTheToolWrites()
    {
        var committed = File.ReadAllBytes(Path.Combine(RepositoryPaths.FindRoot(), IconFile.PathInRepository));

        Assert.Equal(IconFile.Encode(), committed);
    }

    // each entry of the directory names a picture that reads back at the size it gives, 256 written as 0
    [Fact]
    public void WindowsIcon_HoldsEachSizeAsAPicture()
    {
        var file = IconFile.Encode();

        Assert.Equal([0, 0, 1, 0], file[..4]);
        var count = BitConverter.ToUInt16(file, 4);
        var sides = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var entry = 6 + (16 * i);
            var length = BitConverter.ToInt32(file, entry + 8);
            var offset = BitConverter.ToInt32(file, entry + 12);
            var (width, height, _) = PngReader.Read(file[offset..(offset + length)]);
            Assert.Equal((width, height), (file[entry] == 0 ? 256 : file[entry], file[entry + 1] == 0 ? 256 : file[entry + 1]));
            sides.Add(width);
        }

        Assert.Equal(IconFile.Sizes.Select(picture => picture.Size), sides);
    }
}
