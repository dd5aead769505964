namespace Lexigrow.Icon;

/// <summary>One picture the tool writes: its file name and its side in pixels.</summary>
internal sealed record IconPicture(string FileName, int Size)
{
    public static readonly string Folder = Path.Combine("src", "Lexigrow", "Assets", "Icon");

    public static readonly IReadOnlyList<IconPicture> All = [new("lexigrow-256.png", 256), new("lexigrow-512.png", 512)];

    public byte[] RenderPixels() => IconRaster.Render(Size, IconShape.ColourAt);

    public byte[] EncodePng() => Lexigrow.Flags.Png.Encode(Size, Size, RenderPixels());
}
