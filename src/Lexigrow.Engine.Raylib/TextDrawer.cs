using System.Numerics;
using System.Text;
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Lays text out in its box and draws it: one line per line feed, each aligned left, centred or right, the lines
/// centred vertically as a block, each line box as high as the font size, the whole scaled down to the box's
/// width when asked, down to the command's smallest size. Each text is drawn from the font's size nearest its
/// own; a size not made yet is made in the first frame at once and later at most one a frame, the text drawn
/// meanwhile from the nearest made, so that a zoom never stalls a frame on a batch of them.
/// </summary>
internal sealed class TextDrawer : IDisposable
{
    private readonly FontFace regular;
    private readonly FontFace bold;
    private bool firstFrame = true;
    private bool mayLoad = true;

    /// <summary>Loads both faces of the font with every character the game shows.</summary>
    public TextDrawer(string regularPath, string boldPath)
    {
        var codepoints = GameCharacters.Codepoints();
        regular = FontFace.Load(regularPath, codepoints);
        try
        {
            bold = FontFace.Load(boldPath, codepoints);
        }
        catch
        {
            regular.Dispose();
            throw;
        }
    }

    /// <summary>Starts a frame's drawing: a new frame may make one more size of the font.</summary>
    public void NewFrame(bool first)
    {
        firstFrame = first;
        mayLoad = true;
    }

    /// <summary>
    /// Draws the command's text in its box, which is centred on the origin when <paramref name="local"/> is true
    /// (a turned frame), else on the given centre in render pixels, where line starts are snapped to whole pixels
    /// so that the glyphs stay sharp.
    /// </summary>
    public void Draw(in DrawCommand command, Vector2 centre, bool local)
    {
        var text = command.Text.AsSpan();
        var fontFace = command.Bold ? bold : regular;
        var fontSize = command.FontSize;
        if (fontSize < 0.5f)
        {
            return;
        }

        var face = Sized(fontFace, fontSize);
        if (command.ShrinkToFit && command.Size.X > 0)
        {
            var widest = WidestLine(face, text, fontSize);
            if (widest > command.Size.X)
            {
                fontSize = MathF.Max(fontSize * command.Size.X / widest, MathF.Min(fontSize, command.MinFontSize));
                face = Sized(fontFace, fontSize);
            }
        }

        if (fontSize < 0.5f)
        {
            return;
        }

        var origin = local ? Vector2.Zero : centre;
        var tint = RaylibColors.From(command.Color);
        var lineTop = origin.Y - (LineCount(text) * fontSize * 0.5f);
        var left = origin.X - (command.Size.X * 0.5f);
        foreach (var range in text.Split('\n'))
        {
            var line = text[range];
            var width = LineWidth(face, line, fontSize);
            var x = command.Align switch
            {
                TextAlign.Left => left,
                TextAlign.Right => left + command.Size.X - width,
                _ => origin.X - (width * 0.5f),
            };
            var pen = local ? new Vector2(x, lineTop) : new Vector2(MathF.Round(x), MathF.Round(lineTop));
            DrawLine(face, line, pen, fontSize, tint);
            lineTop += fontSize;
        }
    }

    /// <summary>Frees both faces.</summary>
    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }

    private SizedFont Sized(FontFace face, float fontSize)
    {
        var sized = face.For(fontSize, ref mayLoad);
        mayLoad |= firstFrame;
        return sized;
    }

    private static void DrawLine(SizedFont face, ReadOnlySpan<char> line, Vector2 pen, float fontSize, Raylib_cs.Color tint)
    {
        var scale = fontSize / face.BaseSize;
        while (!line.IsEmpty)
        {
            Rune.DecodeFromUtf16(line, out var rune, out var used);
            line = line[used..];
            if (rune.Value != ' ')
            {
                face.Draw(rune.Value, pen, fontSize, tint);
            }

            pen.X += face.Advance(rune.Value) * scale;
        }
    }

    private static float LineWidth(SizedFont face, ReadOnlySpan<char> line, float fontSize)
    {
        var width = 0f;
        while (!line.IsEmpty)
        {
            Rune.DecodeFromUtf16(line, out var rune, out var used);
            line = line[used..];
            width += face.Advance(rune.Value);
        }

        return width * fontSize / face.BaseSize;
    }

    private static float WidestLine(SizedFont face, ReadOnlySpan<char> text, float fontSize)
    {
        var widest = 0f;
        foreach (var line in text.Split('\n'))
        {
            widest = MathF.Max(widest, LineWidth(face, text[line], fontSize));
        }

        return widest;
    }

    private static int LineCount(ReadOnlySpan<char> text) => text.Count('\n') + 1;
}
