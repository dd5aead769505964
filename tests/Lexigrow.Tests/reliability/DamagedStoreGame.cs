using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;
using Lexigrow.Save;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// Starts the game on a data folder holding a damaged store and plays a turn: the stored English game first when
/// the store still holds one, then a new game with CAT on the first row. It tells what went wrong, or nothing:
/// damage to the whole file is kept aside once with one line; damage to single values loses those values alone.
/// </summary>
internal static class DamagedStoreGame
{
    private const string StoreErrorText = "Preferences file";
    private const string ValueLineStart = "Preferences value ";
    private const string ValueErrorText = ValueLineStart + "\"";
    private const string RecordErrorText = "could not be read and is treated as absent";

    // every line about a stored value the game cannot take as it is
    private const string RangeErrorText = "and is treated as";

    // what the new game's confirmed turn stores, its level first: a value held there before is the game's to replace,
    // read or not
    private static readonly string[] TurnKeys =
    [
        .. new[] { Prefs.LevelCountKey, Prefs.WorldLettersKey, Prefs.UILettersKey, Prefs.FoundLetterNumberKey, Prefs.DiscoveredLetterNumberKey }
            .Select(key => Prefs.GetKeyViaLanguage(key, Languages.English)),
        Prefs.CoinKey,
    ];

    /// <summary>Plays on the damage and tells how it went.</summary>
    public static StoreOutcome Play(StoreDamage damage)
    {
        ArgumentNullException.ThrowIfNull(damage);
        using var folder = new TestFolder();
        var store = Path.Combine(folder.Path, "prefs.json");
        damage.WriteTo(store);
        var shape = StoreFileShape.Read(store);
        StoreProblem? problem = null;
        try
        {
            Watchdog.Run(() => problem = PlayTurns(folder.Path, shape));
        }
        catch (Exception e)
        {
            problem = new StoreProblem($"the game failed on a {(shape is null ? "damaged" : "readable")} store with {e.GetType().Name}", e.ToString());
        }

        var errors = File.ReadAllLines(Path.Combine(folder.Path, "lexigrow.log")).Where(line => line.Contains(" ERROR ", StringComparison.Ordinal)).ToList();
        var unreadRecords = errors.Count(line => line.Contains(RecordErrorText, StringComparison.Ordinal));
        var droppedValues = errors.Count(line => line.Contains(ValueErrorText, StringComparison.Ordinal));
        return new StoreOutcome(shape, droppedValues, unreadRecords, problem ?? CheckLeftovers(folder.Path, errors, damage, shape));
    }

    private static StoreProblem? PlayTurns(string dataDirectory, StoreFileShape? shape)
    {
        using var player = new Player(dataDirectory);
        if (shape is not null && FindLostValue(player.Host.Loop.Preferences, shape) is { } lost)
        {
            return lost;
        }

        if (shape is not null && Prefs.IsThereGame(Languages.English))
        {
            var stored = Prefs.GetLevel(Languages.English);
            player.Start(continueGame: true);
            if (!player.Letters.IsLettersGenerated || player.Game.Level != stored)
            {
                return new StoreProblem(
                    "the stored game did not continue", $"stored level {stored}, level {player.Game.Level}, board complete {player.Letters.IsLettersGenerated}");
            }

            player.Press("Restart Button");
        }

        var storedLevel = Prefs.GetLevel(Languages.English);
        player.Start();
        var locked = player.Letters.AllLetters.Where(cell => cell.IsLocked).Select(cell => $"{cell.LetterValue} at ({cell.X}, {cell.Y})").ToList();
        if (player.Game.Level != 0 || locked.Count > 0)
        {
            return new StoreProblem(
                "the start button, offering a new game, continued a stored game that is no game",
                $"the store holds level {storedLevel}; the game began at level {player.Game.Level} with {locked.Count} locked letters: {string.Join(", ", locked)}");
        }

        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        var row = string.Concat(new[] { -1, 0, 1 }.Select(x => player.Cell(x, 0) is { IsLocked: true } cell ? cell.LetterValue : "_"));
        if (player.Game.Level != 1 || row != "CAT")
        {
            return new StoreProblem("the new game's first turn was not confirmed", $"level {player.Game.Level}, locked row \"{row}\"");
        }

        player.Host.RunSeconds(2);
        return null;
    }

