/*
 * Supplies the wording of the interface as lists of two entries, one tagged English and one
 * Turkish, built by Both. Each property is computed when read, so every read makes a new list and
 * a caller that alters its copy changes nobody else's. GameplayScene passes some texts to the
 * managers, and screen builders such as ExchangeScreen pair others with labels. Titles holds a
 * backslash and an n as two characters, while the other texts of several lines hold real line
 * breaks. A {0} has to stay in both languages, or the value filled in is missing from one of them.
 */
using Lexigrow.Common;

namespace Lexigrow.Scenes;

/// <summary>Every text the player reads, in English and in Turkish.</summary>
public static class GameplayTexts
{
    /// <summary>
    /// Not one phrase translated: each entry is a language's name in that language, so the Turkish
    /// entry reads Türkçe whichever language is on show.
    /// </summary>
    public static List<LanguageStringModel> LanguageNames => Both("English", "Türkçe");

    // a backslash-n in a title is a line break
    public static List<LanguageStringModel> Titles => Both("Lexigrow\\nWord Builder", "Lexigrow\\nKelime Ustası");

    public static List<LanguageStringModel> StartGame => Both("New Game", "Yeni Oyun");

    public static List<LanguageStringModel> Continue => Both("Continue", "Devam Et");

    /// <summary>
    /// The closing space belongs to the text: a word appended straight after the phrase would
    /// otherwise touch the colon. Keep it in both languages.
    /// </summary>
    public static List<LanguageStringModel> NotValidWordPhrase => Both("Not a word: ", "Geçersiz kelime: ");

    public static List<LanguageStringModel> NothingPlaced => Both("Place letters on the board first", "Önce tahtaya harf yerleştir");

    public static List<LanguageStringModel> NotEnoughCoins => Both("Not enough coins", "Yeterli altının yok");

    /// <summary>
    /// Ends in a colon and a space like NewWordsFound, so that 12 appended gives "Words: 12" and
    /// not "Words:12".
    /// </summary>
    public static List<LanguageStringModel> WordsFound => Both("Words: ", "Kelimeler: ");

    public static List<LanguageStringModel> NewWordsFound => Both("New words: ", "Yeni kelimeler: ");

    public static List<LanguageStringModel> Confirm => Both("Confirm", "Onayla");

    public static List<LanguageStringModel> Shuffle => Both("Shuffle", "Karıştır");

    public static List<LanguageStringModel> Recall => Both("Recall", "Geri Al");

    public static List<LanguageStringModel> Exchange => Both("Exchange", "Takas");

    // the restart goes back to the start screen, which continues the game kept
    public static List<LanguageStringModel> Restart => Both("Menu", "Menü");

    public static List<LanguageStringModel> Hint => Both("Hint", "İpucu");

    public static List<LanguageStringModel> NoWordFits => Both("No word fits: exchange letters", "Kelime sığmıyor: harfleri değiştir");

    /// <summary>
    /// The exchange screen gives this one line a box 300 units wide at size 19. The Turkish text is
    /// the longer, 27 characters against 24, so check that one first when rewording.
    /// </summary>
    public static List<LanguageStringModel> ExchangeTitle => Both("Pick letters to exchange", "Değiştirilecek harfleri seç");

    /// <summary>
    /// Caption of the button that runs ChangeControl.Press on the exchange screen. Exchange is a
    /// separate text, so rewording one leaves the other as it is.
    /// </summary>
    public static List<LanguageStringModel> Change => Both("Change", "Değiştir");

    public static List<LanguageStringModel> Close => Both("Close", "Kapat");

    /// <summary>
    /// Has no colon or number because the exchange screen shows the coin and the amount as elements
    /// of their own. Its box is only 90 units wide at size 17, so a longer word may not fit.
    /// </summary>
    public static List<LanguageStringModel> Cost => Both("Cost", "Bedel");

