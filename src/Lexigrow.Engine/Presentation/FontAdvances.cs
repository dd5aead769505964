using System.Buffers.Binary;
using System.Text;

namespace Lexigrow.Engine.Presentation;

/// <summary>
/// How far each character of a TrueType font moves the pen, read from the font file's own tables (the character
/// map of the basic plane, the horizontal metrics and the line height), unrounded: a text of pixel height h moves
/// it by the glyph's advance scaled by h over the font's ascent minus its descent, as the font is rasterised. A
/// character the font lacks advances as its question mark does.
/// </summary>
public sealed class FontAdvances
{
    private readonly Dictionary<int, int> advanceOf = [];
    private readonly float unitsPerPixelHeight;
    private readonly int fallbackAdvance;

    private FontAdvances(byte[] font)
    {
        var tables = Tables(font);
        var hhea = font.AsSpan(tables["hhea"]);
        unitsPerPixelHeight = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]) - BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        var metrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        var hmtx = tables["hmtx"];
        int Advance(int glyph) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(hmtx + (4 * Math.Min(glyph, metrics - 1))));
        foreach (var (codepoint, glyph) in CharacterMap(font, tables["cmap"]))
        {
            advanceOf[codepoint] = Advance(glyph);
        }

        fallbackAdvance = advanceOf['?'];
    }

    /// <summary>Reads the advances of a font file's bytes.</summary>
    /// <exception cref="InvalidDataException">The bytes hold no TrueType font with a Unicode map.</exception>
    public static FontAdvances Read(byte[] font)
    {
        ArgumentNullException.ThrowIfNull(font);
        try
        {
            return new FontAdvances(font);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or KeyNotFoundException or InvalidOperationException)
        {
            throw new InvalidDataException("The font's character map or metrics cannot be read.", e);
        }
    }

    /// <summary>How far the character moves the pen in a text of the pixel height.</summary>
    public float Advance(int codepoint, float pixelHeight) => advanceOf.GetValueOrDefault(codepoint, fallbackAdvance) * pixelHeight / unitsPerPixelHeight;

    /// <summary>The width in pixels of the widest line of the text at the pixel height.</summary>
    public float WidestLine(string text, float pixelHeight)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Split('\n').Max(line => line.EnumerateRunes().Sum(rune => Advance(rune.Value, pixelHeight)));
    }

    private static Dictionary<string, int> Tables(byte[] font)
    {
        var tables = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4)); i++)
        {
            var record = font.AsSpan(12 + (16 * i), 16);
            tables[Encoding.ASCII.GetString(record[..4])] = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
        }

        return tables;
    }

    // the Unicode map of the basic plane (platform 3, encoding 1, a format 4 table): every letter the game shows lies in it
    private static IEnumerable<(int Codepoint, int Glyph)> CharacterMap(byte[] font, int cmap)
    {
        int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));
        var subtable = Enumerable.Range(0, U16(cmap + 2))
            .Select(i => cmap + 4 + (8 * i))
            .Where(record => U16(record) == 3 && U16(record + 2) == 1)
            .Select(record => cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 4)))
            .Single();
        var segments = U16(subtable + 6) / 2;
        var ends = subtable + 14;
        var starts = ends + (2 * segments) + 2;
        var deltas = starts + (2 * segments);
        var rangeOffsets = deltas + (2 * segments);
        for (var s = 0; s < segments; s++)
        {
            var delta = U16(deltas + (2 * s));
            var rangeOffset = U16(rangeOffsets + (2 * s));
            for (var c = U16(starts + (2 * s)); c <= U16(ends + (2 * s)) && c != 0xFFFF; c++)
            {
                var glyph = rangeOffset == 0 ? c : U16(rangeOffsets + (2 * s) + rangeOffset + (2 * (c - U16(starts + (2 * s)))));
                if (glyph != 0)
                {
                    yield return (c, (glyph + delta) & 0xFFFF);
                }
            }
        }
    }
}
