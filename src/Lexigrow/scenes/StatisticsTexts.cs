/*
 * Supplies the wording of the statistics screen as pairs of English and Turkish, built by
 * GameplayTexts.Both with the English first. StatisticsScreen uses the plain texts as row names
 * and headings and passes those with placeholders to the panel as formats for the values;
 * StartScreen uses Button. Placeholders are numbered because the two languages put the same values
 * in a different order, so a number must mean the same value in both strings.
 */
using Lexigrow.Common;

namespace Lexigrow.Scenes;

/// <summary>The texts of the statistics screen, in English and in Turkish.</summary>
public static class StatisticsTexts
{
    public static List<LanguageStringModel> Button => GameplayTexts.Both("Statistics", "İstatistikler");

    public static List<LanguageStringModel> KeyAction => GameplayTexts.Both("Show or hide the statistics", "İstatistikleri aç ya da kapat");

    public static List<LanguageStringModel> Title => GameplayTexts.Both("Statistics", "İstatistikler");

    public static List<LanguageStringModel> GamesStarted => GameplayTexts.Both("Games started", "Başlanan oyun");

    public static List<LanguageStringModel> TurnsConfirmed => GameplayTexts.Both("Turns confirmed", "Onaylanan tur");

    public static List<LanguageStringModel> TurnsRefused => GameplayTexts.Both("Turns refused", "Reddedilen tur");

    public static List<LanguageStringModel> WordsWritten => GameplayTexts.Both("Words written", "Yazılan kelime");

    public static List<LanguageStringModel> DistinctWords => GameplayTexts.Both("Different words", "Farklı kelime");

    public static List<LanguageStringModel> LongestWord => GameplayTexts.Both("Longest word", "En uzun kelime");

    public static List<LanguageStringModel> BestTurn => GameplayTexts.Both("Best turn", "En iyi tur");

    public static List<LanguageStringModel> CoinsEarned => GameplayTexts.Both("Coins earned", "Kazanılan altın");

    /// <summary>
    /// The wording limits this figure to exchanges, though the property's name is wider; coins
    /// spent on hints have their own row.
    /// </summary>
    public static List<LanguageStringModel> CoinsSpent => GameplayTexts.Both("Coins spent on exchanges", "Takasa harcanan altın");

    /// <summary>
    /// The figure named is an amount of coins, not a number of hints.
    /// </summary>
    public static List<LanguageStringModel> HintsSpent => GameplayTexts.Both("Coins spent on hints", "İpucuna harcanan altın");

    public static List<LanguageStringModel> TimePlayed => GameplayTexts.Both("Time played", "Oynama süresi");

    public static List<LanguageStringModel> BestPossible => GameplayTexts.Both("Turns that paid the most possible", "En yüksek kazancı veren tur");

    public static List<LanguageStringModel> OwnWords => GameplayTexts.Both("Words from your own list", "Kendi listenden kelime");

    public static List<LanguageStringModel> ChartTitle => GameplayTexts.Both("Words by length", "Uzunluğa göre kelimeler");

    /// <summary>
    /// Placed over the chart area and given to the chart as its Empty label.
    /// </summary>
    public static List<LanguageStringModel> NoWords => GameplayTexts.Both("No words yet: confirm a turn to start the chart", "Henüz kelime yok: grafik ilk onaylanan turla başlar");

    /// <summary>
    /// The key is plain text in both languages, so a change of key has to be repeated here.
    /// </summary>
    public static List<LanguageStringModel> Keys => GameplayTexts.Both("F3 opens and closes this screen", "F3 bu ekranı açar ve kapatır");

    // {0} coins, {1} exchanges
    public static List<LanguageStringModel> ExchangesCount => GameplayTexts.Both("{0} in {1} exchanges", "{1} takasta {0}");

    /// <summary>
    /// The English drops the plural s, while the Turkish is the same as in ExchangesCount because a
    /// noun stays singular after a number. For 30 coins and 1 exchange the texts read "30 in 1
    /// exchange" and "1 takasta 30".
    /// </summary>
    public static List<LanguageStringModel> OneExchange => GameplayTexts.Both("{0} in {1} exchange", "{1} takasta {0}");

    // {0} coins, {1} hints
    public static List<LanguageStringModel> HintsCount => GameplayTexts.Both("{0} for {1} hints", "{1} ipucuna {0}");

    /// <summary>
    /// Takes the same values in the same order as HintsCount, so either can be chosen by the number
    /// of hints alone.
    /// </summary>
    public static List<LanguageStringModel> OneHint => GameplayTexts.Both("{0} for {1} hint", "{1} ipucuna {0}");

    // {0} percent, {1} of {2} turns
    public static List<LanguageStringModel> Share => GameplayTexts.Both("{0}%  ({1} of {2})", "%{0}  ({2} turda {1})");

    /// <summary>
    /// Takes two values where Minutes and Seconds take one: 2 and 5 read "2 h 5 min", with no zero
    /// put before the 5.
    /// </summary>
    public static List<LanguageStringModel> Hours => GameplayTexts.Both("{0} h {1} min", "{0} sa {1} dk");

    public static List<LanguageStringModel> Minutes => GameplayTexts.Both("{0} min", "{0} dk");

    public static List<LanguageStringModel> Seconds => GameplayTexts.Both("{0} s", "{0} sn");
}
