/*
 * Runs the built game as a child process with its measuring and reporting options and checks its
 * exit code and what it writes. The two generated patterns hold the exact wording of the printed
 * lines, and Number reads the named groups of a bench match. The tests share no state: those that
 * open a window give the game a data folder of their own.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Lexigrow.Desktop;

namespace Lexigrow.WindowTests;

public partial class MeasureTests
{
    [DisplayFact]
    public void BenchFrames_PrintsTheFrameTimesOfThatManyFramesInOneLine()
    {
        using var temp = new TestFolder();

        var result = GameProcess.Run(GameProcess.BuiltFolder, "--bench-frames", "40", "--data-dir", temp.File("data"));

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        // The pattern is anchored at both ends, so a further line in the output fails the match.
        var match = BenchLine().Match(result.Output.Trim());
        Assert.True(match.Success, $"not a bench line: {result.Output}");
        var (p50, p99, mean, max) = (Number(match, "p50"), Number(match, "p99"), Number(match, "mean"), Number(match, "max"));
        // The mean is held only against the maximum, since a few slow frames can lift it above the
        // median.
        Assert.True(p50 > 0 && p50 <= p99 && p99 <= max && mean <= max, $"inconsistent: {result.Output}");
        Assert.Empty(result.Error);
    }

    [DisplayFact]
    public void StartupTime_PrintsTheTimeToTheFirstFrame_AndAPlainRunPrintsNothing()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");

        var timed = GameProcess.Run(GameProcess.BuiltFolder, "--frames", "1", "--startup-time", "--data-dir", data);
        // The same run without --startup-time, so its empty output shows that the line comes from
        // that option alone.
        var plain = GameProcess.Run(GameProcess.BuiltFolder, "--frames", "1", "--data-dir", data);

        Assert.Equal(0, timed.ExitCode);
        Assert.Matches(StartupLine(), timed.Output.Trim());
        Assert.Empty(timed.Error);
        Assert.Equal((0, "", ""), (plain.ExitCode, plain.Output, plain.Error));
    }

    [DisplayFact]
    public void Verbose_WritesTheLogToTheConsoleToo()
    {
        using var temp = new TestFolder();

        var result = GameProcess.Run(GameProcess.BuiltFolder, "--frames", "2", "--verbose", "--data-dir", temp.File("data"));

        Assert.Equal(0, result.ExitCode);
        Assert.Contains(result.ErrorLines, line => line.Contains("INFO Window open at", StringComparison.Ordinal));
    }

    [Fact]
    public void Version_IsTheGamesOwn()
    {
        // Read from the assembly that holds CommandLine, so a new version number needs no change
        // here.
        var version = typeof(CommandLine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

        var result = GameProcess.Run(GameProcess.BuiltFolder, "--version");

        Assert.Equal((0, version), (result.ExitCode, result.Output.Trim()));
    }

    /// <summary>
    /// The invariant culture keeps the point a decimal point: under a German culture "16.667" would
    /// be read as 16667.
    /// </summary>
    private static double Number(Match match, string name) => double.Parse(match.Groups[name].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// The 40 must match the count passed to --bench-frames, and the group names those passed to
    /// Number.
    /// </summary>
    [GeneratedRegex(@"^40 frames, frame time in ms: p50 (?<p50>\d+\.\d{3}), p99 (?<p99>\d+\.\d{3}), mean (?<mean>\d+\.\d{3}), max (?<max>\d+\.\d{3})$")]
    private static partial Regex BenchLine();

    [GeneratedRegex(@"^Start-up: \d+ ms from the start of the process to the first frame shown\.$")]
    private static partial Regex StartupLine();
}
