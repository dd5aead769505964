using System.Globalization;
using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Storage;
using Lexigrow.Game;
using Lexigrow.Language;
using Lexigrow.Letters;
using Lexigrow.Save;
using Lexigrow.Stats;

namespace Lexigrow.SaveChild;

/// <summary>
/// A language's saved game in one comparable text: the level, the locked board letters with their coordinates,
/// the rack letters by the x of their slot, the words written and their count, and the statistics a confirmed
/// turn changes, which are stored with it. It is read from a running game, the way a save sees it, or from the
/// store, the way a save left it.
/// </summary>
public sealed record SavedGame(Languages Language, string Text)
{
    /// <summary>The game as it stands: locked cells, and each rack tile by the slot it is at home in.</summary>
    public static SavedGame OfGame(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var letters = host.Find<LetterManager>()!;
        var language = host.Find<LanguageManager>()!.SelectedLanguage;
        var locked = letters.AllLetters.Where(cell => cell.IsLocked).Select(cell => (cell.X, cell.Y, cell.LetterValue));
        var rack = host.FindAll<UILetter>().Select(tile => ((int)(letters.UILetterStartX + (letters.UILetterDifference * tile.Order)), tile.LetterValue));
        var statistics = host.Find<StatisticsKeeper>()!.Of(language);
        return Describe(language, host.Find<GameManager>()!.Level, locked, rack, letters.WrittenWords, letters.TotalWordsWritten, statistics);
    }

    /// <summary>The game of the language as a store holds it, its records read as they were written.</summary>
    public static SavedGame OfStore(PreferenceStore store, Languages language)
    {
        ArgumentNullException.ThrowIfNull(store);
        string Text(string key) => store.GetString(Prefs.GetKeyViaLanguage(key, language));
        List<LetterSaveData> Letters(string key) => Text(key) is { Length: > 0 } text ? SaveJson.Read<LettersSaveData>(text)?.Letters ?? [] : [];
        var locked = Letters(Prefs.WorldLettersKey).Select(letter => (letter.X, letter.Y, letter.Letter));
        var rack = Letters(Prefs.UILettersKey).Select(letter => (letter.X, letter.Letter));
        var words = Text(Prefs.DiscoveredLetterNumberKey) is { Length: > 0 } list ? SaveJson.Read<ListStringSaveData>(list)?.list ?? [] : [];
        var level = store.GetInt(Prefs.GetKeyViaLanguage(Prefs.LevelCountKey, language));
        var count = store.GetInt(Prefs.GetKeyViaLanguage(Prefs.FoundLetterNumberKey, language));
        return Describe(language, level, locked, rack, words, count, StatisticsStore.Read(store, language));
    }

    private static SavedGame Describe(
        Languages language,
        int level,
        IEnumerable<(int X, int Y, string Letter)> locked,
        IEnumerable<(int X, string Letter)> rack,
        List<string> words,
        int count,
        LanguageStatistics statistics)
    {
        var cells = locked.OrderBy(cell => cell.X).ThenBy(cell => cell.Y).Select(cell => Invariant($"{cell.Letter}({cell.X},{cell.Y})"));
        var tiles = rack.OrderBy(tile => tile.X).Select(tile => Invariant($"{tile.Letter}@{tile.X}"));
        return new SavedGame(language, Invariant(
            $"{language} level {level}; locked {string.Join(' ', cells)}; rack {string.Join(' ', tiles)}; words [{string.Join(' ', words)}] counted {count}; {Turns(statistics)}"));
    }

    // the figures of the confirmed turns, over every game of the language
    private static string Turns(LanguageStatistics s) => Invariant(
        $"turns {s.TurnsConfirmed} words {s.WordsWritten} distinct {s.DistinctWords.Count} longest {s.LongestWord} best {s.BestTurnCoins} {s.BestTurnWord} earned {s.CoinsEarned}");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
