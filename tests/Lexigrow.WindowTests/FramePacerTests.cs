/*
 * Checks how long a FramePacer asks to wait after frames of given lengths, without sleeping.
 * RunFor feeds frame times to one pacer and adds up the frames and the waits: the first theory
 * judges the frame rate that results, the second that no wait was asked for. The last test calls
 * the pacer directly, to see each wait by itself.
 */
using Lexigrow.Engine.Raylib;

namespace Lexigrow.WindowTests;

// the pacing rule on a simulated clock: each frame takes its time, then the pacer's wait is added
public class FramePacerTests
{
    /// <summary>
    /// A rate of 0 or -1 is paced as 60 Hz. At 60 Hz, 594 to 606 frames in the ten seconds pass.
    /// </summary>
    [Theory]
    [InlineData(60, 2, 60)]
    [InlineData(60, 0.2, 60)]
    [InlineData(144, 1, 144)]
    [InlineData(0, 2, 60)]
    [InlineData(-1, 2, 60)]
    public void FramesFarFasterThanTheRefresh_ArePacedToIt(double refreshRate, double frameMilliseconds, int framesPerSecond)
    {
        var pacer = new FramePacer(refreshRate);

        var (frames, _) = RunFor(pacer, TimeSpan.FromSeconds(10), _ => TimeSpan.FromMilliseconds(frameMilliseconds));

        Assert.InRange(frames / 10.0, framesPerSecond * 0.99, framesPerSecond * 1.01);
    }

    /// <summary>
    /// At 60 Hz the interval is about 16.67 ms, yet a 12 ms frame must get no wait either: the
    /// pacer may not simply fill up each interval.
    /// </summary>
    [Theory]
    [InlineData(16.7)]
    [InlineData(16.0)]
    [InlineData(12.0)]
    [InlineData(40.0)]
    public void FramesThatTheDisplayAlreadyHoldsBack_OrSlowFrames_AreNeverDelayed(double frameMilliseconds)
    {
        var pacer = new FramePacer(60);

        var (_, waited) = RunFor(pacer, TimeSpan.FromSeconds(10), _ => TimeSpan.FromMilliseconds(frameMilliseconds));

        Assert.Equal(TimeSpan.Zero, waited);
    }

    /// <summary>
    /// At 50 Hz the interval is 20 ms, so 3 ms leaves 17. The 25 ms frame overruns by 5, which is
    /// not carried over: the next frame of 9 ms still waits 11, not 6.
    /// </summary>
    [Fact]
    public void AFrameOfARunThatVaries_WaitsOnlyForTheRestOfItsOwnInterval()
    {
        var pacer = new FramePacer(50);

        Assert.Equal(TimeSpan.FromMilliseconds(17), pacer.WaitAfter(TimeSpan.FromMilliseconds(3)));
        Assert.Equal(TimeSpan.Zero, pacer.WaitAfter(TimeSpan.FromMilliseconds(25)));
        Assert.Equal(TimeSpan.FromMilliseconds(11), pacer.WaitAfter(TimeSpan.FromMilliseconds(9)));
        Assert.Equal(TimeSpan.FromMilliseconds(20), pacer.Interval);
    }

    private static (int Frames, TimeSpan Waited) RunFor(FramePacer pacer, TimeSpan span, Func<int, TimeSpan> frameTime)
    {
        var clock = TimeSpan.Zero;
        var waited = TimeSpan.Zero;
        var frames = 0;
        // Simulated time moves only by frame and wait, so the loop would not end if both stayed
        // zero.
        while (clock < span)
        {
            var frame = frameTime(frames);
            var wait = pacer.WaitAfter(frame);
            clock += frame + wait;
            waited += wait;
            frames++;
        }

        return (frames, waited);
    }
}
