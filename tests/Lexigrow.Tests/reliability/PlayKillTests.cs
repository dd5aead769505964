using System.Diagnostics;
using System.Globalization;
using Lexigrow.Common;
using Lexigrow.SaveChild;
using Xunit.Abstractions;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// The game, played by a child process on the headless host, is killed with SIGKILL at random moments among its
/// confirmed turns and exchanges. After every kill the store must hold a state the game settled in, whole: from
/// before a turn or an exchange or from after it, never the coins of one without the rest of it, and never older
/// than a state the child already saw written.
/// </summary>
public sealed class PlayKillTests(ITestOutputHelper output)
{
    [Fact]
    public void KilledWhilePlaying_TheStoreAlwaysHoldsAWholeSettledState()
    {
        var kills = ReliabilityRun.Count(bounded: 12, full: 1000);
        var seed = ReliabilityRun.Seed(fixedSeed: 2718);

        // half of the children play in English and half in Turkish
        static Languages LanguageOf(int worker) => worker % 2 == 0 ? Languages.English : Languages.Turkish;
        var watch = Stopwatch.StartNew();
        var (outcomes, faults) = KillSeries.Run<GameSnapshot, PlayKillOutcome>(
            kills,
            seed,
            (worker, folder) => GameSnapshot.OfFile(Path.Combine(folder, "prefs.json"), LanguageOf(worker)),
            (worker, folder, known, random) => KillOnce(folder, LanguageOf(worker), known, random));

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        Assert.Equal(kills, outcomes.Count);
        Assert.Contains(outcomes, o => o.Settled > 0);
        output.WriteLine(
            $"{kills} kills of the playing game on {KillSeries.Workers} folders in {watch.Elapsed.TotalSeconds:F1} s, {ReliabilityRun.Replay(seed)}: "
            + $"{outcomes.Sum(o => o.Settled)} turns and exchanges settled, {outcomes.Sum(o => o.Writes)} writes of the store; "
            + $"{outcomes.Count(o => o.StepsNotStored > 0)} kills came before the write of the latest ones "
            + $"({outcomes.Sum(o => o.StepsNotStored)} lost whole), {outcomes.Count(o => o.Settled > 0 && o.StepsNotStored == 0)} after it");
    }

    // lets the child settle a few turns or exchanges, then kills it a few milliseconds later
    private static PlayKillOutcome KillOnce(string folder, Languages language, GameSnapshot known, Random random)
    {
        List<string> lines;
        var arguments = new[] { Lexigrow.SaveChild.Program.PlayMode, folder, random.Next().ToString(CultureInfo.InvariantCulture), language.ToString() };
        using (var child = new SaveChildProcess(arguments))
        {
            child.WaitForLines(random.Next(2, 9));
            Thread.Sleep(random.Next(0, 30));
            lines = child.Kill();
        }

        var found = GameSnapshot.OfFile(Path.Combine(folder, "prefs.json"), language);
        var settled = new List<string>();
        var latestWritten = 0;
        var writes = 0;
        string? fault = null;
        foreach (var line in lines)
        {
            if (line.StartsWith(PlayReport.SettledPrefix, StringComparison.Ordinal))
            {
                settled.Add(line[PlayReport.SettledPrefix.Length..]);
            }
            else if (line.StartsWith(PlayReport.StoredPrefix, StringComparison.Ordinal))
            {
                writes++;
                latestWritten = settled.LastIndexOf(line[PlayReport.StoredPrefix.Length..]);
                fault ??= latestWritten < 0 ? $"a write stored a state the game never settled in: {line}" : null;
            }
            else
            {
                fault ??= $"the child printed \"{line}\"";
            }
        }

        var at = settled.LastIndexOf(found.ToString());
        if (Directory.GetFileSystemEntries(folder, "prefs.json.corrupt-*").Length > 0)
        {
            fault ??= "the store could not be read after a kill and was moved aside";
        }
        else if (settled.Count == 0 || settled[0] != known.ToString())
        {
            fault ??= $"the game started from \"{(settled.Count > 0 ? settled[0] : "nothing")}\", but the kill before left \"{known}\"";
        }
        else if (at < Math.Max(0, latestWritten))
        {
            fault ??= at < 0
                ? $"after the kill the store holds \"{found}\", a state the game never settled in; it settled last in \"{settled[^1]}\""
                : $"after the kill the store holds \"{found}\", older than \"{settled[latestWritten]}\", which it had written";
        }

        return new PlayKillOutcome(settled.Count - 1, writes, at < 0 ? 0 : settled.Count - 1 - at, found, fault);
    }
}
