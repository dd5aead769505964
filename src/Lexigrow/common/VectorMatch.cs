using Lexigrow.Engine;

namespace Lexigrow.Common;

/// <summary>Whether two positions match, exactly or within offsets.</summary>
internal static class VectorMatch
{
    /// <summary>
    /// True when the checked point lies in the square of half-side Offset around the matched one, border included:
    /// x upper, x lower, y upper, then y lower bound. A NaN component is never inside.
    /// </summary>
    public static bool IsWithin(Vec2 matching, Vec2 checking, float offset) =>
        NumberBounds.IsWithinOffset(matching.X, checking.X, offset)
        && NumberBounds.IsWithinOffset(matching.Y, checking.Y, offset);

    /// <summary>True when x is within OffsetX, z within OffsetZ and, unless skipped, y within OffsetZ too.</summary>
    public static bool IsWithin(Vec3 matching, Vec3 checking, float offsetX, float offsetZ, bool skipY) =>
        NumberBounds.IsWithinOffset(matching.X, checking.X, offsetX)
        && (skipY || NumberBounds.IsWithinOffset(matching.Y, checking.Y, offsetZ))
        && NumberBounds.IsWithinOffset(matching.Z, checking.Z, offsetZ);

    /// <summary>True when x and z are exactly equal; y is not compared.</summary>
    public static bool IsSamePoint(Vec3 a, Vec3 b) => a.X == b.X && a.Z == b.Z;

    /// <summary>Exact equality of x and of y (so NaN never equals anything).</summary>
    public static bool AreEqual(Vec2 a, Vec2 b) => a.X == b.X && a.Y == b.Y;
}
