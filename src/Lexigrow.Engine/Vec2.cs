using System.Globalization;

namespace Lexigrow.Engine;

/// <summary>A single-precision vector of two components.</summary>
public readonly record struct Vec2(float X, float Y)
{
    /// <summary>The vector with both components 0.</summary>
    public static Vec2 Zero => default;

    /// <summary>The square root of the sum of the squared components.</summary>
    public float Length => MathF.Sqrt((X * X) + (Y * Y));

    /// <summary>This vector divided by its length, or the zero vector when it is too short to have a direction.</summary>
    public Vec2 Normalized
    {
        get
        {
            var length = Length;
            return length > 0.00001f ? new Vec2(X / length, Y / length) : Zero;
        }
    }

    /// <summary>
    /// The components in order, as "(x, y)". The generated text would print <see cref="Normalized"/>, itself a
    /// vector, and recurse without end.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X}, {Y})");

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);

    public static Vec2 operator *(float k, Vec2 a) => a * k;

    public Vec2 Add(Vec2 other) => this + other;

    public Vec2 Subtract(Vec2 other) => this - other;

    public Vec2 Multiply(float k) => this * k;
}
