using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Settings;
using Lexigrow.Tests.Input;

namespace Lexigrow.Tests.Settings;

/// <summary>
/// Found by play: under a software rasteriser the window leaves multisampling off, while the Smooth edges setting
/// read On. Its note now says what the window does, and what the next start will do where that differs.
/// </summary>
public sealed class SmoothEdgesTests
{
    /// <summary>The setting, what the window does, and the note that says so.</summary>
    public static TheoryData<bool, EdgeSmoothing, Languages, string> Notes => new()
    {
        { true, EdgeSmoothing.Multisampled, Languages.English, "Now: on, 4x multisampling" },
        { false, EdgeSmoothing.Multisampled, Languages.English, "Now: on, 4x multisampling · off from the next start" },
        { true, EdgeSmoothing.Off, Languages.English, "Now: off · on from the next start" },
        { false, EdgeSmoothing.Off, Languages.Turkish, "Şu an: kapalı" },

        // a driver that draws in software gets no multisampling at the next start either, unless the command line asks
        { true, EdgeSmoothing.OffInSoftware, Languages.English, "Now: off (drawn in software)" },
        { true, EdgeSmoothing.OffInSoftware, Languages.Turkish, "Şu an: kapalı (yazılımla çiziliyor)" },
        { false, EdgeSmoothing.OffInSoftware, Languages.English, "Now: off (drawn in software)" },
        { false, EdgeSmoothing.Multisampled, Languages.Turkish, "Şu an: açık, 4x çoklu örnekleme · sonraki açılışta kapalı" },

        // without a window nothing is known of it
        { true, EdgeSmoothing.Unknown, Languages.English, "Multisampling: from the next start, where the window has it" },
    };

    [Theory]
    [MemberData(nameof(Notes))]
    public void SmoothEdgesNote_SaysWhatTheWindowDoes(bool setting, EdgeSmoothing window, Languages language, string note)
    {
        using var folder = new TestFolder();
        File.WriteAllText(folder.File(SettingsFile.FileName), setting ? "{}" : """{"multisampling":false}""");
        using var player = new Player(folder.Path, startLanguage: language);
        player.Host.Loop.EdgeSmoothing = window;
        var keys = new KeyboardPlayer(player);

        keys.Press(Key.F5);
        keys.Settle();

        Assert.Equal(note, player.Host.Find<SettingsPanel>()!.MultisamplingNote.Text);
    }

    [Fact]
    public void SmoothEdgesSwitched_TheNoteSaysWhatTheNextStartDoes()
    {
        using var player = new Player();
        player.Host.Loop.EdgeSmoothing = EdgeSmoothing.Multisampled;
        var keys = new KeyboardPlayer(player);
        keys.Press(Key.F5);
        keys.Settle();
        var panel = player.Host.Find<SettingsPanel>()!;

        player.Press("Multisampling Toggle");
        Assert.Equal("Now: on, 4x multisampling · off from the next start", panel.MultisamplingNote.Text);
        Assert.Equal("Off", panel.Multisampling.Label.Text);

        player.Press("Multisampling Toggle");
        Assert.Equal("Now: on, 4x multisampling", panel.MultisamplingNote.Text);
    }
}
