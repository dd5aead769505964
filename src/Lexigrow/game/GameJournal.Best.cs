using Lexigrow.Engine.Diagnostics;
using Lexigrow.Hints;
using Lexigrow.Moves;

namespace Lexigrow.Game;

/// <summary>The best turn the position allowed beside each confirmed turn, and the hints given.</summary>
public sealed partial class GameJournal
{
    // the search of the turn's position may still run: its line follows when it ends
    private static void WriteBestBeside(IReadOnlyList<string> words, int paid)
    {
        List<string> yours = [.. words];
        HintService.Instance?.WhenBestKnown(best => Log.Info(Beside(yours, paid, best).ToLine()));
    }

    private static TurnAndBest Beside(IReadOnlyList<string> words, int paid, Placement? best) =>
        best is null ? new TurnAndBest(words, paid, null, 0) : new TurnAndBest(words, paid, best.Words, best.Coins);

    private void SubscribeHints()
    {
        if (HintService.Instance is { } hints)
        {
            hints.OnHinted.Subscribe(WriteHint);
        }
    }

    private static void WriteHint()
    {
        var hints = HintService.Instance!;
        Log.Info(Invariant($"hint: {string.Join(", ", hints.Best?.Words ?? [])}; {(hints.WasLaidAgain ? "laid again, " : "")}cost {hints.LastPrice}"));
    }
}
