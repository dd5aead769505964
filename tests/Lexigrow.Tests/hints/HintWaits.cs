using Lexigrow.Hints;

namespace Lexigrow.Tests.Hints;

/// <summary>Waits for the search of the best turn on the headless host: frames never wait for its worker, a test does.</summary>
internal static class HintWaits
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Waits for the search of the position as it is now: the frame that begins it, its work on the worker, and the
    /// frame that takes its result.
    /// </summary>
    public static void UntilHintSettled(this GameHost host)
    {
        var hints = host.Find<HintService>()!;

        // a change made since the last frame begins its search in the next one
        host.RunFrames(1);
        host.Until("the turn's search to begin", () => hints.State != HintState.Waiting, 600);
        if (hints.Search is { } search)
        {
            Assert.True(((IAsyncResult)search.Task).AsyncWaitHandle.WaitOne(Patience), "The search did not end.");
        }

        host.Until("the search's result to be taken", () => hints.State != HintState.Searching, 2);
    }
}
