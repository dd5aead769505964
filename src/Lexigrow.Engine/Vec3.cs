using System.Globalization;

namespace Lexigrow.Engine;

/// <summary>A single-precision vector of three components.</summary>
public readonly record struct Vec3(float X, float Y, float Z)
{
    /// <summary>The vector with every component 0.</summary>
    public static Vec3 Zero => default;

    /// <summary>The vector with every component 1.</summary>
    public static Vec3 One => new(1, 1, 1);

    /// <summary>The square root of the sum of the squared components.</summary>
    public float Length => MathF.Sqrt((X * X) + (Y * Y) + (Z * Z));

    /// <summary>This vector divided by its length, or the zero vector when it is too short to have a direction.</summary>
    public Vec3 Normalized
    {
        get
        {
            var length = Length;
            return length > 0.00001f ? new Vec3(X / length, Y / length, Z / length) : Zero;
        }
    }

    /// <summary>The vector with the same x and y and the given z.</summary>
    public Vec3 WithZ(float z) => new(X, Y, z);

    /// <summary>
    /// The components in order, as "(x, y, z)". The generated text would print <see cref="Normalized"/>, itself a
    /// vector, and recurse without end.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X}, {Y}, {Z})");

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);

    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);

    public static Vec3 operator *(float k, Vec3 a) => a * k;

    /// <summary>Component-wise product.</summary>
    public static Vec3 Scale(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    /// <summary>The point at t between a (t = 0) and b (t = 1), t not clamped.</summary>
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => a + ((b - a) * t);

    public static implicit operator Vec3(Vec2 v) => new(v.X, v.Y, 0);

    public Vec2 ToVec2() => new(X, Y);

    public Vec3 Add(Vec3 other) => this + other;

    public Vec3 Subtract(Vec3 other) => this - other;

    public Vec3 Multiply(float k) => this * k;

    public Vec3 Negate() => -this;
}
