/*
 * Pins the exact keys and texts that Prefs leaves in the store, which is the format earlier saves
 * are read in. Most tests write through Prefs and read the raw value through
 * GameLoop.Current.Preferences, so a mistake shared by a Prefs setter and its getter would still
 * show. The last one goes the whole way round instead, writing Turkish text, reopening the folder
 * and reading through Prefs.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Hosting;
using Lexigrow.Save;

namespace Lexigrow.Tests.Save;

public sealed class StoredTextTests
{
    [Theory]
    [InlineData(Languages.English, "LevelCountKey", "English.", "English.LevelCountKey")]
    [InlineData(Languages.Turkish, "UILettersKey", "Turkish.", "Turkish.UILettersKey")]
    [InlineData(Languages.Turkish, "DiscoveredLetterNumberKey", "Turkish.", "Turkish.DiscoveredLetterNumberKey")]
    public void KeyViaLanguage_IsTheLanguageNameAFullStopAndTheKey(Languages language, string key, string prefix, string expected)
    {
        // The prefix already ends in the full stop, so a key is made by plain joining: "English."
        // and "LevelCountKey" give "English.LevelCountKey".
        Assert.Equal(prefix, Prefs.GetLanguageKey(language));
        Assert.Equal(expected, Prefs.GetKeyViaLanguage(key, language));
    }

    [Fact]
    public void Letters_AreStoredAsCompactJsonUnderTheLanguagesKey()
    {
        using var folder = new TestFolder();
        using var host = folder.Open();
        var store = GameLoop.Current!.Preferences;

        Prefs.SaveUILetters([new LetterSaveData(-120, 0, "A"), new LetterSaveData(0, 0, "K")], Languages.English);
        Prefs.SaveWorldLetters([new LetterSaveData(-2, 3, "Z")], Languages.Turkish);
        Prefs.SaveWorldLetters([], Languages.English);

        // The comparison is of whole strings, so a renamed or reordered property, or added white
        // space, fails here.
        Assert.Equal("""{"Letters":[{"X":-120,"Y":0,"Letter":"A"},{"X":0,"Y":0,"Letter":"K"}]}""", store.GetString("English.UILettersKey"));
        Assert.Equal("""{"Letters":[{"X":-2,"Y":3,"Letter":"Z"}]}""", store.GetString("Turkish.WorldLettersKey"));
        Assert.Equal("""{"Letters":[]}""", store.GetString("English.WorldLettersKey"));
        // An empty list is a stored value of its own and comes back empty, not as the null that
        // stands for nothing saved.
        Assert.Empty(Prefs.GetWorldLetters(Languages.English)!);
        Assert.False(store.HasKey("Turkish.UILettersKey"));
    }

    [Fact]
    public void WordsWritten_AreStoredAsCompactJsonUnderTheLanguagesKey()
    {
        using var folder = new TestFolder();
        using var host = folder.Open();
        var store = GameLoop.Current!.Preferences;

        Prefs.SetDiscoveredLetters(["word", "game"], Languages.English);
        Prefs.SetDiscoveredLetters([], Languages.Turkish);

        // The words sit under a key that speaks of a number, in a property spelled "list" in lower
        // case; both spellings are part of the stored format.
        Assert.Equal("""{"list":["word","game"]}""", store.GetString("English.DiscoveredLetterNumberKey"));
        Assert.Equal("""{"list":[]}""", store.GetString("Turkish.DiscoveredLetterNumberKey"));
    }

    [Fact]
    public void Integers_AreStoredUnderTheLanguagesKeyAndTheCoinUnderItsOwn()
    {
        using var folder = new TestFolder();
        using var host = folder.Open();
        var store = GameLoop.Current!.Preferences;

        Prefs.SetLevel(4, Languages.English);
        Prefs.SetFoundLetterNumber(9, Languages.Turkish);
        Prefs.SetCoin(31);

        Assert.Equal((4, 9, 31), (store.GetInt("English.LevelCountKey"), store.GetInt("Turkish.FoundLetterNumberKey"), store.GetInt("CoinKey")));
        Assert.False(store.HasKey("Turkish.LevelCountKey"));
        // The coin key carries no language prefix, which is what lets the languages share one
        // amount.
        Assert.False(store.HasKey("English.CoinKey"));
    }

    [Fact]
    public void TurkishLetters_ComeBackFromTheStoreAsTheyWereSaved()
    {
        using var folder = new TestFolder();
        List<string> words = ["kız", "çiğ", "ışık", "göğüs", "şüphe"];
        const string Capitals = "ÇĞIİÖŞÜ";
        folder.Store(() =>
        {
            // Seven capitals fill seven slots 45 apart, from x = -135 for slot 0 to -135 + 45 * 6
            // = 135 for slot 6.
            Prefs.SaveUILetters([.. Capitals.Select((letter, slot) => new LetterSaveData(-135 + (45 * slot), 0, letter.ToString()))], Languages.Turkish);
            Prefs.SetDiscoveredLetters(words, Languages.Turkish);
        });

        using var host = folder.Open();

        Assert.Equal(Capitals, string.Concat(Prefs.GetUILetters(Languages.Turkish)!.Select(letter => letter.Letter)));
        Assert.Equal(words, Prefs.GetDiscoveredLetters(Languages.Turkish));
    }
}