    public static List<LanguageStringModel> HelpTitle => Both("Keys", "Tuşlar");

    public static List<LanguageStringModel> ArrowKeys => Both("Arrows", "Yön tuşları");

    public static List<LanguageStringModel> LetterKeys => Both("Letters", "Harfler");

    public static List<LanguageStringModel> SpaceKey => Both("Space", "Boşluk");

    public static List<LanguageStringModel> ConfirmKeyAction => Both("Confirm the word", "Kelimeyi onayla");

    public static List<LanguageStringModel> ShuffleKeyAction => Both("Shuffle the rack", "Istakayı karıştır");

    public static List<LanguageStringModel> ArrowKeyAction => Both("Move the cursor on the board", "İmleci tahtada gezdir");

    public static List<LanguageStringModel> MouseKeys => Both("Mouse", "Fare");

    /// <summary>
    /// One line stands for three actions, zooming in, zooming out and showing the whole board, so a
    /// change to any of them has to be reflected here in both languages.
    /// </summary>
    public static List<LanguageStringModel> ZoomKeyAction => Both("Zoom the board in, out, or all of it", "Yakınlaştır, uzaklaştır ya da tüm tahta");

    /// <summary>
    /// The raised dot with two spaces on either side parts two actions sharing a line, as in
    /// BackspaceKeyAction and PromptKeys.
    /// </summary>
    public static List<LanguageStringModel> MouseAction => Both("Wheel: zoom there  ·  drag: move the board", "Tekerlek: orada yakınlaştır  ·  sürükle: kaydır");

    public static List<LanguageStringModel> LetterKeyAction => Both("Put that rack letter under the cursor", "Istakadaki o harfi imlecin karesine koy");

    /// <summary>
    /// Describes two keys at once: Backspace takes back one letter, and Del, named inside the text,
    /// takes back all of them.
    /// </summary>
    public static List<LanguageStringModel> BackspaceKeyAction => Both("Take back the last letter  ·  Del: all", "Son harfi geri al  ·  Del: hepsini");

    public static List<LanguageStringModel> ExchangeKeyAction => Both("Exchange letters", "Harfleri takas et");

    public static List<LanguageStringModel> HintKeyAction => Both("Hint: place the best word, for coins", "İpucu: en iyi kelimeyi altınla koy");

    /// <summary>
    /// Makes the same promise as RestartQuestion, that the game is kept; the two must change
    /// together if leaving a game ever works differently.
    /// </summary>
    public static List<LanguageStringModel> RestartKeyAction => Both("Back to the start screen, the game kept", "Başlangıç ekranına dön, oyun saklanır");

    public static List<LanguageStringModel> HelpKeyAction => Both("Show or hide these keys", "Bu listeyi aç ya da kapat");

    /// <summary>
    /// Escape has two meanings by screen: it closes what is open, and quits only from the first
    /// screen. Both halves must match the key handling.
    /// </summary>
    public static List<LanguageStringModel> EscapeKeyAction => Both("Close; quit from the first screen", "Kapat; ilk ekranda oyundan çık");

    public static List<LanguageStringModel> ScreenshotKeyAction => Both("Take a screenshot", "Ekran görüntüsü al");

    public static List<LanguageStringModel> FullScreenKeyAction => Both("Full screen on or off", "Tam ekranı aç ya da kapat");

    public static List<LanguageStringModel> MuteKeyAction => Both("Sound on or off", "Sesi aç ya da kapat");

    public static List<LanguageStringModel> SoundOff => Both("Sound off", "Ses kapalı");

    /// <summary>
    /// E, R and H are each both a letter and a command, and the letter wins while the rack holds
    /// it. With an E on the rack, E places it and Ctrl+E is the command; without one, E alone is
    /// the command. Both languages name the same three keys, so moving a command to another key
    /// means editing both.
    /// </summary>
    public static List<LanguageStringModel> LetterCommandNote => Both(
        "While the rack holds an E, R or H, that key places the letter;\nhold Ctrl for the command.",
        "Istakada E, R ya da H varsa o tuş harfi koyar;\nkomut için Ctrl ile bas.");

