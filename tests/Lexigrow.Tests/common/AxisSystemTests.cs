/*
 * Pins down the angle folding and the reading and writing of single vector components. The cases
 * are pure calls without a game loop, and they include the exact borders and an axis value outside
 * the named ones.
 */
using Lexigrow.Common;
using Lexigrow.Engine;

namespace Lexigrow.Tests.Common;

public sealed class AxisSystemTests
{
    /// <summary>
    /// A cast enum value that matches no named axis, used to reach the fallback branches.
    /// </summary>
    private const Axises Unknown = (Axises)7;

    /// <summary>
    /// An R limit acts only above its border and an L limit only below it, by one full span: 270 -
    /// 360 = -90 and -181 + 360 = 179, or 180 for the 90 degree limits. The border itself stays,
    /// and 720 folds once to 360, not to 0.
    /// </summary>
    [Theory]
    [InlineData(270f, EulerLimits.R180, -90f)]
    [InlineData(180f, EulerLimits.R180, 180f)]
    [InlineData(720f, EulerLimits.R180, 360f)]
    [InlineData(91f, EulerLimits.R90, -89f)]
    [InlineData(90f, EulerLimits.R90, 90f)]
    [InlineData(-181f, EulerLimits.L180, 179f)]
    [InlineData(-180f, EulerLimits.L180, -180f)]
    [InlineData(-91f, EulerLimits.L90, 89f)]
    [InlineData(-90f, EulerLimits.L90, -90f)]
    [InlineData(270f, EulerLimits.L180, 270f)]
    [InlineData(-270f, EulerLimits.R180, -270f)]
    [InlineData(270f, EulerLimits.None, 270f)]
    public void GetAngle_FoldsOnceOnStrictTests(float angle, EulerLimits limit, float expected) =>
        Assert.Equal(expected, AxisSystem.GetAngle(angle, limit));

    [Theory]
    [InlineData(Axises.X, 1f)]
    [InlineData(Axises.Y, 2f)]
    [InlineData(Axises.Z, 3f)]
    [InlineData(Unknown, 1f)]
    public void GetVectorAxis_FallsBackToX(Axises axis, float expected) =>
        Assert.Equal(expected, AxisSystem.GetVectorAxis(new Vec3(1, 2, 3), axis));

    /// <summary>
    /// An unknown axis leaves the vector as it was, although reading with one gives X.
    /// </summary>
    [Theory]
    [InlineData(Axises.X, 350f, 2f, 3f)]
    [InlineData(Axises.Y, 1f, 350f, 3f)]
    [InlineData(Axises.Z, 1f, 2f, 350f)]
    [InlineData(Unknown, 1f, 2f, 3f)]
    public void SetVectorsSingleAxis_ReplacesOnlyTheNamedComponent(Axises axis, float x, float y, float z) =>
        Assert.Equal(new Vec3(x, y, z), AxisSystem.SetVectorsSingleAxis(new Vec3(1, 2, 3), axis, 350));

    [Theory]
    [InlineData(Axises.X, 7f, 2f, 3f)]
    [InlineData(Axises.Y, 1f, 8f, 3f)]
    [InlineData(Axises.Z, 1f, 2f, 9f)]
    [InlineData(Unknown, 1f, 2f, 3f)]
    public void SetVectorsSingleAxis_FromAnotherVector_TakesTheSameAxis(Axises axis, float x, float y, float z) =>
        Assert.Equal(new Vec3(x, y, z), AxisSystem.SetVectorsSingleAxis(new Vec3(1, 2, 3), new Vec3(7, 8, 9), axis));
}
