/*
 * Plays the headless game with seeded random input, one run per language; a broken invariant or
 * failed restore leaves the run as an exception, so the assertion after it only rejects a run too
 * idle to test saving.
 */
using System.Diagnostics;
using Lexigrow.Common;
using Xunit.Abstractions;

namespace Lexigrow.Tests.Reliability;

/// <summary>Random play, per language, with the invariants checked after every frame and every save restored by a fresh game.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(Languages.English, 101)]
    [InlineData(Languages.Turkish, 202)]
    public void RandomPlay_KeepsEveryInvariant_AndEverySaveRestores(Languages language, int fixedSeed)
    {
        var events = ReliabilityRun.Count(bounded: 20_000, full: 1_000_000);
        var seed = ReliabilityRun.Seed(fixedSeed);
        var watch = Stopwatch.StartNew();
        // Disposal must happen even when the play throws: it closes the game and detaches this
        // monkey from the static log event.
        using var monkey = new Monkey(seed, language);

        monkey.Run(events);

        Assert.True(monkey.Turns > 0, $"{ReliabilityRun.Replay(seed)}: no turn was confirmed in {events} events, so no save was checked");
        output.WriteLine(
            $"{language}: {events} events, {monkey.Frames} frames in {watch.Elapsed.TotalSeconds:F1} s, {ReliabilityRun.Replay(seed)}: "
            + $"{monkey.Turns} turns confirmed, highest level {monkey.HighestLevel}, {monkey.SavesRestored} saves restored, {monkey.Restarts} restarts");
    }
}
