using System.Globalization;
using System.Text.Json;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Save;

/// <summary>
/// The saved game in the preference store: one key per piece of state, prefixed by the language for everything
/// but the coin balance, with letters and word lists stored as compact JSON.
/// </summary>
public static class Prefs
{
    /// <summary>The level of a language's game.</summary>
    public const string LevelCountKey = "LevelCountKey";

    /// <summary>The locked board letters of a language's game.</summary>
    public const string WorldLettersKey = "WorldLettersKey";

    /// <summary>The rack letters of a language's game.</summary>
    public const string UILettersKey = "UILettersKey";

    /// <summary>The coin balance, shared by both languages.</summary>
    public const string CoinKey = "CoinKey";

    /// <summary>The number of words written in a language's game.</summary>
    public const string FoundLetterNumberKey = "FoundLetterNumberKey";

    /// <summary>The words written in a language's game.</summary>
    public const string DiscoveredLetterNumberKey = "DiscoveredLetterNumberKey";

    /// <summary>The position of a language's game whose hint was paid for, as <see cref="Hints.HintPosition.Identity"/> names it.</summary>
    public const string HintPaidKey = "HintPaidKey";

    private static PreferenceStore Store =>
        GameLoop.Current?.Preferences ?? throw new InvalidOperationException("The saved game needs a running game loop.");

    /// <summary>The key prefix of a language: its name and a full stop.</summary>
    public static string GetLanguageKey(Languages Language) => Language + ".";

    /// <summary>The language's prefix followed by the key.</summary>
    public static string GetKeyViaLanguage(string Key, Languages Language) => GetLanguageKey(Language) + Key;

    /// <summary>Stores the coin balance.</summary>
    public static void SetCoin(int Coin) => Store.SetInt(CoinKey, Coin);

    /// <summary>The stored coin balance, 0 when none.</summary>
    public static int GetCoin() => Store.GetInt(CoinKey);

    /// <summary>Stores the level of a language's game.</summary>
    public static void SetLevel(int Level, Languages Language) => SetValue(LevelCountKey, Level, Language);

    /// <summary>The stored level of a language's game, 0 when none.</summary>
    public static int GetLevel(Languages Language) => GetValue(LevelCountKey, Language);

    /// <summary>True when the language has a game to continue: a stored level above 0.</summary>
    public static bool IsThereGame(Languages Language) => GetLevel(Language) > 0;

    /// <summary>Stores an integer under the language's key.</summary>
    public static void SetValue(string Key, int Value, Languages Language) => Store.SetInt(GetKeyViaLanguage(Key, Language), Value);

    /// <summary>The integer under the language's key, 0 when none.</summary>
    public static int GetValue(string Key, Languages Language) => Store.GetInt(GetKeyViaLanguage(Key, Language));

    /// <summary>Stores the number of words written.</summary>
    public static void SetFoundLetterNumber(int Value, Languages Language) => SetValue(FoundLetterNumberKey, Value, Language);

    /// <summary>The stored number of words written.</summary>
    public static int GetFoundLetterNumber(Languages Language) => GetValue(FoundLetterNumberKey, Language);

    /// <summary>Stores the position whose hint was paid for in a language's game.</summary>
    public static void SetHintPaid(string Position, Languages Language) => Store.SetString(GetKeyViaLanguage(HintPaidKey, Language), Position);

    /// <summary>The stored position whose hint was paid for in a language's game; empty when none.</summary>
    public static string GetHintPaid(Languages Language) => Store.GetString(GetKeyViaLanguage(HintPaidKey, Language));

    /// <summary>Stores a list of letters under the key, as the JSON text of its record.</summary>
    public static void SaveLetter(string Key, List<LetterSaveData> letters) =>
        Store.SetString(Key, SaveJson.Write(new LettersSaveData(letters)));

    /// <summary>The list of letters under the key; none when nothing (or nothing readable) is stored.</summary>
    public static List<LetterSaveData>? GetLetters(string Key)
    {
        var text = Store.GetString(Key);
        return text.Length == 0 ? null : Read<LettersSaveData>(Key, text, record => record.Letters is null || record.Letters.TrueForAll(letter => letter is not null))?.Letters;
    }

