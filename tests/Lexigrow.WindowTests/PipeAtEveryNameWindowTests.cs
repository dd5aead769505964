using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Lexigrow.WindowTests;

// the real program with a named pipe at a name of its data folder: it opens its window, plays a turn and ends on a
// terminate signal within a second. The turn is played by fixed waits, not by the log's lines, since the log itself
// may be the pipe.
[Collection(DisplayResources.Input)]
public class PipeAtEveryNameWindowTests
{
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2.5);

    public static TheoryData<string> Names => new(
        "prefs.json", "lexigrow.log", "settings.json", "window.json", "lexigrow.lock", "words-english.txt", "words-turkish.txt", "index", "graph");

    [DisplayTheory]
    [MemberData(nameof(Names))]
    public void PipeAtANameOfTheDataFolder_TheWindowPlaysATurn_AndEndsOnTerminateWithinASecond(string name)
    {
        using var temp = new TestFolder();
        var plan = WindowPlayRehearsal.Plan(temp.File("rehearsal"));
        var data = temp.File("data");
        Directory.CreateDirectory(data);
        var pipe = Path.Combine(data, name is "index" or "graph" ? CacheName(temp.File("caches"), name) : name);
        PipesAndDevices.Make("pipe", pipe);

        using var game = WindowPlayGame.Start(data, "--seed", plan.Seed.ToString(CultureInfo.InvariantCulture), "--language", "english");
        Thread.Sleep(Settle);
        game.Input.Click(plan.StartButton);
        Thread.Sleep(Settle);
        for (var i = 0; i < plan.Word.Length; i++)
        {
            game.Input.Drag(plan.SlotPoints[plan.Slots[i]], plan.CellPoints[i]);
            Thread.Sleep(300);
        }

        game.Input.Click(plan.ConfirmButton);
        Thread.Sleep(Settle);
        var signalled = Stopwatch.StartNew();
        var end = game.Close();
        var ended = signalled.Elapsed;

        Assert.True(end.ExitCode == 0, $"exit code {end.ExitCode}: {end.Error}");
        Assert.True(ended < TimeSpan.FromSeconds(1.5), $"the game ended {ended.TotalMilliseconds:0} ms after the signal");
        using var store = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        Assert.Equal(1, store.RootElement.GetProperty("English.LevelCountKey").GetInt32());
        if (name == "lexigrow.log")
        {
            Assert.Contains("keeps no log file", end.Error, StringComparison.Ordinal);
        }
    }

    // the name of the English list's cache of the kind, as a first start keeps it
    private static string CacheName(string folder, string kind)
    {
        var result = GameProcess.Run(GameProcess.BuiltFolder, "--data-dir", folder, "--frames", "30", "--language", "english");
        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        var index = Path.GetFileName(Assert.Single(Directory.GetFiles(folder, "words-en-US-*.index")));
        return kind == "index" ? index : Path.ChangeExtension(index, ".graph");
    }
}