    // every value the store could read is there as it was in the file, before the game changes any
    private static StoreProblem? FindLostValue(PreferenceStore store, StoreFileShape shape)
    {
        foreach (var (name, value) in shape.Readable)
        {
            var kept = value is int number ? store.HasKey(name) && store.GetInt(name) == number : store.GetString(name) == (string)value;
            if (!kept)
            {
                return new StoreProblem("a readable value was lost", $"\"{Shorten(name)}\" held {Shorten(shape.Raw[name])}");
            }
        }

        return null;
    }

    // damage to the whole file gets one error line and is kept aside as it was; damage to values gets a line for
    // each value dropped and one copy of the file aside, and a value the game neither asks for nor stores is kept as it was
    private static StoreProblem? CheckLeftovers(string dataDirectory, List<string> errors, StoreDamage damage, StoreFileShape? shape)
    {
        var storeErrors = errors.Count(line => line.Contains(StoreErrorText, StringComparison.Ordinal));
        var otherErrors = errors.Where(line => !line.Contains(StoreErrorText, StringComparison.Ordinal)
            && !line.Contains(ValueErrorText, StringComparison.Ordinal) && !line.Contains(RecordErrorText, StringComparison.Ordinal)
            && !line.Contains(RangeErrorText, StringComparison.Ordinal)).ToList();
        var aside = Directory.GetFileSystemEntries(dataDirectory, "prefs.json.corrupt-*");
        var log = string.Join(" | ", errors);
        if (otherErrors.Count > 0)
        {
            return new StoreProblem("errors in the log that are not about the store", string.Join(" | ", otherErrors));
        }

        if (StoreFileShape.Read(Path.Combine(dataDirectory, "prefs.json")) is not { Duplicates.Count: 0 } after)
        {
            return new StoreProblem("after the turn the store file is not sound", log);
        }

        if (shape is null)
        {
            if (storeErrors != 1 || errors.Count != 1)
            {
                return new StoreProblem("a damaged store file did not give exactly one error line", log);
            }

            return KeptOnce(aside, damage);
        }

        if (storeErrors != 0)
        {
            return new StoreProblem("a readable store file was treated as damaged as a whole", log);
        }

        var dropped = 0;
        foreach (var name in shape.Unreadable.Concat(shape.Duplicates).Distinct(StringComparer.Ordinal))
        {
            // the store names a long key by its start and length
            var lines = errors.Count(line => line.Contains(ValueLineStart + Log.Quote(name), StringComparison.Ordinal));
            if (lines > 1 || (lines == 0 && shape.Duplicates.Contains(name)))
            {
                return new StoreProblem("a damaged value did not give exactly one error line", $"\"{Shorten(name)}\": {log}");
            }

            if (lines == 0 && TurnKeys.Contains(name))
            {
                // the turn was stored (level 1), so its write is what replaced the damage
                if (!after.Readable.ContainsKey(name) || after.Readable.GetValueOrDefault(TurnKeys[0]) is not 1)
                {
                    return new StoreProblem("a damaged value the turn stores was not replaced by the turn", $"\"{Shorten(name)}\" holds {Shorten(after.Raw.GetValueOrDefault(name, "nothing"))}");
                }
            }
            else if (lines == 0 && !(after.Raw.TryGetValue(name, out var raw) && raw == shape.Raw[name]))
            {
                return new StoreProblem("a value the game neither asked for nor stored was not kept as it was", $"\"{Shorten(name)}\" held {Shorten(shape.Raw[name])}");
            }

            dropped += lines;
        }

        if (dropped != errors.Count(line => line.Contains(ValueErrorText, StringComparison.Ordinal)))
        {
            return new StoreProblem("a value that could be read was dropped", log);
        }

        if (dropped == 0)
        {
            return aside.Length == 0 ? null : new StoreProblem("a store file without damaged values was kept aside", log);
        }

        return KeptOnce(aside, damage);
    }

    private static StoreProblem? KeptOnce(string[] aside, StoreDamage damage)
    {
        if (aside.Length != 1)
        {
            return new StoreProblem("a damaged store file was not kept aside once", $"{aside.Length} kept");
        }

        var kept = damage.Kind == StoreDamageKind.Folder ? Path.Combine(aside[0], "prefs.json") : aside[0];
        return File.Exists(kept) && File.ReadAllBytes(kept).AsSpan().SequenceEqual(damage.Content)
            ? null
            : new StoreProblem("the file kept aside does not hold the damaged bytes", kept);
    }

    private static string Shorten(string text) => text.Length <= 80 ? text : text[..80] + "...";
}
