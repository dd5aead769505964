using Lexigrow.Engine;

namespace Lexigrow.Common;

/// <summary>Angles in degrees: between two vectors, from radians, and the tilt of a direction.</summary>
internal static class Angles
{
    /// <summary>Degrees in one radian, as the float nearest to 57.29578.</summary>
    public const float DegreesInOneRadian = 57.29578f;

    // 180 / pi in single precision: one step below DegreesInOneRadian, and the one the tilt uses
    private const float RadiansToDegrees = 57.2957763671875f;

    private const float MaxTilt = 60;

    /// <summary>The angle between two vectors, in degrees; NaN when either has no length.</summary>
    public static float Between(Vec2 a, Vec2 b) => MathF.Acos(VectorMath.Dot(a, b) / (a.Length * b.Length)) * DegreesInOneRadian;

    /// <summary>Radians in degrees, by single-precision 180 / pi.</summary>
    public static float ToDegrees(float radians) => radians * RadiansToDegrees;

    /// <summary>
    /// The tilt of a direction against the x axis, in degrees, at most 60 either way: positive when x and y share
    /// a sign (zero counting as positive), negative otherwise. The zero vector has no tilt.
    /// </summary>
    public static float? Tilt(Vec3 direction)
    {
        if (direction.X == 0 && direction.Y == 0 && direction.Z == 0)
        {
            return null;
        }

        var n = direction.Normalized;
        var angle = ToDegrees(MathF.Acos(MathF.Abs(n.X) / n.Length));
        if (angle > MaxTilt)
        {
            angle = MaxTilt;
        }

        var sameSign = (n.X >= 0 && n.Y >= 0) || (n.X < 0 && n.Y < 0);
        return sameSign ? angle : -angle;
    }
}
