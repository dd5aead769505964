using Lexigrow.Hints;

namespace Lexigrow.Tests.Hints;

/// <summary>Waits for the search of the best turn on the headless host, where it ends by the frame after it began.</summary>
internal static class HintWaits
{
    /// <summary>Runs frames until the search of the position as it is now has ended and its result was taken.</summary>
    public static void UntilHintSettled(this GameHost host)
    {
        var hints = host.Find<HintService>()!;

        // a change made since the last frame begins its search in the next one
        host.RunFrames(1);
        host.Until("the turn's search to end", () => hints.State is not (HintState.Waiting or HintState.Searching), 600);
    }
}
