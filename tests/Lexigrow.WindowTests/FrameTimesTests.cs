/*
 * Checks the percentiles and the summary line that FrameTimes computes from frame times added
 * through Record, and that a summary without frames throws.
 */
using Lexigrow.Desktop;

namespace Lexigrow.WindowTests;

public class FrameTimesTests
{
    // the nearest rank: the smallest recorded time that at least that share of the frames do not exceed
    [Theory]
    [InlineData(50, 3)]
    [InlineData(99, 10)]
    [InlineData(100, 10)]
    [InlineData(10, 1)]
    [InlineData(21, 2)]
    [InlineData(0, 1)]
    public void Percentile_IsTheTimeOfARecordedFrame(double percent, double expected)
    {
        // Sorted, these are 1, 1, 2, 3, 3, 4, 5, 7, 9, 10. For 21 percent the rank 2.1 rounds up
        // to the third, which is 2; 0 percent still gives the first.
        var times = Record(7, 1, 10, 3, 2, 3, 1, 9, 4, 5);

        Assert.Equal(expected, times.Percentile(percent));
    }

    [Fact]
    public void Summary_GivesCountPercentilesMeanAndMaximumInMilliseconds()
    {
        // With four frames p50 is the second, 4, not the midpoint 5; the mean is 112 / 4 = 28.
        var times = Record(2, 4, 6, 100);

        Assert.Equal("4 frames, frame time in ms: p50 4.000, p99 100.000, mean 28.000, max 100.000", times.Summary());
    }

    [Fact]
    public void Summary_OfNoFrame_IsRefused()
    {
        Assert.Throws<InvalidOperationException>(() => new FrameTimes(0).Summary());
    }

    private static FrameTimes Record(params double[] milliseconds)
    {
        var times = new FrameTimes(milliseconds.Length);
        foreach (var ms in milliseconds)
        {
            times.Add(TimeSpan.FromMilliseconds(ms));
        }

        return times;
    }
}
