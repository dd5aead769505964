using System.Diagnostics;
using System.Globalization;
using Lexigrow.Engine.Storage;
using Lexigrow.SaveChild;
using Xunit.Abstractions;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// A process that saves in a loop is killed with SIGKILL at random moments. After every kill the store must read
/// back as the last state the child reported saved or the one it was saving: never a broken or a mixed one.
/// </summary>
public sealed class SaveCrashTests(ITestOutputHelper output)
{
    [Fact]
    public void KilledDuringSaves_TheStoreAlwaysHoldsTheLastSavedStateOrTheNextOne()
    {
        var kills = ReliabilityRun.Count(bounded: 20, full: 1000);
        var seed = ReliabilityRun.Seed(fixedSeed: 4711);

        var watch = Stopwatch.StartNew();
        var (outcomes, faults) = KillSeries.Run<int, KillOutcome>(
            kills, seed, (_, _) => 0, (_, folder, known, random) => KillOnce(Path.Combine(folder, "prefs.json"), known, random));

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        Assert.Equal(kills, outcomes.Count);
        Assert.Contains(outcomes, o => o.Saved > 0);
        output.WriteLine(
            $"{kills} kills on {KillSeries.Workers} stores in {watch.Elapsed.TotalSeconds:F1} s, {ReliabilityRun.Replay(seed)}: "
            + $"{outcomes.Sum(o => o.Saved)} states saved, {outcomes.Count(o => o.Saved == 0)} kills before any save of their run, "
            + $"{outcomes.Count(o => o.CaughtBetweenSaveAndReport)} after a save had finished but before it was reported, "
            + $"{outcomes.Count(o => o.LeftTemporaryFile)} left a temporary file behind");
    }

    // kills a child at a random moment: mostly while it saves, sometimes while it is still starting
    private static KillOutcome KillOnce(string store, int known, Random random)
    {
        var duringStart = random.Next(8) == 0;
        var delay = TimeSpan.FromMilliseconds(random.Next(duringStart ? 150 : 30));
        List<int> reported;
        using (var child = new SaveChildProcess([store]))
        {
            if (!duringStart)
            {
                child.WaitForLines(1);
            }

            Thread.Sleep(delay);

            // each state is printed only after its save has finished
            reported = child.Kill().ConvertAll(line => int.Parse(line, NumberStyles.None, CultureInfo.InvariantCulture));
        }

        var last = reported.Count > 0 ? reported[^1] : known;
        var cutShort = File.Exists(store + ".tmp");
        var found = SavedState.Read(new PreferenceStore(store));
        var folder = Path.GetDirectoryName(store)!;
        string? fault = null;
        if (Directory.GetFileSystemEntries(folder, "prefs.json.corrupt-*").Length > 0)
        {
            fault = "the store could not be read after the kill and was moved aside";
        }
        else if (found != last && found != last + 1)
        {
            fault = found < 0
                ? $"the store holds no single complete state; the last state reported saved was {last}"
                : $"the store holds state {found}, but the last state reported saved was {last}";
        }

        return new KillOutcome(reported.Count, found, found == last + 1, cutShort, fault);
    }
}
