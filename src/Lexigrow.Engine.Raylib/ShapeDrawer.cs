using System.Numerics;
using Raylib_cs;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Draws the filled shapes as triangle fans over their outlines, in a frame centred on the shape with y down.
/// Fills fade from the top colour to the bottom colour, so that any shape can carry a vertical gradient.
/// </summary>
internal sealed class ShapeDrawer
{
    // curves are split finely enough that no chord strays more than a quarter pixel from the arc
    private const float ArcTolerance = 0.25f;
    private const int MaxArcSegments = 180;

    private readonly Vector2[] outline = new Vector2[(4 * (MaxArcSegments + 1)) + 4];
    private readonly Vector2[] coreOutline = new Vector2[(4 * (MaxArcSegments + 1)) + 4];
    private readonly Vector2[] normals = new Vector2[(4 * (MaxArcSegments + 1)) + 4];
    private int count;

    /// <summary>A rectangle of the size.</summary>
    public void Rectangle(Vector2 size, Raylib_cs.Color top, Raylib_cs.Color bottom)
    {
        var half = size * 0.5f;
        count = 0;
        Add(new Vector2(-half.X, -half.Y));
        Add(new Vector2(-half.X, half.Y));
        Add(new Vector2(half.X, half.Y));
        Add(new Vector2(half.X, -half.Y));

        // straight edges meet their neighbours edge to edge, as the tiles of a gradient do: no fade between them
        Fill(size.Y, top, bottom, feather: false);
    }

    /// <summary>A rectangle whose corner radius is the roundness times half the shorter side.</summary>
    public void RoundedRectangle(Vector2 size, float roundness, Raylib_cs.Color top, Raylib_cs.Color bottom)
    {
        var radius = Math.Clamp(roundness, 0, 1) * MathF.Min(size.X, size.Y) * 0.5f;
        if (radius < 0.5f)
        {
            Rectangle(size, top, bottom);
            return;
        }

        var inner = (size * 0.5f) - new Vector2(radius);
        var segments = Math.Max(2, SegmentsFor(radius, MathF.PI * 0.5f));
        count = 0;
        const float QuarterTurn = MathF.PI * 0.5f;
        AddArc(new Vector2(-inner.X, -inner.Y), radius, QuarterTurn, QuarterTurn, segments);
        AddArc(new Vector2(-inner.X, inner.Y), radius, 2 * QuarterTurn, QuarterTurn, segments);
        AddArc(new Vector2(inner.X, inner.Y), radius, 3 * QuarterTurn, QuarterTurn, segments);
        AddArc(new Vector2(inner.X, -inner.Y), radius, 0, QuarterTurn, segments);
        Fill(size.Y, top, bottom);
    }

    /// <summary>
    /// A rounded rectangle filling the size whose edge fades to clear over the softness times its shorter side: a
    /// solid core, and around it a band from the colour to nothing, so the shape reads as a blurred shadow.
    /// </summary>
    public void SoftRoundedRectangle(Vector2 size, float roundness, float softness, Raylib_cs.Color color)
    {
        var band = Math.Clamp(softness, 0, 0.5f) * MathF.Min(size.X, size.Y);
        var core = size - new Vector2(2 * band);
        if (band < 0.5f || core.X <= 0 || core.Y <= 0)
        {
            RoundedRectangle(size, roundness, color, color);
            return;
        }

        // the core's corners and the rim's share their centres, so the two outlines pair point by point
        var radius = Math.Clamp(roundness, 0, 1) * MathF.Min(core.X, core.Y) * 0.5f;
        var inner = (core * 0.5f) - new Vector2(radius);
        var segments = Math.Max(2, SegmentsFor(radius + band, MathF.PI * 0.5f));
        const float QuarterTurn = MathF.PI * 0.5f;
        Span<Vector2> corners = [new(-inner.X, -inner.Y), new(-inner.X, inner.Y), new(inner.X, inner.Y), new(inner.X, -inner.Y)];
        count = 0;
        for (var c = 0; c < 4; c++)
        {
            AddArc(corners[c], radius, (c + 1) * QuarterTurn, QuarterTurn, segments);
        }

        var points = count;
        Array.Copy(outline, coreOutline, points);
        count = 0;
        for (var c = 0; c < 4; c++)
        {
            AddArc(corners[c], radius + band, (c + 1) * QuarterTurn, QuarterTurn, segments);
        }

        Rlgl.CheckRenderBatchLimit(points * 9);
        Rlgl.Begin((int)DrawMode.Triangles);
        for (var i = 0; i < points; i++)
        {
            var next = (i + 1) % points;
            OutlineFill.Vertex(Vector2.Zero, false, 0, color, color, clear: false);
            OutlineFill.Vertex(coreOutline[i], false, 0, color, color, clear: false);
            OutlineFill.Vertex(coreOutline[next], false, 0, color, color, clear: false);
            OutlineFill.Vertex(coreOutline[i], false, 0, color, color, clear: false);
            OutlineFill.Vertex(outline[i], false, 0, color, color, clear: true);
            OutlineFill.Vertex(outline[next], false, 0, color, color, clear: true);
            OutlineFill.Vertex(coreOutline[i], false, 0, color, color, clear: false);
            OutlineFill.Vertex(outline[next], false, 0, color, color, clear: true);
            OutlineFill.Vertex(coreOutline[next], false, 0, color, color, clear: false);
        }

        Rlgl.End();
    }

