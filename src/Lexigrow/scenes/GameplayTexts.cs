using Lexigrow.Common;

namespace Lexigrow.Scenes;

/// <summary>Every text the player reads, in English and in Turkish.</summary>
public static class GameplayTexts
{
    public static List<LanguageStringModel> LanguageNames => Both("English", "Türkçe");

    // a backslash-n in a title is a line break
    public static List<LanguageStringModel> Titles => Both("Lexigrow\\nWord Builder", "Lexigrow\\nKelime Ustası");

    public static List<LanguageStringModel> StartGame => Both("New Game", "Yeni Oyun");

    public static List<LanguageStringModel> Continue => Both("Continue", "Devam Et");

    public static List<LanguageStringModel> NotValidWordPhrase => Both("Not a word: ", "Geçersiz kelime: ");

    public static List<LanguageStringModel> NotEnoughCoins => Both("Not enough coins", "Yeterli altının yok");

    public static List<LanguageStringModel> WordsFound => Both("Words: ", "Kelimeler: ");

    public static List<LanguageStringModel> NewWordsFound => Both("New words: ", "Yeni kelimeler: ");

    public static List<LanguageStringModel> Confirm => Both("Confirm", "Onayla");

    public static List<LanguageStringModel> Shuffle => Both("Shuffle", "Karıştır");

    public static List<LanguageStringModel> Exchange => Both("Exchange", "Takas");

    public static List<LanguageStringModel> Restart => Both("Restart", "Baştan");

    public static List<LanguageStringModel> ExchangeTitle => Both("Pick letters to exchange", "Değiştirilecek harfleri seç");

    public static List<LanguageStringModel> Change => Both("Change", "Değiştir");

    public static List<LanguageStringModel> Close => Both("Close", "Kapat");

    public static List<LanguageStringModel> Cost => Both("Cost", "Bedel");

    private static List<LanguageStringModel> Both(string english, string turkish) =>
    [
        new LanguageStringModel(Languages.English, english),
        new LanguageStringModel(Languages.Turkish, turkish),
    ];
}
