using System.Globalization;

namespace Lexigrow.WindowTests;

public class FrameCapTests
{
    private const int Frames = 180;

    // three quarters of what the frames take at 60 Hz (3 s), the longest refresh a monitor has; undelayed under a
    // virtual X server, whose driver does not wait for a refresh, they took about 1.2 s here
    private static readonly TimeSpan Least = TimeSpan.FromSeconds(2.25);

    [DisplayFact]
    public void FramesOnADisplayThatDoesNotWaitForItsRefresh_ArePacedToIt()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");

        var result = GameProcess.Run(GameProcess.BuiltFolder, "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--data-dir", data);
        var ended = DateTime.UtcNow;

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        var open = File.ReadLines(Path.Combine(data, "lexigrow.log")).Single(line => line.Contains("Window open", StringComparison.Ordinal));
        var opened = DateTime.Parse(open.Split(' ')[0], CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        Assert.True(ended - opened >= Least, $"{Frames} frames took {(ended - opened).TotalSeconds:0.00} s from the window's opening");
    }
}
