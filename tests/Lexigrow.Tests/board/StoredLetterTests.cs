/*
 * Stores a level-1 game holding one unusable letter beside valid ones, continues it, and checks
 * the cell or tile together with the log. The save must be written before the player opens the
 * same folder, and Turkish must be picked before the game starts, because letters are stored per
 * language. Both tests run over the same list of letters, and OneError supplies the log line they
 * inspect.
 */
using Lexigrow.Common;
using Lexigrow.Save;

namespace Lexigrow.Tests.Board;

/// <summary>
/// A stored letter that is not one upper-case letter of the game's alphabet: the board drops it, the rack tile
/// takes a random letter instead, each with one line in the log.
/// </summary>
public sealed class StoredLetterTests
{
    /// <summary>
    /// The cases cover text that is too long, a digit, lower case, empty and null, and capitals
    /// that belong only to the other language: Ş is refused in English, Q in Turkish.
    /// </summary>
    public static TheoryData<Languages, string?> Foreign => new()
    {
        { Languages.English, "AB" },
        { Languages.English, "1" },
        { Languages.English, "ß" },
        { Languages.English, "a" },
        { Languages.English, "" },
        { Languages.English, null },
        { Languages.English, "Ş" },
        { Languages.English, "İ" },
        { Languages.English, "Ç" },
        { Languages.Turkish, "Q" },
        { Languages.Turkish, "i" },
        { Languages.Turkish, "ı" },
        { Languages.Turkish, "ŞŞ" },

        // longer than a log line may be: the line must still name the record it dropped
        { Languages.English, new string('Q', 100_000) },
    };

    [Theory]
    [MemberData(nameof(Foreign))]
    public void ForeignBoardLetter_IsDroppedWithOneLogLine_AndTheOthersStay(Languages language, string? letter)
    {
        // The Turkish neighbours are letters English lacks, so they survive only if the check uses
        // the alphabet of the game's own language.
        var (first, last) = language == Languages.Turkish ? ("Ğ", "Ü") : ("C", "T");
        using var folder = new TestFolder();
        folder.Store(() =>
        {
            Prefs.SetLevel(1, language);
            Prefs.SaveWorldLetters([new LetterSaveData(-1, 0, first), new LetterSaveData(0, 0, letter!), new LetterSaveData(1, 0, last)], language);
        });
        using var player = new Player(folder.Path);
        if (language == Languages.Turkish)
        {
            player.Press("Right Arrow");
        }

        player.Start(continueGame: true);

        Assert.Equal((first, true), (player.Cell(-1, 0).LetterValue, player.Cell(-1, 0).IsLocked));
        // The dropped letter leaves its cell empty and unlocked, while the stored letters on both
        // sides of it are restored and locked.
        Assert.Equal(("", false), (player.Cell(0, 0).LetterValue, player.Cell(0, 0).IsLocked));
        Assert.Equal((last, true), (player.Cell(1, 0).LetterValue, player.Cell(1, 0).IsLocked));
        Assert.Contains(Prefs.WorldLettersKey, OneError(folder), StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Foreign))]
    public void ForeignRackLetter_IsReplacedByARandomLetterWithOneLogLine(Languages language, string? letter)
    {
        var kept = language == Languages.Turkish ? "Ö" : "K";
        using var folder = new TestFolder();
        folder.Store(() =>
        {
            Prefs.SetLevel(1, language);
            Prefs.SaveUILetters([new LetterSaveData(-135, 0, letter!), new LetterSaveData(-90, 0, kept)], language);
        });
        using var player = new Player(folder.Path);
        if (language == Languages.Turkish)
        {
            player.Press("Right Arrow");
        }

        player.Start(continueGame: true);

        var drawn = player.Tile(0).LetterValue;
        // The replacement is random, so only its form can be checked: one character from the
        // language's alphabet. The length is tested first, which keeps drawn[0] from being read on
        // an empty string.
        Assert.True(drawn.Length == 1 && Support.GetAlphabet(language).Contains(drawn[0]), $"the tile shows \"{drawn}\"");
        Assert.Equal(kept, player.Tile(1).LetterValue);
        // The key in the line tells which stored record held the bad letter, here the rack's and
        // not the board's.
        Assert.Contains(Prefs.UILettersKey, OneError(folder), StringComparison.Ordinal);
    }

    /// <summary>
    /// Single fails on no match as well as on a second one, so this both proves that exactly one
    /// error was logged and returns its line for the key check.
    /// </summary>
    private static string OneError(TestFolder folder) =>
        Assert.Single(folder.Log.Split('\n'), line => line.Contains(" ERROR ", StringComparison.Ordinal));
}
