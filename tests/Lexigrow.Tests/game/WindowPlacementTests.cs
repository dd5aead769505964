using Lexigrow.Engine.Raylib;

namespace Lexigrow.Tests.Game;

public class WindowPlacementTests
{
    // two monitors side by side, the second lower and smaller: 0..1920 x 0..1080 and 1920..3200 x 200..1224
    private static readonly MonitorArea[] Monitors = [new(0, 0, 1920, 1080), new(1920, 200, 1280, 1024)];

    [Theory]
    [InlineData(100, 100, true)]       // well inside the first
    [InlineData(2000, 300, true)]      // well inside the second
    [InlineData(-476, 100, true)]      // hanging off the left edge, 64 pixels of it shown
    [InlineData(-477, 100, false)]     // 63 pixels shown
    [InlineData(1856, 50, true)]       // its left 64 pixels on the first, the rest beyond its right edge above the second
    [InlineData(1857, 50, false)]      // 63 pixels on the first, and above the top of the second
    [InlineData(3136, 300, true)]      // 64 pixels on the second's right end
    [InlineData(3137, 300, false)]     // beyond the last monitor
    [InlineData(100, -1, false)]       // its top edge above the desktop
    [InlineData(100, 1016, true)]      // 64 pixels of the first below its top edge
    [InlineData(100, 1017, false)]     // less than that
    [InlineData(2000, 150, false)]     // above the top of the second
    [InlineData(-5000, -5000, false)]  // a monitor that is gone
    [InlineData(int.MaxValue, 100, false)]
    [InlineData(100, int.MaxValue, false)]
    public void IsPositionShownOn_AWindowCountsWhereAMonitorShowsEnoughOfItsTopEdge(int x, int y, bool shown)
    {
        var placement = new WindowPlacement { Width = 540, Height = 960, X = x, Y = y };

        Assert.Equal(shown, placement.IsPositionShownOn(Monitors));
    }

    [Fact]
    public void IsPositionShownOn_NoPositionOrNoMonitor_IsNotShown()
    {
        Assert.False(new WindowPlacement { X = 100 }.IsPositionShownOn(Monitors));
        Assert.False(new WindowPlacement { Y = 100 }.IsPositionShownOn(Monitors));
        Assert.False(new WindowPlacement { X = 100, Y = 100 }.IsPositionShownOn([]));
    }

    [Theory]
    [InlineData(360, 480, true)]
    [InlineData(16384, 16384, true)]
    [InlineData(359, 960, false)]
    [InlineData(540, 479, false)]
    [InlineData(16385, 960, false)]
    [InlineData(540, 16385, false)]
    [InlineData(-540, 960, false)]
    public void IsSizeAllowed_FromTheSmallestWindowToTheLongestSide(int width, int height, bool allowed)
    {
        Assert.Equal(allowed, WindowPlacement.IsSizeAllowed(width, height));
    }
}