    /// <summary>The ellipse that fills the size.</summary>
    public void Ellipse(Vector2 size, Raylib_cs.Color top, Raylib_cs.Color bottom)
    {
        var radii = size * 0.5f;
        var segments = Math.Max(12, SegmentsFor(MathF.Max(radii.X, radii.Y), MathF.Tau));
        count = 0;
        for (var i = 0; i < segments; i++)
        {
            var angle = MathF.Tau * i / segments;
            Add(new Vector2(MathF.Cos(angle) * radii.X, -MathF.Sin(angle) * radii.Y));
        }

        Fill(size.Y, top, bottom);
    }

    /// <summary>A check mark of round-capped strokes, the stroke width the thickness times the shorter side.</summary>
    public void CheckMark(Vector2 size, float thickness, Raylib_cs.Color color)
    {
        var (span, width) = StrokeFit(size, thickness);

        // the mark's short arm falls to the low point, the long arm rises to the upper right
        var start = new Vector2(-0.5f, -0.025f) * span;
        var low = new Vector2(-0.15f, 0.375f) * span;
        var end = new Vector2(0.5f, -0.375f) * span;
        Stroke(start, low, width, color);
        Stroke(low, end, width, color);
    }

    /// <summary>A diagonal cross of round-capped strokes, the stroke width the thickness times the shorter side.</summary>
    public void Cross(Vector2 size, float thickness, Raylib_cs.Color color)
    {
        var (span, width) = StrokeFit(size, thickness);
        var corner = new Vector2(0.5f) * span;
        Stroke(-corner, corner, width, color);
        Stroke(new Vector2(-corner.X, corner.Y), new Vector2(corner.X, -corner.Y), width, color);
    }

    // the square the strokes' centre lines span, leaving room for the round caps inside the box
    private static (float Span, float Width) StrokeFit(Vector2 size, float thickness)
    {
        var side = MathF.Min(size.X, size.Y);
        var width = Math.Clamp(thickness, 0, 1) * side;
        return (side - width, width);
    }

    private static int SegmentsFor(float radius, float sweep)
    {
        if (radius <= ArcTolerance)
        {
            return 1;
        }

        var step = 2 * MathF.Acos(1 - (ArcTolerance / radius));
        return Math.Clamp((int)MathF.Ceiling(sweep / step), 1, MaxArcSegments);
    }

    private void Stroke(Vector2 from, Vector2 to, float width, Raylib_cs.Color color)
    {
        var radius = width * 0.5f;
        if (radius < 0.25f)
        {
            return;
        }

        var along = to - from;
        var heading = along.LengthSquared() > 0 ? MathF.Atan2(-along.Y, along.X) : 0;
        var segments = Math.Max(4, SegmentsFor(radius, MathF.PI));
        count = 0;
        AddArc(to, radius, heading - (MathF.PI * 0.5f), MathF.PI, segments);
        AddArc(from, radius, heading + (MathF.PI * 0.5f), MathF.PI, segments);
        Fill(0, color, color);
    }

    // an arc from the start angle (0 = right), counter-clockwise as seen on screen
    private void AddArc(Vector2 centre, float radius, float startAngle, float sweep, int segments)
    {
        for (var i = 0; i <= segments; i++)
        {
            var angle = startAngle + (sweep * i / segments);
            Add(centre + new Vector2(MathF.Cos(angle) * radius, -MathF.Sin(angle) * radius));
        }
    }

    private void Add(Vector2 point) => outline[count++] = point;

    // a convex outline filled from its centre, feathered unless asked not to
    private void Fill(float height, Raylib_cs.Color top, Raylib_cs.Color bottom, bool feather = true) =>
        OutlineFill.Fill(outline.AsSpan(0, count), normals, height, top, bottom, feather);
}
