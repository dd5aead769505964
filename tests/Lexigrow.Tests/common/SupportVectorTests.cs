/*
 * Pins down the vector and angle helpers of Support with small worked values: directions,
 * distances, tolerance checks, rounding, clamping and tilt. The tests share no state; each passes
 * vectors straight to a helper and compares the result. Many rows sit exactly on a border or just
 * past it, or use NaN, zero or reversed limits, so they fix the edge behaviour as well as the
 * plain case.
 */
using Lexigrow.Common;
using Lexigrow.Engine;

namespace Lexigrow.Tests.Common;

public sealed class SupportVectorTests
{
    /// <summary>
    /// The direction runs from the first point to the second and has length 1: (3, 4, 0) has length
    /// 5, which gives (0.6, 0.8, 0). Equal points, and points as close as 0.000005, give the zero
    /// vector instead of a division by almost nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 3f, 1f, 2f, 3f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 3f, 4f, 0f, 0.6f, 0.8f, 0f)]
    [InlineData(3f, 4f, 0f, 0f, 0f, 0f, -0.6f, -0.8f, 0f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, -1f, 0f, 0f, -1f)]
    [InlineData(0f, 0f, 0f, 0.000005f, 0f, 0f, 0f, 0f, 0f)]
    public void GetMovementDirectionForPoints_NormalizesTheDifference(float ax, float ay, float az, float bx, float by, float bz, float x, float y, float z) =>
        Assert.Equal(new Vec3(x, y, z), Support.GetMovementDirectionForPoints(new Vec3(ax, ay, az), new Vec3(bx, by, bz)));

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 13f)]
    public void GetDistanceBetweenTwoVectors_LeavesZOutOnlyWhenAsked(bool dontIncludeZ, float expected)
    {
        // The difference (3, 4, 12) has length 13, and without z it is (3, 4) with length 5. Both
        // orders are tried because a distance has no direction.
        var a = Vec3.Zero;
        var b = new Vec3(3, 4, 12);

        Assert.Equal(expected, Support.GetDistanceBetweenTwoVectors(a, b, dontIncludeZ));
        Assert.Equal(expected, Support.GetDistanceBetweenTwoVectors(b, a, dontIncludeZ));
    }

    /// <summary>
    /// The area is a square, not a circle: (0.5, -0.5) lies about 0.71 from the centre and still
    /// matches with offset 0.5. A NaN anywhere or a negative offset matches nothing, not even the
    /// same point.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.5f, -0.5f, 0.5f, true)]
    [InlineData(0f, 0f, -0.5f, 0.5f, 0.5f, true)]
    [InlineData(0f, 0f, 0.51f, 0f, 0.5f, false)]
    [InlineData(0f, 0f, -0.51f, 0f, 0.5f, false)]
    [InlineData(0f, 0f, 0f, 0.51f, 0.5f, false)]
    [InlineData(0f, 0f, 0f, -0.51f, 0.5f, false)]
    [InlineData(3f, -2f, 3.4f, -2.4f, 0.5f, true)]
    [InlineData(0f, 0f, float.NaN, 0f, 0.5f, false)]
    [InlineData(0f, 0f, 0f, float.NaN, 0.5f, false)]
    [InlineData(0f, 0f, 0f, 0f, float.NaN, false)]
    [InlineData(0f, 0f, 0f, 0f, -0.1f, false)]
    public void IsVectorMatchesWithPosition_OnThePlane_TestsTheSquareBorderIncluded(float mx, float my, float cx, float cy, float offset, bool expected) =>
        Assert.Equal(expected, Support.IsVectorMatchesWithPosition(new Vec2(mx, my), new Vec2(cx, cy), offset));

    /// <summary>
    /// The offsets are 1 for x and 0.5 for z. A y of -0.6 fails although it is within 1, which
    /// shows that y is held to the z offset.
    /// </summary>
    [Theory]
    [InlineData(1f, 5f, 0.5f, true, true)]
    [InlineData(1f, 5f, 0.5f, false, false)]
    [InlineData(1.1f, 0f, 0f, true, false)]
    [InlineData(0f, 0f, 0.6f, true, false)]
    [InlineData(0f, 0.5f, 0.5f, false, true)]
    [InlineData(0f, -0.6f, 0f, false, false)]
    public void IsVectorMatchesWithPosition_InSpace_ChecksYWithTheZOffsetUnlessSkipped(float cx, float cy, float cz, bool dontCheckY, bool expected) =>
        Assert.Equal(expected, Support.IsVectorMatchesWithPosition(Vec3.Zero, new Vec3(cx, cy, cz), 1, 0.5f, dontCheckY));

    /// <summary>
    /// x and z must agree without tolerance, so 1.0001 is already another point, while a y of 99
    /// against 2 makes no difference.
    /// </summary>
    [Theory]
    [InlineData(1f, 99f, 3f, true)]
    [InlineData(1.0001f, 2f, 3f, false)]
    [InlineData(1f, 2f, 3.0001f, false)]
    public void AreVectorsAtTheSamePoint_IgnoresY(float x, float y, float z, bool expected) =>
        Assert.Equal(expected, Support.AreVectorsAtTheSamePoint(new Vec3(1, 2, 3), new Vec3(x, y, z)));

    /// <summary>
    /// The lengths must be divided out: (2, 2) and (3, 0) have dot product 6 and lengths 2.83 and
    /// 3, so the cosine is 0.707 and the angle 45.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 90f)]
    [InlineData(1f, 0f, -2f, 0f, 180f)]
    [InlineData(2f, 2f, 3f, 0f, 45f)]
    public void GetAngleBetweenTwoVectors_IsInDegrees(float ax, float ay, float bx, float by, float expected)
    {
        var a = new Vec2(ax, ay);
        var b = new Vec2(bx, by);

        Assert.Equal((ax * bx) + (ay * by), Support.DotProductOfTwoVectors(a, b));
        Assert.Equal(expected, Support.GetAngleBetweenTwoVectors(a, b), 3);
    }

    /// <summary>
    /// Equal points have no direction and give (0, 0), not NaN.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 4f, 5f, 0.6f, 0.8f)]
    [InlineData(1f, 1f, 1f, 1f, 0f, 0f)]
    public void GetDirection_NormalizesTheDifference(float ix, float iy, float ex, float ey, float x, float y) =>
        Assert.Equal(new Vec2(x, y), Support.GetDirection(new Vec2(ix, iy), new Vec2(ex, ey)));

    /// <summary>
    /// Follows the == of floats: 0 equals -0, and NaN does not equal itself.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 1f, 2f, true)]
    [InlineData(0f, 0f, -0f, 0f, true)]
    [InlineData(1f, 2f, 1f, 2.0001f, false)]
    [InlineData(float.NaN, 0f, float.NaN, 0f, false)]
    public void IsVectorsEqual_ComparesExactly(float ax, float ay, float bx, float by, bool expected) =>
        Assert.Equal(expected, Support.IsVectorsEqual(new Vec2(ax, ay), new Vec2(bx, by)));

    /// <summary>
    /// 2.5 goes down to 2 but 3.5 up to 4, so halves do not simply move away from zero.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3.5f, -2.5f, 2f, 4f, -2f)]
    [InlineData(0.49f, 1.5f, -3.51f, 0f, 2f, -4f)]
    public void RoundedVector_SendsHalvesToTheEvenNeighbour(float x, float y, float z, float rx, float ry, float rz) =>
        Assert.Equal(new Vec3(rx, ry, rz), Support.RoundedVector(new Vec3(x, y, z)));

    [Fact]
    public void SetVectorInLimit_ClampsEachComponentMaxFirst()
    {
        // The z limits are reversed on purpose, with minimum 10 and maximum 0. The maximum
        // decides, so 20 becomes 0; applying the minimum last would give 10, and Math.Clamp would
        // throw.
        var limited = Support.SetVectorInLimit(new Vec3(-5, 5, 20), new Vec3(0, 0, 10), new Vec3(10, 10, 0));

        Assert.Equal(new Vec3(0, 5, 0), limited);
    }

    [Fact]
    public void DegreeConstants_DifferByOneFloatStep()
    {
        // Widening to double compares the exact stored values. The two are neighbouring floats,
        // about 0.0000038 apart, so swapping one for the other changes results in the last bit.
        Assert.Equal(57.295780181884766, (double)Support.OneRadiansDegreeAmount);
        Assert.Equal(57.2957763671875, (double)Support.ConvertRadiansToDegrees(1));
        Assert.Equal(Support.OneRadiansDegreeAmount, MathF.BitIncrement(Support.ConvertRadiansToDegrees(1)));
    }

    /// <summary>
    /// Opposite directions share a tilt: (1, 1) and (-1, -1) both give 45. Steeper ones stop at 60
    /// with their sign kept, and (1, 0, 5) reaches 60 with a y of zero, so z counts towards the
    /// tilt too.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 45f)]
    [InlineData(-1f, 1f, 0f, -45f)]
    [InlineData(-1f, -1f, 0f, 45f)]
    [InlineData(1f, -1f, 0f, -45f)]
    [InlineData(0f, 1f, 0f, 60f)]
    [InlineData(0f, -1f, 0f, -60f)]
    [InlineData(2f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 5f, 60f)]
    [InlineData(1.7320508f, 1f, 0f, 30f)]
    public void GetZRotationFromDirection_GivesTheSignedTiltUpTo60(float x, float y, float z, float expected)
    {
        var rotation = Support.GetZRotationFromDirection(new Vec3(x, y, z));

        Assert.NotNull(rotation);
        Assert.Equal(expected, rotation.Value, 3);
    }

    /// <summary>
    /// The zero vector points nowhere, so the answer is null and cannot be mistaken for a level
    /// tilt of 0.
    /// </summary>
    [Fact]
    public void GetZRotationFromDirection_OfTheZeroVector_HasNoValue() =>
        Assert.Null(Support.GetZRotationFromDirection(Vec3.Zero));
}
