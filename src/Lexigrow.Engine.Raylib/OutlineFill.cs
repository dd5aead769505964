using System.Numerics;
using Raylib_cs;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Fills a convex outline from its centre, each vertex coloured by its height in the shape. A feathered fill
/// stops half a pixel inside the outline and fades to clear half a pixel outside it, so that curved and turned
/// edges look smooth without multisampling.
/// </summary>
internal static class OutlineFill
{
    // the band over which an edge fades from the colour to nothing, in pixels
    private const float Feather = 1;

    /// <summary>Fills the outline, feathering its edge when asked and when the shape is large enough to keep a core.</summary>
    public static void Fill(ReadOnlySpan<Vector2> outline, Span<Vector2> normals, float height, Raylib_cs.Color top, Raylib_cs.Color bottom, bool feather)
    {
        var count = outline.Length;
        var centre = Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            centre += outline[i];
        }

        centre /= count;
        var gradient = height > 0 && !RaylibColors.Same(top, bottom);
        feather = feather && count >= 3 && Normals(outline, centre, normals);
        var half = feather ? Feather * 0.5f : 0;
        Rlgl.CheckRenderBatchLimit(count * (feather ? 9 : 3));
        Rlgl.Begin((int)DrawMode.Triangles);
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            var inner = outline[i] - (normals[i] * half);
            var innerNext = outline[next] - (normals[next] * half);
            Vertex(centre, gradient, height, top, bottom, clear: false);
            Vertex(inner, gradient, height, top, bottom, clear: false);
            Vertex(innerNext, gradient, height, top, bottom, clear: false);
            if (!feather)
            {
                continue;
            }

            var outer = outline[i] + (normals[i] * half);
            var outerNext = outline[next] + (normals[next] * half);
            Vertex(inner, gradient, height, top, bottom, clear: false);
            Vertex(outer, gradient, height, top, bottom, clear: true);
            Vertex(outerNext, gradient, height, top, bottom, clear: true);
            Vertex(inner, gradient, height, top, bottom, clear: false);
            Vertex(outerNext, gradient, height, top, bottom, clear: true);
            Vertex(innerNext, gradient, height, top, bottom, clear: false);
        }

        Rlgl.End();
    }

    /// <summary>A vertex of the fill: its colour by its height in a gradient, or clear at a feathered rim.</summary>
    public static void Vertex(Vector2 point, bool gradient, float height, Raylib_cs.Color top, Raylib_cs.Color bottom, bool clear)
    {
        var color = gradient ? RaylibColors.Lerp(top, bottom, Math.Clamp((point.Y / height) + 0.5f, 0, 1)) : top;
        Rlgl.Color4ub(color.R, color.G, color.B, clear ? (byte)0 : color.A);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    // each point's outward direction, between the normals of its two edges and long enough that the band keeps its
    // width along both; false for a shape too small to keep a core inside the band
    private static bool Normals(ReadOnlySpan<Vector2> outline, Vector2 centre, Span<Vector2> normals)
    {
        var count = outline.Length;
        for (var i = 0; i < count; i++)
        {
            if (Vector2.DistanceSquared(outline[i], centre) < Feather * Feather)
            {
                return false;
            }

            var before = EdgeNormal(outline, i, -1, centre);
            var after = EdgeNormal(outline, i, 1, centre);
            var sum = before + after;
            var length = sum.Length();
            var direction = length > 1e-4f ? sum / length : after;
            var along = MathF.Max(Vector2.Dot(direction, after), 0.5f);
            normals[i] = direction / along;
        }

        return true;
    }

    // the outward unit normal of the edge from the point to its neighbour on one side, skipping points that coincide
    private static Vector2 EdgeNormal(ReadOnlySpan<Vector2> outline, int index, int step, Vector2 centre)
    {
        var count = outline.Length;
        var point = outline[index];
        for (var k = 1; k < count; k++)
        {
            var other = outline[(((index + (step * k)) % count) + count) % count];
            var edge = other - point;
            if (edge.LengthSquared() > 1e-6f)
            {
                var normal = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
                var middle = (point + other) * 0.5f;
                return Vector2.Dot(normal, middle - centre) < 0 ? -normal : normal;
            }
        }

        return Vector2.Normalize(point - centre);
    }
}
