using Lexigrow.Common;
using Lexigrow.Save;
using Lexigrow.Tests.Scenarios;
using Lexigrow.Tests.UI;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// Starts the game on a data folder holding a damaged store and plays a turn: the stored English game first when
/// the store still holds one, then a new game with CAT on the first row. It tells what went wrong, or nothing.
/// </summary>
internal static class DamagedStoreGame
{
    private const string StoreErrorText = "Preferences file";
    private const string RecordErrorText = "could not be read and is treated as absent";

    // every line about a stored value the game cannot take as it is
    private const string ValueErrorText = "and is treated as";

    /// <summary>Plays on the damage and tells how it went.</summary>
    public static StoreOutcome Play(StoreDamage damage)
    {
        ArgumentNullException.ThrowIfNull(damage);
        using var folder = new TestDataFolder();
        var store = Path.Combine(folder.Path, "prefs.json");
        damage.WriteTo(store);
        var sound = StoreFileShape.IsStoreFile(store);
        StoreProblem? problem = null;
        try
        {
            Watchdog.Run(() => problem = PlayTurns(folder.Path, continueFirst: sound));
        }
        catch (Exception e)
        {
            problem = new StoreProblem($"the game failed on a {(sound ? "sound" : "damaged")} store with {e.GetType().Name}", e.ToString());
        }

        var errors = File.ReadAllLines(Path.Combine(folder.Path, "lexigrow.log")).Where(line => line.Contains(" ERROR ", StringComparison.Ordinal)).ToList();
        var unreadRecords = errors.Count(line => line.Contains(RecordErrorText, StringComparison.Ordinal));
        return new StoreOutcome(sound, unreadRecords, problem ?? CheckLeftovers(folder.Path, errors, damage, sound));
    }

    private static StoreProblem? PlayTurns(string dataDirectory, bool continueFirst)
    {
        using var player = new Player(dataDirectory);
        if (continueFirst && Prefs.IsThereGame(Languages.English))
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

    // a damaged file gets one error line and is kept aside as it was; a sound one is read without a word
    private static StoreProblem? CheckLeftovers(string dataDirectory, List<string> errors, StoreDamage damage, bool sound)
    {
        var storeErrors = errors.Count(line => line.Contains(StoreErrorText, StringComparison.Ordinal));
        var otherErrors = errors.Where(line => !line.Contains(StoreErrorText, StringComparison.Ordinal) && !line.Contains(ValueErrorText, StringComparison.Ordinal)).ToList();
        var aside = Directory.GetFileSystemEntries(dataDirectory, "prefs.json.corrupt-*");
        var log = string.Join(" | ", errors);
        if (otherErrors.Count > 0)
        {
            return new StoreProblem("errors in the log that are not about the store", string.Join(" | ", otherErrors));
        }

        if (!StoreFileShape.IsStoreFile(Path.Combine(dataDirectory, "prefs.json")))
        {
            return new StoreProblem("after the turn the store file is not sound", log);
        }

        if (sound)
        {
            return storeErrors == 0 && aside.Length == 0 ? null : new StoreProblem("a sound store file was treated as damaged", log);
        }

        if (storeErrors != 1 || errors.Count != 1)
        {
            return new StoreProblem("a damaged store file did not give exactly one error line", log);
        }

        if (aside.Length != 1)
        {
            return new StoreProblem("a damaged store file was not kept aside once", $"{aside.Length} kept");
        }

        var kept = damage.Kind == StoreDamageKind.Folder ? Path.Combine(aside[0], "prefs.json") : aside[0];
        return File.Exists(kept) && File.ReadAllBytes(kept).AsSpan().SequenceEqual(damage.Content)
            ? null
            : new StoreProblem("the file kept aside does not hold the damaged bytes", kept);
    }
}
