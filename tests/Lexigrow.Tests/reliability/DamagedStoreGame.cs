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
    private const string StoreProblem = "Preferences file";
    private const string RecordProblem = "could not be read and is treated as absent";

    /// <summary>Plays on the damage; none when everything held, else what did not.</summary>
    public static string? Play(StoreDamage damage, out bool isStoreFile)
    {
        ArgumentNullException.ThrowIfNull(damage);
        using var folder = new TestDataFolder();
        var store = Path.Combine(folder.Path, "prefs.json");
        damage.WriteTo(store);
        var sound = isStoreFile = StoreFileShape.IsStoreFile(store);
        string? problem = null;
        try
        {
            Watchdog.Run(() => problem = PlayTurns(folder.Path, continueFirst: sound));
        }
        catch (Exception e)
        {
            return $"the game failed on a {(sound ? "sound" : "damaged")} store: {e}";
        }

        return problem ?? CheckLeftovers(folder.Path, damage, sound);
    }

    private static string? PlayTurns(string dataDirectory, bool continueFirst)
    {
        using var player = new Player(dataDirectory);
        if (continueFirst && Prefs.IsThereGame(Languages.English))
        {
            var stored = Prefs.GetLevel(Languages.English);
            player.Start(continueGame: true);
            if (!player.Letters.IsLettersGenerated || player.Game.Level != stored)
            {
                return $"the stored game at level {stored} did not continue: level {player.Game.Level}, board complete {player.Letters.IsLettersGenerated}";
            }

            player.Press("Restart Button");
        }

        var storedLevel = Prefs.GetLevel(Languages.English);
        player.Start();
        var locked = player.Letters.AllLetters.Where(cell => cell.IsLocked).Select(cell => $"{cell.LetterValue} at ({cell.X}, {cell.Y})").ToList();
        if (player.Game.Level != 0 || locked.Count > 0)
        {
            return $"the new game (the store holding level {storedLevel}) began at level {player.Game.Level} with {locked.Count} locked letters: {string.Join(", ", locked)}";
        }

        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        var row = string.Concat(new[] { -1, 0, 1 }.Select(x => player.Cell(x, 0) is { IsLocked: true } cell ? cell.LetterValue : "_"));
        if (player.Game.Level != 1 || row != "CAT")
        {
            return $"the new game's first turn was not confirmed: level {player.Game.Level}, locked row \"{row}\"";
        }

        player.Host.RunSeconds(2);
        return null;
    }

    // a damaged file gets one error line and is kept aside as it was; a sound one is read without a word
    private static string? CheckLeftovers(string dataDirectory, StoreDamage damage, bool sound)
    {
        var errors = File.ReadAllLines(Path.Combine(dataDirectory, "lexigrow.log")).Where(line => line.Contains(" ERROR ", StringComparison.Ordinal)).ToList();
        var storeErrors = errors.Count(line => line.Contains(StoreProblem, StringComparison.Ordinal));
        var otherErrors = errors.Where(line => !line.Contains(StoreProblem, StringComparison.Ordinal) && !line.Contains(RecordProblem, StringComparison.Ordinal)).ToList();
        var aside = Directory.GetFileSystemEntries(dataDirectory, "prefs.json.corrupt-*");
        if (otherErrors.Count > 0)
        {
            return "unexpected errors in the log: " + string.Join(" | ", otherErrors);
        }

        if (!StoreFileShape.IsStoreFile(Path.Combine(dataDirectory, "prefs.json")))
        {
            return "after the turn the store file is not sound";
        }

        if (sound)
        {
            return storeErrors == 0 && aside.Length == 0 ? null : $"a sound store file was treated as damaged: {string.Join(" | ", errors)}";
        }

        if (storeErrors != 1)
        {
            return $"{storeErrors} store error lines instead of one: {string.Join(" | ", errors)}";
        }

        if (errors.Count != 1)
        {
            return $"errors beyond the store's own: {string.Join(" | ", errors)}";
        }

        if (aside.Length != 1)
        {
            return $"{aside.Length} files kept aside instead of one";
        }

        var kept = damage.Kind == StoreDamageKind.Folder ? Path.Combine(aside[0], "prefs.json") : aside[0];
        return File.Exists(kept) && File.ReadAllBytes(kept).AsSpan().SequenceEqual(damage.Content) ? null : "the file kept aside does not hold the damaged bytes";
    }
}
