/*
 * Follows the chosen language from one player to the next over the same data folder. A first
 * player presses, starts and is closed, and a second one, or the settings file itself, shows what
 * was kept. Other tests write the file before the player is created, because it is read at that
 * point. Log lines are collected from the constructor on, so that a file passed over at start-up
 * is seen to be reported once.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Language;
using Lexigrow.Settings;
using Lexigrow.Tests.Game;
using Lexigrow.UI;

namespace Lexigrow.Tests.Settings;

/// <summary>The language last played, remembered in the settings file of the data folder and shown first at the next start.</summary>
public sealed class LanguageSettingTests : IDisposable
{
    /// <summary>
    /// The test class is created anew for each test case, so each case has its own folder and log.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("lexigrow-settings-").FullName;
    // background work of the scene logs too, from its own threads
    private readonly ConcurrentQueue<string> logLines = new();

    public LanguageSettingTests()
    {
        // The event is static and outlives the test, so Dispose has to take the handler off again.
        // Otherwise lines of later tests would still reach this queue.
        Log.LineWritten += logLines.Enqueue;
    }

    private string SettingsPath => Path.Combine(folder, SettingsFile.FileName);

    public void Dispose()
    {
        Log.LineWritten -= logLines.Enqueue;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void GameStartedInTurkish_TheNextStartOnTheFolderShowsTurkishFirst()
    {
        // The first player is closed before the next one opens the same folder, as two runs of the
        // game would follow each other.
        using (var player = new Player(folder))
        {
            player.Press("Right Arrow");
            player.Start();
        }

        using var next = new Player(folder);

        Assert.Equal(Languages.Turkish, next.Host.Find<LanguageManager>()!.SelectedLanguage);
        Assert.Equal("Türkçe", next.Host.Find<UIManager>()!.SelectedLanguageText!.Text);
        // Line breaks and spaces are removed first, so only the content of the file is compared
        // and not its layout.
        Assert.Equal("""{"language":"turkish"}""", File.ReadAllText(SettingsPath).ReplaceLineEndings("").Replace(" ", "", StringComparison.Ordinal));
        var prefs = Path.Combine(folder, "prefs.json");
        // The store may not exist yet after a start without a turn; if it does, it must not
        // mention the language.
        Assert.True(!File.Exists(prefs) || !File.ReadAllText(prefs).Contains("language", StringComparison.OrdinalIgnoreCase), "the game store holds the language");
    }

    [Fact]
    public void RestartOfATurkishGame_ShowsTurkishOnTheStartScreen()
    {
        using var player = new Player(folder);
        player.Press("Right Arrow");
        player.Start();

        // The restart takes effect over the next frames, so the new start screen is looked up only
        // after them.
        player.Game.RestartScene();
        player.Host.RunFrames(2);

        Assert.Equal(Languages.Turkish, player.Host.Find<LanguageManager>()!.SelectedLanguage);
    }

    [Fact]
    public void LanguageOnlyBrowsed_IsNotRemembered()
    {
        using (var player = new Player(folder))
        {
            // The arrow changes only what is shown. The language is written when a game starts, so
            // here no file may appear at all.
            player.Press("Right Arrow");
        }

        using var next = new Player(folder);

        Assert.Equal(Languages.English, next.Host.Find<LanguageManager>()!.SelectedLanguage);
        Assert.False(File.Exists(SettingsPath));
    }

    [Fact]
    public void LanguageOfTheCommandLine_OverridesTheRememberedOne()
    {
        // The file says Turkish, so English can only win here through the argument.
        File.WriteAllText(SettingsPath, """{"language":"turkish"}""");
        using var player = new Player(folder, startLanguage: Languages.English);

        Assert.Equal(Languages.English, player.Host.Find<LanguageManager>()!.SelectedLanguage);
    }

    [Fact]
    public void SettingsOfANewerGame_AreKeptWhenTheLanguageIsWritten()
    {
        // The volume and sound entries stand for keys this game does not write in this form.
        // Writing the language must change its own entry and carry the others over, nested ones
        // included.
        File.WriteAllText(SettingsPath, """{"language":"english","volume":0.25,"sound":{"muted":true}}""");

        using (var player = new Player(folder))
        {
            player.Press("Right Arrow");
            player.Start();
        }

        var settings = JsonNode.Parse(File.ReadAllText(SettingsPath))!;
        Assert.Equal("turkish", (string?)settings["language"]);
        Assert.Equal(0.25, (double?)settings["volume"]);
        Assert.True((bool?)settings["sound"]!["muted"]);
    }

    /// <summary>
    /// Covers an empty file, text that is no JSON, a wrong root, a wrong type, an unknown name, a
    /// cut-off file and a repeated key. In the last case taking the later value would also give
    /// English, so there the log line is what shows the refusal.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{"language": 1}""")]
    [InlineData("""{"language": "klingon"}""")]
    [InlineData("""{"language": "turkish""")]
    [InlineData("""{"language": "turkish", "language": "english"}""")]
    public void DamagedSettings_ArePassedOverWithOneLogLine(string content)
    {
        File.WriteAllText(SettingsPath, content);

        using var player = new Player(folder);

        Assert.Equal(Languages.English, player.Host.Find<LanguageManager>()!.SelectedLanguage);
        // The line is searched by file name and must then hold the full path, so a second line
        // naming the file fails as well.
        Assert.Contains(SettingsPath, Assert.Single(logLines, line => line.Contains(SettingsFile.FileName, StringComparison.Ordinal)), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("zeros")]
    [InlineData("folder")]
    [InlineData("huge")]
    public void SettingsThatAreNoSmallRegularFile_ArePassedOverWithOneLogLine_AndNeverBlock(string kind)
    {
        if (kind == "huge")
        {
            // Valid JSON with over two million characters of padding (2 << 20 is 2,097,152). It
            // asks for Turkish, so getting English shows that it was refused for its size.
            File.WriteAllText(SettingsPath, $$"""{"language":"turkish","padding":"{{new string('x', 2 << 20)}}"}""");
        }
        else
        {
            NonRegularFiles.Put(SettingsPath, kind);
        }

        // A pipe without a writer would block a plain read, in which case the test would hang here
        // instead of failing.
        using var player = new Player(folder);

        Assert.Equal(Languages.English, player.Host.Find<LanguageManager>()!.SelectedLanguage);
        Assert.Single(logLines, line => line.Contains(SettingsPath, StringComparison.Ordinal));
    }
}
