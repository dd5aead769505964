using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>One face of the bundled font, rasterised once at a large size and scaled down when drawn.</summary>
internal sealed class FontFace : IDisposable
{
    /// <summary>The pixel size the glyphs are rasterised at; large, so that big tile letters stay crisp.</summary>
    public const int BaseSize = 96;

    private readonly Font font;
    private readonly Dictionary<int, float> advances;
    private readonly float fallbackAdvance;

    private FontFace(Font font, Dictionary<int, float> advances, float fallbackAdvance)
    {
        this.font = font;
        this.advances = advances;
        this.fallbackAdvance = fallbackAdvance;
    }

    /// <summary>Loads the font file with the glyphs of the given characters.</summary>
    /// <exception cref="InvalidDataException">The file holds no usable font.</exception>
    public static unsafe FontFace Load(string path, int[] codepoints)
    {
        var font = LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        if (!IsFontValid(font) || font.Texture.Id == GetFontDefault().Texture.Id || font.GlyphCount != codepoints.Length)
        {
            throw new InvalidDataException($"{path} could not be loaded as a font.");
        }

        // mipmaps keep small text smooth, drawn from the same large glyphs
        var atlas = LoadImageFromTexture(font.Texture);
        UnloadTexture(font.Texture);
        font.Texture = MipmappedTexture.FromImage(atlas);

        var advances = new Dictionary<int, float>(font.GlyphCount);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
        }

        return new FontFace(font, advances, advances.GetValueOrDefault('?', BaseSize * 0.5f));
    }

    /// <summary>How far a character moves the pen, in pixels at the base size.</summary>
    public float Advance(int codepoint) => advances.TryGetValue(codepoint, out var advance) ? advance : fallbackAdvance;

    /// <summary>Draws a character with the top left of its line box at the position, its line box fontSize high.</summary>
    public void Draw(int codepoint, Vector2 position, float fontSize, Raylib_cs.Color tint) =>
        DrawTextCodepoint(font, codepoint, position, fontSize, tint);

    /// <summary>Frees the glyphs' texture.</summary>
    public void Dispose() => UnloadFont(font);
}
