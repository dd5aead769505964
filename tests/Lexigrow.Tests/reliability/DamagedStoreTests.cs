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
        var damagedFiles = 0;
        var unreadRecords = 0;
        var failures = new List<(StoreProblem Problem, string Mutation)>();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < mutations; i++)
        {
            var damage = StoreMutations.Next(original, new Random(unchecked((seed * 1_000_003) ^ i)));
            var outcome = DamagedStoreGame.Play(damage);
            if (outcome.Problem is { } problem)
            {
                failures.Add((problem, $"mutation {i} ({Shorten(damage.Description)})"));
            }

            damagedFiles += outcome.IsStoreFile ? 0 : 1;
            unreadRecords += outcome.IsStoreFile && outcome.UnreadRecords > 0 ? 1 : 0;
        }

        output.WriteLine(
            $"{mutations} mutations in {watch.Elapsed.TotalSeconds:F1} s, {ReliabilityRun.Replay(seed)}: "
            + $"{damagedFiles} left a damaged file, {mutations - damagedFiles} a sound one, {unreadRecords} of these with a record that could not be read");

        // every failing mutation is counted by the kind of its fault, and the first ones of each kind are shown
        var kinds = failures.GroupBy(failure => failure.Problem.Kind).Select(kind =>
            $"{kind.Count()} times {kind.Key}, for instance{Environment.NewLine}"
            + string.Join(Environment.NewLine, kind.Take(3).Select(failure => $"  {failure.Mutation}: {Shorten(failure.Problem.Detail)}")));
        Assert.True(failures.Count == 0, $"{ReliabilityRun.Replay(seed)}: {failures.Count} of {mutations} mutations failed:{Environment.NewLine}"
            + string.Join(Environment.NewLine, kinds));
    }

    private static string Shorten(string text) => text.Length <= 400 ? text : text[..400] + "...";
}
