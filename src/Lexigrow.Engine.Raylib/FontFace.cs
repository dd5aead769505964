using Lexigrow.Engine.Presentation;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// One face of the bundled font, rasterised at sizes a quarter octave apart, each when first asked for: a text is
/// drawn from the size nearest its own, so its glyphs are scaled by at most a tenth and stay crisp at every zoom.
/// </summary>
internal sealed class FontFace : IDisposable
{
    private const float SmallestSize = 8;
    private const int SizeCount = 21;

    private readonly byte[] file;
    private readonly FontAdvances advances;
    private readonly int[] codepoints;
    private readonly string path;
    private readonly Dictionary<int, int> glyphOf;
    private readonly SizedFont?[] sizes = new SizedFont?[SizeCount];

    private FontFace(string path, byte[] file, int[] codepoints)
    {
        this.path = path;
        this.file = file;
        advances = FontAdvances.Read(file);
        this.codepoints = codepoints;
        glyphOf = new Dictionary<int, int>(codepoints.Length);
        for (var i = 0; i < codepoints.Length; i++)
        {
            glyphOf[codepoints[i]] = i;
        }
    }

    /// <summary>Reads the font file and rasterises it once, to refuse a file that holds no usable font now rather than mid-game.</summary>
    /// <exception cref="InvalidDataException">The file holds no usable font.</exception>
    public static FontFace Load(string path, int[] codepoints)
    {
        var face = new FontFace(path, File.ReadAllBytes(path), codepoints);
        face.sizes[0] = face.Rasterise(0);
        return face;
    }

    /// <summary>
    /// The size to draw a text of the given pixel height from: the nearest, rasterised now when
    /// <paramref name="mayLoad"/> allows, else the nearest of those already made.
    /// </summary>
    public SizedFont For(float pixelSize, ref bool mayLoad)
    {
        var wanted = Math.Clamp((int)MathF.Round(4 * MathF.Log2(MathF.Max(pixelSize, 1) / SmallestSize)), 0, SizeCount - 1);
        if (sizes[wanted] is { } ready)
        {
            return ready;
        }

        if (mayLoad)
        {
            mayLoad = false;
            return sizes[wanted] = Rasterise(wanted);
        }

        for (var step = 1; ; step++)
        {
            if (wanted + step < SizeCount && sizes[wanted + step] is { } larger)
            {
                return larger;
            }

            if (wanted - step >= 0 && sizes[wanted - step] is { } smaller)
            {
                return smaller;
            }
        }
    }

    /// <summary>Frees every size's glyphs.</summary>
    public void Dispose()
    {
        foreach (var size in sizes)
        {
            size?.Dispose();
        }
    }

    private static int PixelsOf(int index) => (int)MathF.Round(SmallestSize * MathF.Pow(2, index / 4f));

    private unsafe SizedFont Rasterise(int index)
    {
        var font = LoadFontFromMemory(".ttf", file, PixelsOf(index), codepoints, codepoints.Length);
        if (!IsFontValid(font) || font.Texture.Id == GetFontDefault().Texture.Id || font.GlyphCount != codepoints.Length)
        {
            throw new InvalidDataException($"{path} could not be loaded as a font.");
        }

        // drawn near its own size, the atlas needs no mipmaps; the glyphs' own pictures are in it and no longer needed
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        // the advances come unrounded from the font's own metrics: the rasteriser's whole pixels lose up to one a
        // glyph, which at the small sizes ran the words of a line together
        var pixels = PixelsOf(index);
        var glyphAdvances = new float[font.GlyphCount];
        for (var i = 0; i < font.GlyphCount; i++)
        {
            glyphAdvances[i] = advances.Advance(codepoints[i], pixels);
            UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }

        return new SizedFont(font, glyphAdvances, glyphOf);
    }
}
