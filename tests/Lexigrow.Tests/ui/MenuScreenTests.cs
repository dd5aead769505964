/*
 * Plays a turn or presses the settings' switches, then compares the texts, sizes and stored values
 * of the two panels with what that input must give. The statistics tests need a confirmed word
 * before the panel has figures to show; the settings test works from the start screen without a
 * game. Expected texts depend on the language, so a panel that stays in the other one fails.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Settings;
using Lexigrow.Stats;
using Lexigrow.Tests.Input;

namespace Lexigrow.Tests.UI;

/// <summary>What the statistics and the settings screens show and do, in both languages.</summary>
public sealed class MenuScreenTests
{
    [Theory]
    [InlineData(Languages.English, "CAT", "İstatistikler", false)]
    [InlineData(Languages.English, "CAT", "Statistics", true)]
    [InlineData(Languages.Turkish, "GÖZ", "İstatistikler", true)]
    public void StatisticsScreen_ShowsTheFiguresAndTheChartOfTheLanguageInIt(Languages language, string word, string title, bool titleInLanguage)
    {
        using var player = new Player();
        var keys = new KeyboardPlayer(player);
        keys.Start(language);
        player.PlaceWord(word, -1, 0, 1, 0);
        player.Confirm();
        player.WaitForBoard();

        keys.Press(Key.F3);
        keys.Settle();

        var panel = player.Host.Find<StatisticsPanel>()!;
        var texts = Texts(panel);
        // The case with false plays in English and looks for the Turkish title, which must be
        // absent.
        Assert.Equal(titleInLanguage, texts.Contains(title));
        Assert.Equal(language == Languages.English ? "English" : "Türkçe", panel.LanguageName.Text);
        Assert.Equal(
            ["1", "1", "0", "1", "1", word, $"{word}  +{player.Coins}", $"{player.Coins}"],
            panel.Values.Take(8).Select(value => value.Text));
        // the move finder judged the turn, so its row shows; no word of the player's own list was written
        Assert.True(panel.Rows[(int)StatisticsRow.BestPossible].SceneObject.ActiveSelf);
        Assert.False(panel.Rows[(int)StatisticsRow.OwnWords].SceneObject.ActiveSelf);

        // one bar of three letters stands at full height, the others are stubs
        Assert.Equal([3, 3, 3, 3, 3, 3, 3, 3, 3, 3], panel.Chart.Bars.Where((_, i) => i != 1).Select(bar => (int)bar.Rect.Size.Y));
        // Index 1 is the bar for three letters. One word already fills MaxHeight, so a bar's
        // height is a share and not a number of words.
        Assert.Equal(panel.Chart.MaxHeight, panel.Chart.Bars[1].Rect.Size.Y);
        Assert.Equal("1", panel.Chart.Counts[1].Text);
        Assert.False(panel.Chart.Empty.SceneObject.ActiveSelf);
    }

    [Fact]
    public void StatisticsScreen_ShowsTheShareOfBestPayingTurns_OnceThereIsOne()
    {
        using var player = new Player();
        player.Start();

        // the rest of the rack makes ZAP, which pays more than CAT
        player.Deal("CATZPQX");
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        // Hands the keeper a best of 20 directly. CAT was confirmed for less, so of the one turn
        // judged none reached its best, which reads as 0 of 1 and 0%.
        player.Host.Find<StatisticsKeeper>()!.RecordBestPossible(20);
        var panel = player.Host.Find<StatisticsPanel>()!;

        panel.Show();

        Assert.True(panel.Rows[(int)StatisticsRow.BestPossible].SceneObject.ActiveSelf);
        Assert.Equal("0%  (0 of 1)", panel.Values[(int)StatisticsRow.BestPossible].Text);
    }

    [Theory]
    [InlineData(Languages.English, "Off", "70%", "Hidden")]
    [InlineData(Languages.Turkish, "Kapalı", "%70", "Gizli")]
    public void SettingsScreen_ItsSwitchesChangeTheSettings_AndItSpeaksTheSelectedLanguage(Languages language, string off, string volume, string hidden)
    {
        using var player = new Player();
        var keys = new KeyboardPlayer(player);
        if (language == Languages.Turkish)
        {
            // English is selected at first, and one step to the right selects Turkish, whose texts
            // the panel must then use.
            player.Press("Right Arrow");
        }

        player.Press("Settings Button");
        player.Press("Sound Toggle");
        player.Press("Volume Down Button");
        player.Press("Point Values Toggle");
        player.Press("Reduced Motion Toggle");
        player.Press("Multisampling Toggle");

        var panel = player.Host.Find<SettingsPanel>()!;
        var settings = player.Host.Find<SettingsManager>()!.Settings;
        // One press takes the volume from 80 to 70. Reduced motion is the only switch that starts
        // off, so its press leaves it on while the others end off.
        Assert.Equal((false, 70, false, true, false), (settings.IsSoundOn, settings.Volume, settings.ShowsPointValues, settings.IsReducedMotion, settings.IsMultisampling));
        Assert.Equal((off, volume, hidden), (panel.Sound.Label.Text, panel.VolumeText.Text, panel.PointValues.Label.Text));
        // Reads the file while the player is still running, so the changes must be written as they
        // are made and not only on closing.
        var stored = SettingsFile.Read(player.DataDirectory);
        Assert.Equal((false, 70, true), (stored.IsSoundOn, stored.Volume, stored.IsReducedMotion));

        // From 70, twelve steps of 10 would give 190, so the volume has to stop at MaxVolume,
        // where the fill is exactly as wide as its track.
        for (var i = 0; i < 12; i++)
        {
            panel.VolumeUp();
        }

        Assert.Equal(GameSettings.MaxVolume, settings.Volume);
        Assert.Equal(panel.VolumeWidth, panel.VolumeFill.Rect.Size.X);
        keys.Press(Key.Escape);
        keys.Settle();
        Assert.False(panel.IsShown);
    }

    /// <summary>
    /// Collects the labels of the panel's whole subtree, so a test can look for a text without
    /// knowing which label holds it.
    /// </summary>
    private static List<string> Texts(StatisticsPanel panel) => [.. panel.SceneObject.GetComponentsInChildren<Label>().Select(label => label.Text)];
}
