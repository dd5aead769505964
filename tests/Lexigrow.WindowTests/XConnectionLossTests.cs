using System.Text.Json;

namespace Lexigrow.WindowTests;

[Collection(DisplayResources.DisplayVariable)]
public class XConnectionLossTests
{
    // the X server dies under the game right after a confirmed turn, before the game's quiet-time save (a desktop
    // that crashes, a remote display that drops): the game stores the turn and ends with one line,
    // instead of the X library's own message and a lost turn
    [DisplayFact]
    public void LostXServerRightAfterATurn_TheTurnIsStored_AndTheGameEndsWithOneLine()
    {
        using var temp = new TestFolder();
        var plan = WindowPlayRehearsal.Plan(temp.File("rehearsal"));
        var data = temp.File("data");
        using var server = new PrivateXServer();
        using var game = PlayTurnTests.StartNewGame(data, plan);
        for (var i = 0; i < plan.Word.Length; i++)
        {
            game.Input.Drag(plan.SlotPoints[plan.Slots[i]], plan.CellPoints[i]);
            game.Log.WaitFor("place: ");
        }

        game.Input.Click(plan.ConfirmButton);
        Assert.StartsWith("turn: confirmed", game.Log.WaitFor("turn: "), StringComparison.Ordinal);

        server.Terminate();
        var end = game.WaitForExit();

        using var store = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        Assert.True(store.RootElement.TryGetProperty("English.LevelCountKey", out var level), "the turn was lost");
        Assert.Equal(1, level.GetInt32());
        Assert.Contains("connection to the X display", Assert.Single(end.ErrorLines), StringComparison.Ordinal);
        Assert.Contains(File.ReadLines(GameLog.PathIn(data)), line => line.Contains("connection to the X display", StringComparison.Ordinal));
    }
}
