using Lexigrow.Engine;

namespace Lexigrow.Common;

/// <summary>Directions, distances and products of vectors, and vectors rounded or held within bounds.</summary>
internal static class VectorMath
{
    /// <summary>The unit direction from the first point to the second; equal points give the zero vector.</summary>
    public static Vec3 Direction(Vec3 from, Vec3 to) => (to - from).Normalized;

    /// <summary>The unit direction from the first point to the second; equal points give the zero vector.</summary>
    public static Vec2 Direction(Vec2 from, Vec2 to) => (to - from).Normalized;

    /// <summary>The distance between two points, on the plane of x and y only when asked.</summary>
    public static float Distance(Vec3 a, Vec3 b, bool planeOnly) =>
        planeOnly ? new Vec2(a.X - b.X, a.Y - b.Y).Length : (a - b).Length;

    /// <summary>The dot product: x1 × x2 + y1 × y2.</summary>
    public static float Dot(Vec2 a, Vec2 b) => (a.X * b.X) + (a.Y * b.Y);

    /// <summary>Each component rounded to the nearest integer, halves to the even neighbour.</summary>
    public static Vec3 Rounded(Vec3 vector) =>
        new(MathF.Round(vector.X, MidpointRounding.ToEven), MathF.Round(vector.Y, MidpointRounding.ToEven), MathF.Round(vector.Z, MidpointRounding.ToEven));

    /// <summary>Each component held between the components of Min and Max, Max tested first.</summary>
    public static Vec3 Held(Vec3 vector, Vec3 min, Vec3 max) =>
        new(NumberBounds.Hold(vector.X, min.X, max.X), NumberBounds.Hold(vector.Y, min.Y, max.Y), NumberBounds.Hold(vector.Z, min.Z, max.Z));
}
