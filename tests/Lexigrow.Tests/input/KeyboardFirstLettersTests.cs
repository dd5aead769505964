/*
 * Checks where the cursor first appears in a new or continued game, and what happens to a typed
 * letter that cannot be placed. The first tests start a game and read the cursor's cell, the
 * continued one after another Player has saved to the same folder. The last test sets up one
 * situation for each case of Letters, sends one keystroke while listening to the log, then samples
 * the cursor's angle frame by frame. A refusal must show in both places, the log line and the
 * shake, and an accepted key in neither.
 */
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Input;
using Lexigrow.Language;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.Input;

public sealed class KeyboardFirstLettersTests
{
    [Theory]
    [InlineData(Languages.English, "CAT", "cat")]
    [InlineData(Languages.Turkish, "ŞİŞ", "şiş")]
    public void NewGame_ShowsTheCursorOnTheRowsFirstCell_WhichTakesTheWholeWordTyped(Languages language, string rack, string word)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(language);

        Assert.True(keys.Cursor.IsShown);
        Assert.Equal((-1, 0), keys.CursorCell);
        // Compared exactly, without rounding: the cursor must stand on its cell from the start, at
        // the depth of the letters, not be on its way there.
        Assert.Equal(new Vec3(-1, 0, player.Letters.LetterZAxis), keys.Cursor.Transform.WorldPosition);

        player.Deal(rack);
        keys.TypeEach(word);

        Assert.Equal(rack, string.Concat(new[] { -1, 0, 1 }.Select(x => player.Cell(x, 0).LetterValue)));
        Assert.Equal(3, player.Letters.PlacedWorldLetters.Count);
    }

    // the first empty cell in reading order: the top row's left end on the board grown to three rows
    [Fact]
    public void ContinuedGame_ShowsTheCursorOnTheFirstEmptyCell()
    {
        using var folder = new TestFolder();
        // The first player's scope ends before the second opens the same folder, and WaitForSave
        // lets the turn be written; without it there may be no game to continue.
        using (var first = new Player(folder.Path))
        {
            first.Start();
            first.PlaceWord("CAT", -1, 0, 1, 0);
            first.Confirm();
            first.WaitForSave();
        }

        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        player.Start(continueGame: true);

        Assert.True(player.Cell(-1, 0).IsLocked);
        Assert.True(keys.Cursor.IsShown);
        Assert.Equal((-1, 1), keys.CursorCell);
    }

    /// <summary>
    /// The situation, the key pressed and whether a refusal is expected; the situation's text is
    /// compared in the test, so rewording it here alone would skip its setup.
    /// </summary>
    public static TheoryData<string, Key, bool> Letters => new()
    {
        { "the rack lacks it", Key.B, true },
        { "its cell is taken", Key.X, true },
        { "a tile is carried", Key.X, true },
        { "it is placed", Key.X, false },
        { "its key is a command", Key.E, false },
    };

    // a letter that finds no place is not dropped without a word: the cursor shakes, as a refused turn's cells do,
    // and the log says why
    [Theory]
    [MemberData(nameof(Letters))]
    public void TypedLetter_ThatFindsNoPlace_ShakesTheCursor_AndWritesOneLine(string when, Key key, bool refused)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        var keys = new KeyboardPlayer(player);
        keys.Start(Languages.English);
        player.Deal("CATXYZQ");
        if (when == "its cell is taken")
        {
            // The T fills the row's last cell and the cursor stays on it, so the X that follows
            // meets a taken cell.
            keys.TypeEach("cat");
        }
        else if (when == "a tile is carried")
        {
            var (x, y) = player.Host.ScreenPointOf(player.Tile(0));
            // The pointer is not released, so the C from slot 0 is still carried when the X is
            // typed.
            player.Host.PointerDown(x, y);
            player.Host.RunFrames(2);
        }

        // Counted after the setup, which has already placed three letters in the taken-cell case.
        var placed = player.Letters.PlacedWorldLetters.Count;
        var lines = new List<string>();
        // The event is static and outlives the test, so the handler is removed in a finally even
        // if the keystroke throws.
        Log.LineWritten += lines.Add;
        try
        {
            player.Host.KeyPress(key, LanguageCulture.ToLower(key.ToString(), Languages.English));
            player.Host.RunFrames(1);
        }
        finally
        {
            Log.LineWritten -= lines.Add;
        }

        // A shake swings through zero, so one sample could miss it; ten are taken, and any angle
        // but zero counts.
        var turns = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            player.Host.RunFrames(1);
            turns.Add(keys.Cursor.Transform.EulerAngles.Z);
        }

        var refusals = lines.FindAll(line => line.Contains("not placed", StringComparison.Ordinal));
        Assert.Equal(refused ? 1 : 0, refusals.Count);
        Assert.All(refusals, line => Assert.Contains($"letter {key} ", line, StringComparison.Ordinal));
        Assert.Equal(refused, turns.Exists(angle => angle != 0));
        Assert.Equal(placed + (when == "it is placed" ? 1 : 0), player.Letters.PlacedWorldLetters.Count);
        // The rack has no E, so that key opens the exchange instead of being refused as a missing
        // letter.
        Assert.Equal(when == "its key is a command", new ExchangeScreenPlayer(player).Screens.ChangeLetterScreen!.LocalScale.X > 0);
        keys.Settle();
        // The shake must end upright, or the cursor would stay tilted.
        Assert.Equal(Vec3.Zero, keys.Cursor.Transform.EulerAngles);
    }
}
