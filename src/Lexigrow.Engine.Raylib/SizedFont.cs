using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>A face of the font rasterised at one pixel size, with each glyph's advance at that size.</summary>
internal sealed class SizedFont : IDisposable
{
    private readonly Font font;
    private readonly float[] advances;
    private readonly Dictionary<int, int> glyphOf;
    private readonly float fallbackAdvance;

    /// <summary>The glyphs of a loaded font, found by code point through the face's table.</summary>
    public SizedFont(Font font, float[] advances, Dictionary<int, int> glyphOf)
    {
        this.font = font;
        this.advances = advances;
        this.glyphOf = glyphOf;
        fallbackAdvance = glyphOf.TryGetValue('?', out var question) ? advances[question] : font.BaseSize * 0.5f;
    }

    /// <summary>The pixel size the glyphs were rasterised at.</summary>
    public int BaseSize => font.BaseSize;

    /// <summary>How far a character moves the pen, in pixels at the base size.</summary>
    public float Advance(int codepoint) => glyphOf.TryGetValue(codepoint, out var glyph) ? advances[glyph] : fallbackAdvance;

    /// <summary>Draws a character with the top left of its line box at the position, its line box fontSize high.</summary>
    public void Draw(int codepoint, Vector2 position, float fontSize, Raylib_cs.Color tint) =>
        DrawTextCodepoint(font, codepoint, position, fontSize, tint);

    /// <summary>Frees the glyphs' texture.</summary>
    public void Dispose() => UnloadFont(font);
}
