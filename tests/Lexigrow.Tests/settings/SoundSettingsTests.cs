/*
 * Starts a player on its own data folder, in one test with a settings file already written there,
 * and compares the loop's mute flag and master volume with what was stored. Changes then come from
 * both ends: through the settings object, and through F4, whose effect must reach the settings and
 * their file.
 */
using Lexigrow.Engine.Input;
using Lexigrow.Settings;

namespace Lexigrow.Tests.Settings;

/// <summary>The sound as the settings keep it: read at the start, followed in play, and F4's mute kept too.</summary>
public sealed class SoundSettingsTests
{
    /// <summary>
    /// The file holds percent and the loop a fraction, so 35 is read as 0.35. A key left out keeps
    /// its default: the sound on, at 0.8.
    /// </summary>
    [Theory]
    [InlineData(null, false, 0.8f)]
    [InlineData("""{"soundOn":false}""", true, 0.8f)]
    [InlineData("""{"soundVolume":35}""", false, 0.35f)]
    [InlineData("""{"soundOn":false,"soundVolume":0}""", true, 0f)]
    public void TheStoredSound_IsTheSoundFromTheFirstFrame(string? settings, bool muted, float volume)
    {
        using var folder = new TestFolder();
        if (settings is not null)
        {
            File.WriteAllText(folder.File(SettingsFile.FileName), settings);
        }

        using var player = new Player(folder.Path);
        Assert.Equal((muted, volume), (player.Host.Loop.Sound.IsMuted, player.Host.Loop.Sound.MasterVolume));
    }

    [Fact]
    public void ChangedOnTheSettings_TheSoundFollows_AndTheMuteKeyIsKeptInTheFile()
    {
        using var player = new Player();
        player.Start();
        var (settings, sound) = (player.Host.Find<SettingsManager>()!.Settings, player.Host.Loop.Sound);

        settings.Volume = 50;
        settings.IsSoundOn = false;
        Assert.Equal((true, 0.5f), (sound.IsMuted, sound.MasterVolume));

        player.Host.KeyPress(Key.F4);
        player.Host.RunFrames(1);
        Assert.Equal((false, true), (sound.IsMuted, settings.IsSoundOn));
        // Only the stored "false" is ruled out, so the file may hold true or leave the key out.
        Assert.DoesNotContain("\"soundOn\":false", File.ReadAllText(Path.Combine(player.DataDirectory, SettingsFile.FileName)), StringComparison.Ordinal);

        player.Host.KeyPress(Key.F4);
        player.Host.RunFrames(1);
        Assert.False(settings.IsSoundOn);
        Assert.Contains("\"soundOn\":false", File.ReadAllText(Path.Combine(player.DataDirectory, SettingsFile.FileName)), StringComparison.Ordinal);
    }
}
