using System.Collections.Concurrent;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// Kills of child processes, a row of them per worker: the children share nothing, so several are killed at
/// once, each worker's on a data folder of its own, which every kill of the row takes over from the one before.
/// The rows stop at the first fault; each fault names the seed, the worker and the kill.
/// </summary>
internal static class KillSeries
{
    /// <summary>Number of rows run at once.</summary>
    public static int Workers { get; } = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    /// <summary>
    /// Runs the kills: each kill gets the worker, its folder, what the kill before found in the store (for the
    /// first, what <paramref name="first"/> gives for the fresh folder) and the worker's random source.
    /// </summary>
    public static (List<TOutcome> Outcomes, List<string> Faults) Run<TFound, TOutcome>(
        int kills, int seed, Func<int, string, TFound> first, Func<int, string, TFound, Random, TOutcome> killOnce)
        where TOutcome : IKillOutcome<TFound>
    {
        ArgumentNullException.ThrowIfNull(first);
        ArgumentNullException.ThrowIfNull(killOnce);
        var faults = new ConcurrentQueue<string>();
        var outcomes = new ConcurrentBag<TOutcome>();
        Parallel.For(0, Workers, new ParallelOptions { MaxDegreeOfParallelism = Workers }, worker =>
        {
            var share = (kills / Workers) + (worker < kills % Workers ? 1 : 0);
            using var folder = new TestFolder();
            var random = new Random(unchecked(seed + (worker * 7919)));
            var found = first(worker, folder.Path);
            for (var kill = 0; kill < share && faults.IsEmpty; kill++)
            {
                var outcome = killOnce(worker, folder.Path, found, random);
                outcomes.Add(outcome);
                found = outcome.Found;
                if (outcome.Fault is { } fault)
                {
                    faults.Enqueue($"{ReliabilityRun.Replay(seed)}, worker {worker}, kill {kill}: {fault}");
                }
            }
        });

        return ([.. outcomes], [.. faults]);
    }
}