    /// <summary>Stores the locked board letters of a language's game.</summary>
    public static void SaveWorldLetters(List<LetterSaveData> letters, Languages Language) => SaveLetter(GetKeyViaLanguage(WorldLettersKey, Language), letters);

    /// <summary>Stores the rack letters of a language's game.</summary>
    public static void SaveUILetters(List<LetterSaveData> letters, Languages Language) => SaveLetter(GetKeyViaLanguage(UILettersKey, Language), letters);

    /// <summary>The stored board letters of a language's game, or none; a letter not of its alphabet is dropped.</summary>
    public static List<LetterSaveData>? GetWorldLetters(Languages Language) =>
        KeepAlphabetLetters(GetKeyViaLanguage(WorldLettersKey, Language), Language, "its cell stays empty");

    /// <summary>The stored rack letters of a language's game, or none; a letter not of its alphabet is dropped.</summary>
    public static List<LetterSaveData>? GetUILetters(Languages Language) =>
        KeepAlphabetLetters(GetKeyViaLanguage(UILettersKey, Language), Language, "its tile keeps the random letter it drew");

    /// <summary>Stores a list of texts under the key, as the JSON text of its record.</summary>
    public static void SaveStringList(string Key, List<string> letters) =>
        Store.SetString(Key, SaveJson.Write(new ListStringSaveData(letters)));

    /// <summary>The list of texts under the key; a new empty list when nothing (or nothing readable) is stored.</summary>
    public static List<string> GetStringList(string Key) => GetStringList(Store, Key);

    /// <summary>The list of texts under the key of the given store; a new empty list when nothing (or nothing readable) is stored.</summary>
    public static List<string> GetStringList(PreferenceStore store, string Key)
    {
        ArgumentNullException.ThrowIfNull(store);
        var text = store.GetString(Key);
        return (text.Length == 0 ? null : Read<ListStringSaveData>(Key, text, record => record.list is null || record.list.TrueForAll(word => word is not null))?.list) ?? [];
    }

    /// <summary>Stores the words written in a language's game.</summary>
    public static void SetDiscoveredLetters(List<string> Value, Languages Language) => SaveStringList(GetKeyViaLanguage(DiscoveredLetterNumberKey, Language), Value);

    /// <summary>The words written in a language's game; never absent.</summary>
    public static List<string> GetDiscoveredLetters(Languages Language) => GetStringList(GetKeyViaLanguage(DiscoveredLetterNumberKey, Language));

    // the game only ever stores one upper-case letter of the language's alphabet; anything else would stand on the
    // board as a locked cell no word can use, or on the rack as a tile no word can take
    private static List<LetterSaveData>? KeepAlphabetLetters(string key, Languages language, string outcome)
    {
        var alphabet = Support.GetAlphabet(language);
        return GetLetters(key)?.FindAll(letter =>
        {
            if (letter.Letter is { Length: 1 } text && Array.IndexOf(alphabet, text[0]) >= 0)
            {
                return true;
            }

            var shown = letter.Letter is null ? "null" : Log.Quote(letter.Letter);
            Log.Error(string.Create(CultureInfo.InvariantCulture, $"The stored letter {shown} at ({letter.X}, {letter.Y}) of {Log.Quote(key)} is not a letter of the {language} alphabet and is treated as absent: {outcome}."));
            return false;
        });
    }

    // a damaged record must not stop the game from starting: it reads as absent, with one line in the log; a list
    // with a missing entry (JSON null) counts as damaged, since every reader of the list takes its entries as given
    private static T? Read<T>(string key, string text, Predicate<T> isWhole)
        where T : class
    {
        string problem;
        try
        {
            var record = SaveJson.Read<T>(text);
            if (record is null || isWhole(record))
            {
                return record;
            }

            problem = "an entry of its list is missing";
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }

        Log.Error($"The stored value of {Log.Quote(key)} could not be read and is treated as absent: {problem}");
        return null;
    }
}
