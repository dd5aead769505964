using Lexigrow.Engine.Raylib;

namespace Lexigrow.WindowTests;

public class SilentStartTests
{
    [DisplayFact]
    public void WithoutAnAudioDevice_TheGamePlaysSilent_AfterOneLogLineAndNothingOnTheOutput()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");

        // the start plays its effects into a service without a device; the turns in a window play the rest
        var result = GameProcess.Run(GameProcess.BuiltFolder, "--frames", "40", "--data-dir", data);

        Assert.Equal(0, result.ExitCode);
        Assert.Empty(result.Output);
        Assert.Empty(result.ErrorLines);
        var log = File.ReadLines(GameLog.PathIn(data)).ToList();
        var lines = log.Count(line => line.Contains(RaylibSoundService.NoDeviceLine, StringComparison.Ordinal));

        // a virtual X server's machine has no sound card; a desktop with one opens it without a word
        Assert.Equal(Directory.Exists("/dev/snd") ? 0 : 1, lines);
        Assert.DoesNotContain(log, line => line.Contains("AUDIO", StringComparison.Ordinal));
    }
}
