using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Settings;

namespace Lexigrow.Tests.Settings;

/// <summary>
/// The rack's draw on the settings screen: its switch reads the draw in play in the selected language, turns it over
/// for the letters drawn next and keeps it in the settings file; a draw chosen on the command line is in play and on
/// the switch for the run, but the file is left as it was until the player turns the switch.
/// </summary>
public sealed class LetterDrawSettingTests
{
    [Theory]
    [InlineData(Languages.English, "Balanced", "Even")]
    [InlineData(Languages.Turkish, "Dengeli", "Eşit")]
    public void LettersSwitch_ReadsTheDrawInPlay_AndTurnsItOverAndKeepsIt(Languages language, string balanced, string even)
    {
        using var player = new Player(startLanguage: language);
        player.Press("Settings Button");
        var panel = player.Host.Find<SettingsPanel>()!;
        Assert.Equal(balanced, panel.Letters.Label.Text);

        player.Press("Letters Toggle");

        Assert.Equal(even, panel.Letters.Label.Text);
        Assert.Equal(LetterDraw.Even, player.Letters.LetterDraw);
        Assert.Equal(LetterDraw.Even, SettingsFile.Read(player.DataDirectory).LetterDraw);
        Assert.Contains("\"letters\":\"even\"", File.ReadAllText(Path.Combine(player.DataDirectory, SettingsFile.FileName)), StringComparison.Ordinal);

        player.Press("Letters Toggle");

        Assert.Equal(balanced, panel.Letters.Label.Text);
        Assert.DoesNotContain("letters", File.ReadAllText(Path.Combine(player.DataDirectory, SettingsFile.FileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void DrawChosenForTheRun_IsInPlayAndShown_ButNotKept_UntilTheSwitchIsTurned()
    {
        using var player = new Player(letterDraw: LetterDraw.Even);
        player.Press("Settings Button");
        var panel = player.Host.Find<SettingsPanel>()!;
        Assert.Equal("Even", panel.Letters.Label.Text);
        Assert.Equal(LetterDraw.Even, player.Host.Find<LetterManager>()!.LetterDraw);
        player.Press("Sound Toggle");
        Assert.Equal(LetterDraw.Balanced, SettingsFile.Read(player.DataDirectory).LetterDraw);

        player.Press("Letters Toggle");

        Assert.Equal("Balanced", panel.Letters.Label.Text);
        Assert.Equal(LetterDraw.Balanced, player.Letters.LetterDraw);

        player.Press("Letters Toggle");

        Assert.Equal(LetterDraw.Even, SettingsFile.Read(player.DataDirectory).LetterDraw);
    }
}
