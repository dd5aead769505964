using System.Diagnostics;
using Xunit.Abstractions;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// Random damage to a real store file: the game must always start, play a turn, and, when the file is no longer a
/// store file, log one error and keep the damaged file aside; a file that is still sound is simply played with.
/// </summary>
public sealed class DamagedStoreTests(ITestOutputHelper output)
{
    [Fact]
    public void DamagedStore_TheGameStartsKeepsTheDamageAsideAndPlays()
    {
        var mutations = ReliabilityRun.Count(bounded: 300, full: 10_000);
        var seed = ReliabilityRun.Seed(fixedSeed: 1_234);
        var original = RealStoreFile.Content;
        var damagedCount = 0;
        var failures = new List<string>();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < mutations; i++)
        {
            var damage = StoreMutations.Next(original, new Random(unchecked((seed * 1_000_003) ^ i)));
            if (DamagedStoreGame.Play(damage, out var isStoreFile) is { } problem)
            {
                failures.Add($"mutation {i} ({Shorten(damage.Description)}): {problem}");
            }

            damagedCount += isStoreFile ? 0 : 1;
        }

        // every failing mutation is counted, the first ones are shown: faults come in kinds, and each kind tells
        const int Shown = 12;
        Assert.True(failures.Count == 0, $"{ReliabilityRun.Replay(seed)}: {failures.Count} of {mutations} mutations failed:{Environment.NewLine}"
            + string.Join(Environment.NewLine, failures.Take(Shown)));
        output.WriteLine(
            $"{mutations} mutations in {watch.Elapsed.TotalSeconds:F1} s, {ReliabilityRun.Replay(seed)}: "
            + $"{damagedCount} left a damaged file, {mutations - damagedCount} a sound one");
    }

    private static string Shorten(string text) => text.Length <= 300 ? text : text[..300] + "...";
}
