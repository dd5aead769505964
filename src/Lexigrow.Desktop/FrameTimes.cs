using System.Globalization;

namespace Lexigrow.Desktop;

/// <summary>The times of the frames of a timed run, and the line that sums them up in milliseconds.</summary>
public sealed class FrameTimes
{
    private readonly List<double> milliseconds;

    /// <summary>An empty record with room for the given number of frames.</summary>
    public FrameTimes(int capacity)
    {
        milliseconds = new List<double>(capacity);
    }

    /// <summary>Number of frames recorded.</summary>
    public int Count => milliseconds.Count;

    /// <summary>Records one frame's time.</summary>
    public void Add(TimeSpan frame) => milliseconds.Add(frame.TotalMilliseconds);

    /// <summary>
    /// The time that the given percent of the frames do not exceed, in milliseconds: the nearest-rank percentile,
    /// always the time of a recorded frame.
    /// </summary>
    public double Percentile(double percent)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(percent);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(percent, 100);
        ThrowIfEmpty();
        var sorted = milliseconds.Order().ToArray();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Max(rank, 1) - 1];
    }

    /// <summary>
    /// One line: the number of frames, then the median, the 99th percentile, the mean and the longest frame time.
    /// </summary>
    public string Summary()
    {
        ThrowIfEmpty();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Count} frames, frame time in ms: p50 {Percentile(50):0.000}, p99 {Percentile(99):0.000}, mean {milliseconds.Average():0.000}, max {milliseconds.Max():0.000}");
    }

    private void ThrowIfEmpty()
    {
        if (milliseconds.Count == 0)
        {
            throw new InvalidOperationException("No frame was recorded.");
        }
    }
}
