namespace Lexigrow.Testing;

/// <summary>Waits on the headless host that fail where they stop, naming what never came about.</summary>
public static class Frames
{
    /// <summary>
    /// Runs frames, one at a time, until the condition holds; fails the test with the description when it still
    /// does not after the given number of frames. A condition that already holds runs no frame.
    /// </summary>
    public static void Until(this GameHost host, string description, Func<bool> condition, int maxFrames)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentException.ThrowIfNullOrWhiteSpace(description);
        ArgumentNullException.ThrowIfNull(condition);
        for (var frame = 0; frame < maxFrames && !condition(); frame++)
        {
            host.RunFrames(1);
        }

        if (!condition())
        {
            Assert.Fail($"Waited {maxFrames} frames for {description}, in vain.");
        }
    }
}
