using Lexigrow.Engine.Raylib;

namespace Lexigrow.WindowTests;

// the Linux sound library's null device stands in for a sound card: it takes every sample and plays none, so the
// effects are loaded onto a real audio device, played and released, on a machine that has no speakers
[Collection(DisplayResources.Input)]
public class AudioDeviceTests
{
    [DisplayFact]
    public void WithAnAudioDevice_TheEffectsPlayThroughAGame_AndTheRunEndsCleanly()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        var config = temp.File("asound.conf");
        File.WriteAllText(config, "</usr/share/alsa/alsa.conf>\npcm.!default { type null }\n");
        using var game = GameProcess.Start(GameProcess.BuiltFolder, ["--data-dir", data], new Dictionary<string, string> { ["ALSA_CONFIG_PATH"] = config });
        var input = new XInput(game.WindowId());
        GameLog.WaitForWindowOpen(data);

        // the start screen closes and the board grows; the help opens and closes; an empty turn is refused, muted
        // and then not
        input.Key("Return");
        WaitForLog(data, "game: started");
        input.Key("F1");
        input.Key("Escape");
        input.Key("Return");
        input.Key("F4");
        input.Key("Return");
        input.Key("F4");
        WaitForLog(data, "turn: refused");
        game.Terminate();
        var result = game.WaitForExit();

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        Assert.Empty(result.ErrorLines);
        var log = File.ReadAllText(GameLog.PathIn(data));
        Assert.DoesNotContain(RaylibSoundService.NoDeviceLine, log, StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFiles(Path.Combine(data, "crashes")));
    }

    private static void WaitForLog(string data, string text) => X11.WaitUntil(
        () => File.ReadAllText(GameLog.PathIn(data)).Contains(text, StringComparison.Ordinal),
        () => $"the game's log never said \"{text}\"");
}
