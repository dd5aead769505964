/*
 * Tests the waiting helpers that other scenarios rely on: they stop on the exact frame a condition
 * holds, and fail with the name of the awaited step when it does not hold within the limit.
 */
using Xunit.Sdk;

namespace Lexigrow.Tests.Scenarios;

public sealed class WaitTests
{
    [Fact]
    public void Until_AConditionThatNeverHolds_FailsNamingTheStepAfterItsFrames()
    {
        using var player = new Player();
        var clock = player.Host.Loop.Clock;
        // Frames are counted from here, so any that ran while the player was created do not
        // matter.
        var before = clock.FrameCount;

        var failure = Assert.Throws<FailException>(() => player.Until("the moon to rise", () => false, 30));

        Assert.Contains("the moon to rise", failure.Message, StringComparison.Ordinal);
        Assert.Contains("30 frames", failure.Message, StringComparison.Ordinal);
        Assert.Equal(30, clock.FrameCount - before);
    }

    /// <summary>
    /// With 0 the condition already holds, so it must be checked before the first frame is run. The
    /// limit of 60 lies well above the 12 of the longest case.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(12)]
    public void Until_AConditionThatComesTrue_StopsAtTheFrameItHolds(int frames)
    {
        using var player = new Player();
        var clock = player.Host.Loop.Clock;
        var before = clock.FrameCount;

        player.Until($"{frames} frames to pass", () => clock.FrameCount - before >= frames, 60);

        Assert.Equal(frames, clock.FrameCount - before);
    }

    [Fact]
    public void WaitForBoard_OnTheStartScreen_FailsNamingTheBoard()
    {
        // The game is not started, so there is no board that could become complete and the wait
        // must run out.
        using var player = new Player();

        var failure = Assert.Throws<FailException>(() => player.WaitForBoard());

        Assert.Contains("the board to be complete", failure.Message, StringComparison.Ordinal);
    }
}
