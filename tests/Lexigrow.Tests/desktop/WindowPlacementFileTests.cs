/*
 * Writes and reads the window's placement in a temporary folder and checks both the value and what
 * was logged. Each test gets its own instance from xUnit, hence its own folder and its own list of
 * log lines, which the constructor hooks to the static log and Dispose unhooks. The rule running
 * through the tests is that trouble with the file never throws: a read gives null, a write gives
 * up, and one log line names the path. A missing file is the exception, being silent.
 */
using Lexigrow.Desktop;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Raylib;
using Lexigrow.Tests.Game;

namespace Lexigrow.Tests.Desktop;

public sealed class WindowPlacementFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lexigrow-window-").FullName;
    private readonly List<string> logLines = [];

    public WindowPlacementFileTests()
    {
        // The event is static and would keep this instance alive and collecting lines of later
        // tests, so Dispose has to take the handler off again. The two delegates are equal because
        // they share the list and the method.
        Log.LineWritten += logLines.Add;
    }

    private string FilePath => Path.Combine(folder, WindowPlacementFile.FileName);

    public void Dispose()
    {
        Log.LineWritten -= logLines.Add;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Covers a negative X, as on a screen left of the main one, a full-screen window at the
    /// smallest size with no position, and a placement with nothing set.
    /// </summary>
    public static TheoryData<WindowPlacement> Placements =>
    [
        new WindowPlacement { Width = 1280, Height = 720, X = -1900, Y = 40 },
        new WindowPlacement { Width = 360, Height = 480, Fullscreen = true },
        new WindowPlacement(),
    ];

    [Theory]
    [MemberData(nameof(Placements))]
    public void Write_ThenRead_GivesThePlacementBack(WindowPlacement placement)
    {
        WindowPlacementFile.Write(folder, placement);

        Assert.Equal(placement, WindowPlacementFile.Read(folder));
        // The placement must be the only file in the folder, so a write may leave no temporary
        // file behind.
        Assert.Equal([WindowPlacementFile.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Empty(logLines);
    }

    [Fact]
    public void Write_ReplacesTheFileOfTheLastRun()
    {
        WindowPlacementFile.Write(folder, new WindowPlacement { Width = 800, Height = 900, X = 5, Y = 6 });

        // This placement has no position, so the comparison also fails if the 5 and 6 of the first
        // write survive.
        WindowPlacementFile.Write(folder, new WindowPlacement { Width = 1000, Height = 700 });

        Assert.Equal(new WindowPlacement { Width = 1000, Height = 700 }, WindowPlacementFile.Read(folder));
    }

    [Fact]
    public void Write_IntoAFolderThatIsGone_IsLoggedAndTheGameGoesOn()
    {
        // The folder is named but not created, which makes the write fail.
        var gone = Path.Combine(folder, "gone");

        WindowPlacementFile.Write(gone, new WindowPlacement());

        Assert.Contains(Path.Combine(gone, WindowPlacementFile.FileName), Assert.Single(logLines), StringComparison.Ordinal);
    }

    [Fact]
    public void Read_NoFile_GivesNoneAndLogsNothing()
    {
        Assert.Null(WindowPlacementFile.Read(folder));
        Assert.Empty(logLines);
    }

    [Fact]
    public void Read_AFileOfAnOlderRunWithoutSomeValues_TakesTheUsualOnesForThem()
    {
        // Position and fullscreen are absent and take their defaults; the unknown colour is
        // ignored rather than making the file unreadable.
        File.WriteAllText(FilePath, """{ "width": 700, "height": 800, "colour": "blue" }""");

        Assert.Equal(new WindowPlacement { Width = 700, Height = 800 }, WindowPlacementFile.Read(folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[540, 960]")]
    [InlineData("""{ "width": "wide", "height": 960 }""")]
    [InlineData("""{ "width": 540.5, "height": 960 }""")]
    [InlineData("""{ "width": 540, "height": 960, "x": null, "fullscreen": 1 }""")]
    [InlineData("""{ "width": 100, "height": 960 }""")]
    [InlineData("""{ "width": 540, "height": 99999 }""")]
    [InlineData("""{ "width": 540, "height": 960""")]
    public void Read_AnUnreadableFile_IsPassedOverWithOneLogLineNamingIt(string content)
    {
        File.WriteAllText(FilePath, content);

        Assert.Null(WindowPlacementFile.Read(folder));
        Assert.Contains(FilePath, Assert.Single(logLines), StringComparison.Ordinal);
        // The file is left as it was found: reading neither repairs nor deletes it.
        Assert.Equal(content, File.ReadAllText(FilePath));
    }

    // a link is not read through even to a sound placement: what the data folder holds is the game's own
    [Theory]
    [InlineData("fifo")]
    [InlineData("zeros")]
    [InlineData("folder")]
    [InlineData("huge")]
    [InlineData("link")]
    [InlineData("device")]
    [InlineData("socket")]
    public async Task Read_SomethingElseThanASmallFile_IsPassedOverWithOneLogLine_WithoutBlocking(string kind)
    {
        switch (kind)
        {
            case "huge":
                // The JSON is well formed and its size is in range; only the 1,048,576 spaces of
                // padding make it too big to be read.
                File.WriteAllText(FilePath, $$"""{ "width": 540, "height": 960, "padding": "{{new string(' ', 1 << 20)}}" }""");
                break;
            case "link":
                File.CreateSymbolicLink(FilePath, OtherPlacement());
                break;
            case "device" or "socket":
                PipesAndDevices.Make(kind, FilePath);
                break;
            default:
                NonRegularFiles.Put(FilePath, kind);
                break;
        }

        // a blocked read would hang the run; the wait only bounds it
        var placement = await Task.Run(() => WindowPlacementFile.Read(folder)).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Null(placement);
        Assert.Contains(FilePath, Assert.Single(logLines), StringComparison.Ordinal);
    }

    [Fact]
    public void Write_OverALink_ReplacesTheLink_AndLeavesWhatItNamed()
    {
        var other = OtherPlacement();
        File.CreateSymbolicLink(FilePath, other);

        // Writing through the link would change the other file, so the link itself has to be
        // replaced.
        WindowPlacementFile.Write(folder, new WindowPlacement { Width = 1000, Height = 700 });

        // LinkTarget is null for a path that is not a link.
        Assert.Null(new FileInfo(FilePath).LinkTarget);
        Assert.Equal(new WindowPlacement { Width = 1000, Height = 700 }, WindowPlacementFile.Read(folder));
        Assert.Equal("""{ "width": 700, "height": 800 }""", File.ReadAllText(other));
        Assert.Empty(logLines);
    }

    // a sound placement in a folder of its own, for a link to name
    private string OtherPlacement()
    {
        // A subfolder keeps this file apart from FilePath, and Dispose deletes it along with the
        // rest.
        var other = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName, "placement.json");
        File.WriteAllText(other, """{ "width": 700, "height": 800 }""");
        return other;
    }
}
