using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Lexigrow.Common;
using Lexigrow.Save;

namespace Lexigrow.Benchmarks;

/// <summary>
/// One frame of the game with a save of the 31 x 31 board pending at its end, against the same frame with nothing
/// to save, in the same run. Every frame is measured on its own (one call an iteration), so that the percentiles are
/// those of single frames; the board's stored letters alternate between two boards, so that every measured frame
/// of the second kind hands a new save to the writer while the disk is still busy with the one before.
/// </summary>
[Config(typeof(SingleFrames))]
public class SaveFrameBenchmarks
{
    private string dataDirectory = null!;
    private GameHost host = null!;
    private string[] boards = null!;
    private string key = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        dataDirectory = Directory.CreateTempSubdirectory("lexigrow-bench-").FullName;
        LargeBoard.Write(dataDirectory, Languages.English, roomForTurn: false);
        host = LargeBoard.Continue(dataDirectory, Languages.English);
        LargeBoard.ShowWhole(host);
        key = Languages.English + "." + Prefs.WorldLettersKey;
        var store = host.Loop.Preferences;
        var first = store.GetString(key);
        Prefs.SaveWorldLetters(LargeBoard.Letters(Languages.English, roomForTurn: false, seed: 2), Languages.English);
        boards = [first, store.GetString(key)];
        if (boards[0].Length < 10_000 || boards[0] == boards[1])
        {
            throw new InvalidOperationException("The two boards are not two stored 31 x 31 boards.");
        }

        host.RunFrames(1);
        store.WaitForWrites();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        Directory.Delete(dataDirectory, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public bool FrameWithoutSave()
    {
        host.RunFrames(1);
        return host.Loop.Preferences.HasUnsavedChanges;
    }

    [Benchmark]
    public bool FrameWithPendingSave()
    {
        host.Loop.Preferences.SetString(key, boards[frame++ & 1]);
        host.RunFrames(1);
        return host.Loop.Preferences.HasUnsavedChanges;
    }

    /// <summary>Single frames, many of them, with the percentiles of their times.</summary>
    private sealed class SingleFrames : ManualConfig
    {
        public SingleFrames()
        {
            AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithInvocationCount(1).WithUnrollFactor(1).WithIterationCount(3000).WithWarmupCount(200));
            AddColumn(BenchmarkDotNet.Columns.StatisticColumn.P50, BenchmarkDotNet.Columns.StatisticColumn.P95, new PercentileColumn(99));
        }
    }
}
