/*
 * Checks Easing.Evaluate, which maps a progress from 0 to 1 to an eased value. One test holds
 * every curve to its end points, one compares single points with worked values, and one samples
 * the back curves for their extremes.
 */
using Lexigrow.Engine.Tweens;

namespace Lexigrow.Engine.Tests.Tweens;

public class EasingTests
{
    /// <summary>
    /// Taken from the enum itself, so a curve added later is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> EveryCurve => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(EveryCurve))]
    public void EveryCurve_MapsZeroToZeroAndOneToOne_AndClampsOutsideIt(Ease ease)
    {
        Assert.Equal(0, Easing.Evaluate(ease, 0), 1e-6f);
        Assert.Equal(1, Easing.Evaluate(ease, 1), 1e-6f);
        // Compared without a tolerance, as a clamped input must give the very same result as the
        // end point.
        Assert.Equal(Easing.Evaluate(ease, 0), Easing.Evaluate(ease, -0.5f));
        Assert.Equal(Easing.Evaluate(ease, 1), Easing.Evaluate(ease, 1.5f));
    }

    /// <summary>
    /// Unset is expected to match OutQuad: at 0.25 that is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.Unset, 0.25f, 0.4375f)]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710678f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0996818f)]
    public void Curves_GiveTheirKnownValues(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 1e-6f);

    // an overshoot of 1.70158 is the one that dips (and overshoots) by a tenth
    [Fact]
    public void BackCurves_DipAndOvershootByATenth()
    {
        // Steps of 0.0001 with both ends included; InBack is lowest near 0.42 and OutBack highest
        // near 0.58, and the tolerance covers falling between two samples.
        var samples = Enumerable.Range(0, 10001).Select(i => i / 10000f).ToArray();

        Assert.Equal(-0.1f, samples.Min(t => Easing.Evaluate(Ease.InBack, t)), 1e-4f);
        Assert.Equal(1.1f, samples.Max(t => Easing.Evaluate(Ease.OutBack, t)), 1e-4f);
    }
}
