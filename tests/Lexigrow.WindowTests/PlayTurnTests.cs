/*
 * Plays a seeded new game through its window and compares what happens with a plan made beforehand
 * by a headless rehearsal. The plan gives the seed, the points to press and the expected rack,
 * word and coins. StartNewGame brings the window to the same deal and waits until the board is
 * shown, and only then may a test drag tiles. Results are read from the game's log, its pictures
 * and, once it has ended, its saved store.
 */
using System.Globalization;
using System.Text.Json;
using Lexigrow.Scenes;

namespace Lexigrow.WindowTests;

// the real program in its window, played with real X input at the points the headless rehearsal found
[Collection(DisplayResources.Input)]
public class PlayTurnTests
{
    [DisplayFact]
    public void DraggedTile_IsPlacedOnTheCellItIsDroppedOn()
    {
        using var temp = new TestFolder();
        // The rehearsal gets a folder of its own, so nothing it keeps there can reach the window's
        // game, which has to start new.
        var plan = WindowPlayRehearsal.Plan(temp.File("rehearsal"));
        using var game = StartNewGame(temp.File("data"), plan);

        game.Input.Drag(plan.SlotPoints[0], plan.CellPoints[1]);

        Assert.Equal($"place: {plan.Rack[0]} at ({WindowPlayRehearsal.Columns[1]}, {WindowPlayRehearsal.Row})", game.Log.WaitFor("place: "));
        var end = game.Close();
        Assert.True(end.ExitCode == 0, $"exit code {end.ExitCode}: {end.Error}");
    }

    [DisplayFact]
    public void NewGame_WordDraggedOntoTheRowAndConfirmed_LocksItsLettersAndPaysItsPoints()
    {
        using var temp = new TestFolder();
        var plan = WindowPlayRehearsal.Plan(temp.File("rehearsal"));
        var data = temp.File("data");
        using var game = StartNewGame(data, plan);

        for (var i = 0; i < plan.Word.Length; i++)
        {
            // Slots maps a letter of the word to its place in the rack: if Slots[0] is 4, the
            // first drag goes from SlotPoints[4] to CellPoints[0]. Waiting for each log line keeps
            // the next drag from starting before this tile lies.
            game.Input.Drag(plan.SlotPoints[plan.Slots[i]], plan.CellPoints[i]);
            Assert.Equal($"place: {plan.Word[i]} at ({WindowPlayRehearsal.Columns[i]}, {WindowPlayRehearsal.Row})", game.Log.WaitFor("place: "));
        }

        game.Input.Click(plan.ConfirmButton);
        Assert.StartsWith("turn: confirmed", game.Log.WaitFor("turn: "), StringComparison.Ordinal);

        // the game is saved a while after the turn, once the board has grown
        game.Log.WaitFor("save: English.WorldLettersKey");
        game.WaitForPicture(picture => plan.LockedFacePoints.All(point => picture.Shows(point, Palette.Locked))
            ? null
            : $"the word's tiles in the locked colour {WindowPlayColours.Hex(Palette.Locked)}, but they show {string.Join(", ", plan.LockedFacePoints.Select(picture.Describe))}");
        // The game has to end before its store is read below.
        var end = game.Close();
        Assert.True(end.ExitCode == 0, $"exit code {end.ExitCode}: {end.Error}");

        using var store = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        var prefs = store.RootElement;
        Assert.Equal(1, prefs.GetProperty("English.LevelCountKey").GetInt32());
        Assert.Equal(plan.Points, prefs.GetProperty("CoinKey").GetInt32());
        // The board is kept as JSON text inside a JSON string, so it is parsed a second time.
        using var board = JsonDocument.Parse(prefs.GetProperty("English.WorldLettersKey").GetString()!);
        // Sorting by X makes the check independent of the order in which the letters were saved.
        var locked = board.RootElement.GetProperty("Letters").EnumerateArray()
            .OrderBy(letter => letter.GetProperty("X").GetInt32())
            .Select(letter => $"{letter.GetProperty("Letter").GetString()} at ({letter.GetProperty("X").GetInt32()}, {letter.GetProperty("Y").GetInt32()})");
        // The whole lists are compared, so a missing or additional letter fails too. The word
        // needs a letter for each of the columns.
        Assert.Equal(WindowPlayRehearsal.Columns.Select((x, i) => $"{plan.Word[i]} at ({x}, {WindowPlayRehearsal.Row})"), locked);
    }

    // the seeded game opened, its start screen's button pressed, its board shown
    internal static WindowPlayGame StartNewGame(string data, WindowPlayPlan plan)
    {
        var game = WindowPlayGame.Start(data, "--seed", plan.Seed.ToString(CultureInfo.InvariantCulture), "--language", "english");
        try
        {
            const int Width = WindowPlayRehearsal.ScreenWidth;
            const int Height = WindowPlayRehearsal.ScreenHeight;
            // The plan's points are pixels of the rehearsal's screen, so they hit their targets
            // only if window and drawing both have that size.
            Assert.Equal($"Window open at {Width} x {Height}, drawing {Width} x {Height} pixels", game.Log.WaitFor("Window open at "));

            // the first picture shows that the game runs its frames and reads the input
            game.Screenshot();
            game.Input.Click(plan.StartButton);
            Assert.Equal("game: started English level 0", game.Log.WaitFor("game: "));

            // the seed deals the window the rack it dealt the rehearsal
            Assert.Equal(plan.RackLine, game.Log.WaitFor("rack: "));
            // The check returns null once the picture is right, and otherwise the text for the
            // failure. Its points lie on the sides of the cells, which a cell still growing does
            // not cover.
            game.WaitForPicture(picture => plan.CellEdgePoints.All(point => picture.Shows(point, Palette.EmptyCell))
                ? null
                : $"the first board's cells ({WindowPlayColours.Hex(Palette.EmptyCell)}) at full size, but their sides show {string.Join(", ", plan.CellEdgePoints.Select(picture.Describe))}");
            return game;
        }
        catch
        {
            // The caller owns the game only once it is returned, so a failed check in here must
            // end the process itself.
            game.Dispose();
            throw;
        }
    }
}
