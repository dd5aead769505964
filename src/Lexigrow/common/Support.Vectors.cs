using Lexigrow.Engine;

namespace Lexigrow.Common;

/// <summary>Vector comparisons, directions and angles.</summary>
public static partial class Support
{
    /// <summary>Degrees in one radian, as the float nearest to 57.29578.</summary>
    public const float OneRadiansDegreeAmount = 57.29578f;

    // 180 / pi in single precision: one step below OneRadiansDegreeAmount, and the one the tilt uses
    private const float RadiansToDegrees = 57.2957763671875f;

    private const float MaxZRotation = 60;

    /// <summary>The unit direction from the first point to the second; equal points give the zero vector.</summary>
    public static Vec3 GetMovementDirectionForPoints(Vec3 InitialPoint, Vec3 EndPoint) => (EndPoint - InitialPoint).Normalized;

    /// <summary>The distance between two points, on the plane of x and y only when asked.</summary>
    public static float GetDistanceBetweenTwoVectors(Vec3 A, Vec3 B, bool DontIncludeZ) =>
        DontIncludeZ ? new Vec2(A.X - B.X, A.Y - B.Y).Length : (A - B).Length;

    /// <summary>
    /// True when the checked point lies in the square of half-side Offset around the matched one, border included.
    /// A NaN component is never inside.
    /// </summary>
    public static bool IsVectorMatchesWithPosition(Vec2 MacthingPosition, Vec2 CheckingPosition, float Offset) =>
        IsNumberBetweenGivenNumberOffset(MacthingPosition.X, CheckingPosition.X, Offset)
        && IsNumberBetweenGivenNumberOffset(MacthingPosition.Y, CheckingPosition.Y, Offset);

    /// <summary>True when x is within OffsetX, z within OffsetZ and, unless skipped, y within OffsetZ too.</summary>
    public static bool IsVectorMatchesWithPosition(Vec3 MacthingPosition, Vec3 CheckingPosition, float OffsetX, float OffsetZ, bool DontCheckY) =>
        IsNumberBetweenGivenNumberOffset(MacthingPosition.X, CheckingPosition.X, OffsetX)
        && (DontCheckY || IsNumberBetweenGivenNumberOffset(MacthingPosition.Y, CheckingPosition.Y, OffsetZ))
        && IsNumberBetweenGivenNumberOffset(MacthingPosition.Z, CheckingPosition.Z, OffsetZ);

    /// <summary>True when x and z are exactly equal; y is not compared.</summary>
    public static bool AreVectorsAtTheSamePoint(Vec3 Vector1, Vec3 Vector2) => Vector1.X == Vector2.X && Vector1.Z == Vector2.Z;

    public static float DotProductOfTwoVectors(Vec2 Vector1, Vec2 Vector2) => (Vector1.X * Vector2.X) + (Vector1.Y * Vector2.Y);

    /// <summary>The angle between two vectors, in degrees; NaN when either has no length.</summary>
    public static float GetAngleBetweenTwoVectors(Vec2 Vector1, Vec2 Vector2) =>
        MathF.Acos(DotProductOfTwoVectors(Vector1, Vector2) / (Vector1.Length * Vector2.Length)) * OneRadiansDegreeAmount;

    /// <summary>The unit direction from Initial to End.</summary>
    public static Vec2 GetDirection(Vec2 Initial, Vec2 End) => (End - Initial).Normalized;

    /// <summary>Exact equality of x and of y (so NaN never equals anything).</summary>
    public static bool IsVectorsEqual(Vec2 A, Vec2 B) => A.X == B.X && A.Y == B.Y;

    /// <summary>Each component rounded to the nearest integer, halves to the even neighbour.</summary>
    public static Vec3 RoundedVector(Vec3 vector) =>
        new(MathF.Round(vector.X, MidpointRounding.ToEven), MathF.Round(vector.Y, MidpointRounding.ToEven), MathF.Round(vector.Z, MidpointRounding.ToEven));

    /// <summary>Each component held between the components of Min and Max, Max tested first.</summary>
    public static Vec3 SetVectorInLimit(Vec3 vector, Vec3 Min, Vec3 Max) =>
        new(GetMinMaxIfOutOfBound(vector.X, Min.X, Max.X), GetMinMaxIfOutOfBound(vector.Y, Min.Y, Max.Y), GetMinMaxIfOutOfBound(vector.Z, Min.Z, Max.Z));

    public static float ConvertRadiansToDegrees(float radians) => radians * RadiansToDegrees;

    /// <summary>
    /// The tilt of a direction against the x axis, in degrees, at most 60 either way: positive when x and y share
    /// a sign (zero counting as positive), negative otherwise. The zero vector has no tilt.
    /// </summary>
    public static float? GetZRotationFromDirection(Vec3 Direction)
    {
        if (Direction.X == 0 && Direction.Y == 0 && Direction.Z == 0)
        {
            return null;
        }

        var n = Direction.Normalized;
        var angle = ConvertRadiansToDegrees(MathF.Acos(MathF.Abs(n.X) / n.Length));
        if (angle > MaxZRotation)
        {
            angle = MaxZRotation;
        }

        var sameSign = (n.X >= 0 && n.Y >= 0) || (n.X < 0 && n.Y < 0);
        return sameSign ? angle : -angle;
    }
}
