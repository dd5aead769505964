/*
 * Plays two scripted turns, CAT and then BAT down through its A, and compares the stored text with
 * the exact JSON expected. The player is closed before prefs.json is read, so what the rack should
 * look like is worked out while its tiles still exist. A change in field names, order or spacing
 * fails here, even if the game could still load its own output.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lexigrow.Tests.Scenarios;

public sealed class SavedGameTextTests
{
    [Fact]
    public void ScriptedGame_IsStoredAsCompactJsonOfItsRecords()
    {
        using var folder = new TestFolder();
        // Slots lie 45 apart and start at -135, so slot 0 is stored with X -135, slot 3 with 0 and
        // slot 6 with 135.
        string rack;
        using (var player = new Player(folder.Path))
        {
            player.Start();
            player.PlaceWord("CAT", -1, 0, 1, 0);
            player.Confirm();
            player.WaitForBoard();
            // After the shuffle a tile's slot can differ from its place in the list, so the stored
            // X has to follow the slot.
            player.Press("Shuffle Button");
            player.Deal("BT");
            player.Place(0, 0, 1);
            player.Place(1, 0, -1);
            player.Confirm();
            player.WaitForSave();

            // the rack in the order its tiles registered, each at the slot it is shown in now
            rack = string.Join(",", player.Letters.UILetters!.Select(tile =>
                string.Create(CultureInfo.InvariantCulture, $$"""{"X":{{-135 + (45 * tile.GetIndex())}},"Y":0,"Letter":"{{tile.LetterValue}}"}""")));
        }

        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(folder.Path, "prefs.json")))!.AsObject();

        // the cells lock in the order they were created: the column under the A before the row above it
        Assert.Equal(
            """{"Letters":[{"X":-1,"Y":0,"Letter":"C"},{"X":0,"Y":0,"Letter":"A"},{"X":1,"Y":0,"Letter":"T"},{"X":0,"Y":-1,"Letter":"T"},{"X":0,"Y":1,"Letter":"B"}]}""",
            stored["English.WorldLettersKey"]!.GetValue<string>());
        Assert.Equal("""{"Letters":[""" + rack + "]}", stored["English.UILettersKey"]!.GetValue<string>());
        Assert.Equal("""{"list":["cat","bat"]}""", stored["English.DiscoveredLetterNumberKey"]!.GetValue<string>());
        Assert.Equal(2, stored["English.FoundLetterNumberKey"]!.GetValue<int>());
        Assert.Equal(2, stored["English.LevelCountKey"]!.GetValue<int>());
        // Coins and words add up over both turns. The coin key has no language prefix, unlike the
        // keys of the board, rack and level.
        Assert.Equal(10, stored["CoinKey"]!.GetValue<int>());
        Assert.DoesNotContain(stored, entry => entry.Key.StartsWith("Turkish.", StringComparison.Ordinal));
    }
}
