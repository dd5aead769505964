using System.Runtime.ExceptionServices;

namespace Lexigrow.Testing;

/// <summary>
/// Runs a piece of play on a thread of its own and waits for it, so that a game caught in an endless loop fails
/// the test with its context instead of hanging the suite. The limit is far beyond any healthy run; what may
/// never wait (the open of a pipe) is given a short one.
/// </summary>
public static class Watchdog
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Runs the action; its exception is rethrown here, and a hang throws a <see cref="TimeoutException"/>.</summary>
    public static void Run(Action action) => Run(action, Patience);

    /// <summary>Runs the action; its exception is rethrown here, and a run longer than the limit throws a <see cref="TimeoutException"/>.</summary>
    public static void Run(Action action, TimeSpan limit)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
        })
        { IsBackground = true };
        thread.Start();
        if (!thread.Join(limit))
        {
            throw new TimeoutException($"The game did not finish within {limit}: it hangs.");
        }

        failure?.Throw();
    }
}
