using System.Globalization;
using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Game;
using Lexigrow.Language;
using Lexigrow.Letters;
using Lexigrow.Save;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// A language's saved game in one comparable text: the level, the locked board letters with their coordinates,
/// the rack letters by the x of their slot, the words written and their count. It is read from a running game,
/// the way a save sees it, or from the store, the way a save left it.
/// </summary>
internal sealed record SavedGame(Languages Language, string Text)
{
    /// <summary>The game as it stands: locked cells, and each rack tile by the slot it is at home in.</summary>
    public static SavedGame OfGame(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var letters = host.Find<LetterManager>()!;
        var language = host.Find<LanguageManager>()!.SelectedLanguage;
        var locked = letters.AllLetters.Where(cell => cell.IsLocked).Select(cell => (cell.X, cell.Y, cell.LetterValue));
        var rack = host.FindAll<UILetter>().Select(tile => ((int)(letters.UILetterStartX + (letters.UILetterDifference * tile.Order)), tile.LetterValue));
        return Describe(language, host.Find<GameManager>()!.Level, locked, rack, letters.WrittenWords, letters.TotalWordsWritten);
    }

    /// <summary>The game of the language as the store of the running loop holds it.</summary>
    public static SavedGame OfStore(Languages language)
    {
        var locked = (Prefs.GetWorldLetters(language) ?? []).Select(letter => (letter.X, letter.Y, letter.Letter));
        var rack = (Prefs.GetUILetters(language) ?? []).Select(letter => (letter.X, letter.Letter));
        return Describe(language, Prefs.GetLevel(language), locked, rack, Prefs.GetDiscoveredLetters(language), Prefs.GetFoundLetterNumber(language));
    }

    private static SavedGame Describe(
        Languages language, int level, IEnumerable<(int X, int Y, string Letter)> locked, IEnumerable<(int X, string Letter)> rack, List<string> words, int count)
    {
        var cells = locked.OrderBy(cell => cell.X).ThenBy(cell => cell.Y).Select(cell => Invariant($"{cell.Letter}({cell.X},{cell.Y})"));
        var tiles = rack.OrderBy(tile => tile.X).Select(tile => Invariant($"{tile.Letter}@{tile.X}"));
        return new SavedGame(language, Invariant(
            $"{language} level {level}; locked {string.Join(' ', cells)}; rack {string.Join(' ', tiles)}; words [{string.Join(' ', words)}] counted {count}"));
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
