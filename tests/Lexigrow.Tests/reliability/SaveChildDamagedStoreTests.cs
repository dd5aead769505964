/*
 * A first child writes a sound store and is killed; each run then damages those bytes anew, starts
 * a child on the result and checks that the states it prints rise by one. Failures are gathered
 * over the runs and reported together with the seed.
 */
using System.Globalization;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// The saving child on a store damaged as the damaged-store check damages one: like the game, it must start from
/// what the store can read and go on saving, never end by itself.
/// </summary>
public sealed class SaveChildDamagedStoreTests
{
    [Fact]
    public void DamagedStore_TheChildStartsFromIt_AndSavesStateAfterState()
    {
        var count = ReliabilityRun.Count(bounded: 40, full: 400);
        var seed = ReliabilityRun.Seed(fixedSeed: 2027);
        // One generator serves all runs in turn, so a run's damage depends on the runs before it
        // as well as on the seed.
        var random = new Random(seed);
        using var folder = new TestFolder();
        var store = folder.File("sound/prefs.json");
        Directory.CreateDirectory(Path.GetDirectoryName(store)!);
        using (var child = new SaveChildProcess([store]))
        {
            // A state is printed only after its save has finished, so the store exists by the time
            // of the kill.
            child.WaitForLines(3);
            child.Kill();
        }

        var sound = File.ReadAllBytes(store);
        var failures = new List<string>();
        for (var run = 0; run < count; run++)
        {
            var damage = StoreMutations.Next(sound, random);
            // A folder for each run keeps whatever a child leaves beside its store away from the
            // next run.
            var damaged = folder.File($"{run}/prefs.json");
            Directory.CreateDirectory(Path.GetDirectoryName(damaged)!);
            damage.WriteTo(damaged);
            using var child = new SaveChildProcess([damaged]);
            try
            {
                // Two states are the fewest that make a pair to compare; a child that ends sooner
                // makes this throw, which is recorded below.
                child.WaitForLines(2);
                var states = child.Kill().ConvertAll(line => int.Parse(line, NumberStyles.None, CultureInfo.InvariantCulture));
                // States 7 8 9 give the pairs (7, 8) and (8, 9) and pass; 7 9 fails. The first
                // state may be any number, as it depends on what the damage left readable.
                if (states.Zip(states.Skip(1)).Any(pair => pair.Second != pair.First + 1))
                {
                    failures.Add($"{damage.Description}: states {string.Join(' ', states)}");
                }
            }
            catch (Exception e) when (e is InvalidOperationException or TimeoutException)
            {
                failures.Add($"{damage.Description}: {e.Message}");
            }
        }

        Assert.True(failures.Count == 0, $"{failures.Count} of {count} damaged stores, {ReliabilityRun.Replay(seed)}:\n{string.Join('\n', failures)}");
    }
}
