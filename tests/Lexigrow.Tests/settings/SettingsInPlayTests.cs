using Lexigrow.Engine.Storage;
using Lexigrow.Scenes;
using Lexigrow.Settings;
using Lexigrow.UI;

namespace Lexigrow.Tests.Settings;

/// <summary>The settings as a game plays them: less motion, and the tiles' point values shown or hidden.</summary>
public sealed class SettingsInPlayTests
{
    // the start screen shrinks away after 0.05 s in 0.3 s: 21 frames as written, three with less motion
    [Theory]
    [InlineData("""{"reducedMotion":false}""", 21, 23)]
    [InlineData("""{"reducedMotion":true}""", 2, 4)]
    public void ReducedMotion_ShortensTheStartScreensShrink(string settings, int fewestFrames, int mostFrames)
    {
        using var folder = new TestFolder();
        File.WriteAllText(folder.File(SettingsFile.FileName), settings);
        using var player = new Player(folder.Path);
        var shrunk = false;
        player.Host.Find<UIManager>()!.OnStartScreenShrinked.Subscribe(() => shrunk = true);
        var (x, y) = player.Host.ScreenPointOf(player.Button("Start Button"));
        player.Host.Tap(x, y);

        var frames = 0;
        while (!shrunk && frames < 100)
        {
            player.Host.RunFrames(1);
            frames++;
        }

        Assert.InRange(frames, fewestFrames, mostFrames);
    }

    [Fact]
    public void ReducedMotion_SwitchedOnInPlay_SpeedsUpTheTweensStartedAfterIt()
    {
        using var player = new Player();
        player.Start();
        var settings = player.Host.Find<SettingsManager>()!;
        var tweens = settings.SceneObject.Scene.Tweens;
        Assert.Equal(1, tweens.Speed);

        settings.Settings.IsReducedMotion = true;

        Assert.Equal(SettingsManager.ReducedMotionSpeed, tweens.Speed);
        Assert.Contains("\"reducedMotion\":true", File.ReadAllText(Path.Combine(player.DataDirectory, SettingsFile.FileName)), StringComparison.Ordinal);
    }

    // the rack's seven tiles and the board's letters each draw their points, unless the settings hide them
    [Theory]
    [InlineData(null, true)]
    [InlineData("""{"pointValues":false}""", false)]
    public void PointValues_AreDrawnOnlyWhileTheSettingsShowThem(string? settings, bool drawn)
    {
        using var folder = new TestFolder();
        if (settings is not null)
        {
            File.WriteAllText(folder.File(SettingsFile.FileName), settings);
        }

        using var player = new Player(folder.Path);
        player.Start();
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        player.WaitForBoard();

        Assert.Equal(drawn ? 10 : 0, PointTexts(player));

        // switched over in play, every tile follows at once, those built before the change among them
        player.Host.Find<SettingsManager>()!.Settings.ShowsPointValues = !drawn;
        Assert.Equal(drawn ? 0 : 10, PointTexts(player));
    }

    // however sound the file a link names, it is not the data folder's: the game plays with the usual settings, and
    // the first change writes a file in the link's place, leaving the named one as it was
    [Fact]
    public void LinkAtTheSettingsName_IsNotFollowed_InPlay_NorWrittenThrough()
    {
        using var folder = new TestFolder();
        using var elsewhere = new TestFolder();
        var path = folder.File(SettingsFile.FileName);
        var theirs = elsewhere.File(SettingsFile.FileName);
        const string Theirs = """{"language":"turkish","pointValues":false,"soundVolume":5}""";
        File.WriteAllText(theirs, Theirs);
        File.CreateSymbolicLink(path, theirs);

        using (var player = new Player(folder.Path))
        {
            player.Start();
            player.PlaceWord("CAT", -1, 0, 1, 0);
            player.Confirm();
            player.WaitForBoard();
            Assert.Equal(10, PointTexts(player));
            Assert.Equal(1, player.Game.Level);

            player.Host.Find<SettingsManager>()!.Settings.IsSoundOn = false;
        }

        Assert.Equal(FileEntryKind.File, DiskFileSystem.Instance.Inspect(path).Kind);
        Assert.Equal("""{"language":"english","soundOn":false}""", File.ReadAllText(path));
        Assert.Equal(Theirs, File.ReadAllText(theirs));
        Assert.Single(folder.Log.Split('\n'), line => line.Contains(path, StringComparison.Ordinal));
    }

    private static int PointTexts(Player player)
    {
        var count = 0;
        foreach (var command in player.Host.Loop.BuildDrawList().Commands)
        {
            if (command is { Text.Length: > 0 } && command.Color == Palette.TilePoints)
            {
                count++;
            }
        }

        return count;
    }
}
