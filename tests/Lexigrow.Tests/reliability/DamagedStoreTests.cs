using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// Random damage to a real store file: the game must always start and play a turn. When the file is no longer a
/// store file at all, it logs one error and keeps the damaged file aside; when single values are damaged, only
/// those are lost, each with one line, the file kept aside once, and values the game never asks for are kept as
/// they are; a file that is still sound is simply played with. LEXIGROW_DAMAGED_STORE_MUTATIONS (numbers with
/// commas) replays only those mutations of the seed's run.
/// </summary>
public sealed class DamagedStoreTests(ITestOutputHelper output)
{
    private const string OnlyVariable = "LEXIGROW_DAMAGED_STORE_MUTATIONS";

    [Fact]
    public void DamagedStore_TheGameStartsKeepsTheDamageAsideAndPlays()
    {
        var chosen = Chosen(ReliabilityRun.Count(bounded: 300, full: 10_000));
        var mutations = chosen.Count;
        var seed = ReliabilityRun.Seed(fixedSeed: 1_234);
        var original = RealStoreFile.Content;
        var damagedFiles = 0;
        var damagedValues = 0;
        var droppedValues = 0;
        var unreadRecords = 0;
        var failures = new List<(StoreProblem Problem, string Mutation)>();
        var watch = Stopwatch.StartNew();
        foreach (var i in chosen)
        {
            var damage = StoreMutations.Next(original, new Random(unchecked((seed * 1_000_003) ^ i)));
            var outcome = DamagedStoreGame.Play(damage);
            if (outcome.Problem is { } problem)
            {
                failures.Add((problem, $"mutation {i} ({Shorten(damage.Description)})"));
            }

            damagedFiles += outcome.Shape is null ? 1 : 0;
            damagedValues += outcome.Shape is { IsSound: false } ? 1 : 0;
            droppedValues += outcome.DroppedValues;
            unreadRecords += outcome.Shape is not null && outcome.UnreadRecords > 0 ? 1 : 0;
        }

        output.WriteLine(
            $"{mutations} mutations in {watch.Elapsed.TotalSeconds:F1} s, {ReliabilityRun.Replay(seed)}: "
            + $"{damagedFiles} damaged the whole file, {damagedValues} single values ({droppedValues} values dropped in all), "
            + $"{mutations - damagedFiles - damagedValues} left a sound file; {unreadRecords} readable files had a record that could not be read");

        // every failing mutation is counted by the kind of its fault, and the first ones of each kind are shown
        var kinds = failures.GroupBy(failure => failure.Problem.Kind).Select(kind =>
            $"{kind.Count()} times {kind.Key}, for instance{Environment.NewLine}"
            + string.Join(Environment.NewLine, kind.Take(3).Select(failure => $"  {failure.Mutation}: {Shorten(failure.Problem.Detail)}")));
        Assert.True(failures.Count == 0, $"{ReliabilityRun.Replay(seed)}: {failures.Count} of {mutations} mutations failed:{Environment.NewLine}"
            + string.Join(Environment.NewLine, kinds));
    }

    // every mutation of the run, or the ones asked for to replay a failure in seconds
    private static IReadOnlyList<int> Chosen(int mutations)
    {
        if (Environment.GetEnvironmentVariable(OnlyVariable) is not { Length: > 0 } given)
        {
            return Enumerable.Range(0, mutations).ToList();
        }

        return given.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(number =>
            int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var chosen)
                ? chosen
                : throw new InvalidOperationException($"{OnlyVariable}=\"{given}\" is not a list of mutation numbers.")).ToList();
    }

    private static string Shorten(string text) => text.Length <= 400 ? text : text[..400] + "...";
}
