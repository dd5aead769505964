/*
 * Checks the number helpers of Support at their borders, where rounding, argument order or a zero
 * divisor decides the result. They are pure calls that need no game loop.
 */
using Lexigrow.Common;

namespace Lexigrow.Tests.Common;

public sealed class SupportNumberTests
{
    /// <summary>
    /// With an offset of 0.5 the range around 5 runs from 4.5 to 5.5, both included. NaN fails
    /// every comparison and so lies outside.
    /// </summary>
    [Theory]
    [InlineData(5f, 4.5f, 0.5f, true)]
    [InlineData(5f, 5.5f, 0.5f, true)]
    [InlineData(5f, 5.51f, 0.5f, false)]
    [InlineData(5f, 4.49f, 0.5f, false)]
    [InlineData(5f, float.NaN, 0.5f, false)]
    public void IsNumberBetweenGivenNumberOffset_IncludesTheBorders(float number, float checking, float offset, bool expected) =>
        Assert.Equal(expected, Support.IsNumberBetweenGivenNumberOffset(number, checking, offset));

    /// <summary>
    /// The first row has its limits reversed: 5 is above the max of 0 and below the min of 10, and
    /// the max wins.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 0f, 0f)]
    [InlineData(5f, 0f, 10f, 5f)]
    [InlineData(-1f, 0f, 10f, 0f)]
    [InlineData(11f, 0f, 10f, 10f)]
    [InlineData(10f, 0f, 10f, 10f)]
    public void GetMinMaxIfOutOfBound_TestsMaxFirst(float value, float min, float max, float expected) =>
        Assert.Equal(expected, Support.GetMinMaxIfOutOfBound(value, min, max));

    [Theory]
    [InlineData(1, 2, 1, 2)]
    [InlineData(2, 1, 1, 2)]
    [InlineData(-3, -3, -3, -3)]
    public void GetLowerAndGetHigher_PickTheRightSide(int a, int b, int lower, int higher)
    {
        Assert.Equal(lower, Support.GetLower(a, b));
        Assert.Equal(higher, Support.GetHigher(a, b));
    }

    /// <summary>
    /// Halves go towards the larger number, so 2.5 becomes 3 but -2.5 becomes -2. 16777217 is the
    /// first whole number a float cannot hold, and int.MaxValue would overflow if 1 were added
    /// before halving.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(-5, -2)]
    [InlineData(4, 2)]
    [InlineData(1, 1)]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(16777217, 8388609)]
    [InlineData(int.MaxValue, 1073741824)]
    [InlineData(int.MinValue, -1073741824)]
    public void GetHalfDistance_RoundsHalfUp(int distance, int expected) =>
        Assert.Equal(expected, Support.GetHalfDistance(distance));

    /// <summary>
    /// A total of 0 gives 0 instead of a division by zero. Different signs give a negative ratio,
    /// held at 0, and 3 of 2 is held at 1.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0f)]
    [InlineData(-1f, 2f, 0f)]
    [InlineData(1f, -4f, 0f)]
    [InlineData(0f, 5f, 0f)]
    [InlineData(3f, 2f, 1f)]
    [InlineData(-3f, -2f, 1f)]
    [InlineData(1f, 4f, 0.25f)]
    public void GetRatio_IsHeldInZeroToOne(float value, float total, float expected)
    {
        Assert.Equal(expected, Support.GetRatio(value, total));
        Assert.Equal(expected * 100, Support.Percentage(value, total));
    }

    [Fact]
    public void GetPercentageOfRatio_IsNotHeld() => Assert.Equal(150f, Support.GetPercentageOfRatio(1.5f));
}
