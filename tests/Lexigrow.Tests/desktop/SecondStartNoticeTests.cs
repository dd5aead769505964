using Lexigrow.Desktop;
using Lexigrow.Settings;

namespace Lexigrow.Tests.Desktop;

/// <summary>Found by play: a second start's notice was English after Turkish games. It speaks the language last played.</summary>
public sealed class SecondStartNoticeTests
{
    [Theory]
    [InlineData(null, "Lexigrow is already running")]
    [InlineData("""{"language":"english"}""", "Lexigrow is already running")]
    [InlineData("""{"language":"turkish","soundOn":false}""", "Lexigrow zaten açık")]

    // a file the game cannot read leaves the notice in English, as a first start's game is
    [InlineData("""{"language":"turkish" """, "Lexigrow is already running")]
    [InlineData("""{"language":"klingon"}""", "Lexigrow is already running")]
    public void Notice_SpeaksTheLanguageLastPlayed_AndNamesTheFolder(string? settings, string firstLine)
    {
        using var folder = new TestFolder();
        if (settings is not null)
        {
            File.WriteAllText(folder.File(SettingsFile.FileName), settings);
        }

        var lines = SecondStartNotice.Text(folder.Path).Split('\n');

        Assert.Equal(firstLine, lines[0]);
        Assert.Contains(folder.Path, lines);
        Assert.Contains(lines, line => line.Contains("--data-dir", StringComparison.Ordinal));
    }
}
