namespace Lexigrow.Testing;

/// <summary>Runs what could wait for good (an open of a pipe) on a thread of its own, and fails when it waits.</summary>
public static class Promptly
{
    /// <summary>How long an open or a start may take before it counts as waiting for good.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>What the action threw, or none; fails, naming what, when it has not ended within the patience.</summary>
    public static Exception? Run(string what, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Exception? thrown = null;
        var thread = new Thread(() =>
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                thrown = e;
            }
        })
        { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(Patience), $"{what} waited for more than {Patience.TotalSeconds} s");
        return thrown;
    }
}