    /// <summary>
    /// Covers the keys whose meaning differs away from the board: Enter starts the game on the
    /// first screen but changes the picked letters on the exchange screen.
    /// </summary>
    public static List<LanguageStringModel> OtherScreensNote => Both(
        "First screen: Left and Right pick the language, Enter starts.\nExchange: a letter's key picks its tile, Enter changes them.",
        "İlk ekran: Sol ve Sağ dili seçer, Enter oyunu başlatır.\nTakas: harfin tuşu o harfi seçer, Enter değiştirir.");

    public static List<LanguageStringModel> CreditsTitle => Both("Credits", "Emeği geçenler");

    /// <summary>
    /// The headings are typed in capitals, not raised by code: culture-invariant upper-casing would
    /// not turn the i of "tipi" into the Turkish İ.
    /// </summary>
    public static List<LanguageStringModel> FontCreditHeading => Both("FONT", "YAZI TİPİ");

    public static List<LanguageStringModel> WordListCreditHeading => Both("WORD LISTS", "KELİME LİSTELERİ");

    public static List<LanguageStringModel> OwnWordsHeading => Both("YOUR OWN WORDS", "KENDİ KELİMELERİN");

    /// <summary>
    /// Unfinished on purpose in both languages: English stops at "in" and Turkish at a colon, so a
    /// location has to follow it on show.
    /// </summary>
    public static List<LanguageStringModel> OwnWordsLeadIn => Both("One word a line, read at start, in", "Her satıra bir kelime, açılışta okunur:");

    public static List<LanguageStringModel> QuitQuestion => Both("Quit the game?", "Oyundan çıkmak istiyor musun?");

    /// <summary>
    /// Names both effects of a yes, the game kept and this turn's unconfirmed letters returned to
    /// the rack, and breaks its lines by hand, so rewording means placing the breaks again.
    /// </summary>
    public static List<LanguageStringModel> RestartQuestion => Both(
        "Back to the start screen?\nYour game is kept; this turn's letters\ngo back to the rack.",
        "Başlangıç ekranına dönülsün mü?\nOyunun saklanır; bu turda koyduğun\nharfler ıstakaya döner.");

    // {0} is the saved game's level, in digits
    public static List<LanguageStringModel> NewGameQuestion => Both(
        "Start a new game?\nYour game at level {0} is replaced\nonce you confirm a word.",
        "Yeni oyun başlasın mı?\nSeviyesi {0} olan oyunun yerini,\nbir kelime onayladığında yenisi alır.");

    // the window of a second start on a data folder; {0} is the folder
    public static List<LanguageStringModel> AlreadyRunning => Both(
        "Lexigrow is already running\nwith the data folder\n{0}\n\nClose it first, or start with another --data-dir.",
        "Lexigrow zaten açık\nşu veri klasörüyle:\n{0}\n\nÖnce onu kapat ya da başka bir --data-dir ile başlat.");

    public static List<LanguageStringModel> Yes => Both("Yes", "Evet");

    public static List<LanguageStringModel> No => Both("No", "Hayır");

    /// <summary>
    /// Y and N stay the keys in Turkish too, although the answers there read Evet and Hayır, so the
    /// letters must not be translated along with the words.
    /// </summary>
    public static List<LanguageStringModel> PromptKeys => Both("Enter or Y: yes  ·  Esc or N: no", "Enter ya da Y: evet  ·  Esc ya da N: hayır");

    /// <summary>A text in English and in Turkish.</summary>
    internal static List<LanguageStringModel> Both(string english, string turkish) =>
    [
        new LanguageStringModel(Languages.English, english),
        new LanguageStringModel(Languages.Turkish, turkish),
    ];
}
