/*
 * Supplies the wording of the settings screen as pairs of English and Turkish, built by
 * GameplayTexts.Both with the English first. SettingsScreen passes them to labels, toggles and the
 * panel, and StartScreen uses Button for the button that opens the screen. Each property calls
 * Both again whenever it is read, so nothing is stored here. A text with a placeholder or a line
 * break has to keep it in both languages.
 */
using Lexigrow.Common;

namespace Lexigrow.Scenes;

/// <summary>The texts of the settings screen, in English and in Turkish.</summary>
public static class SettingsTexts
{
    /// <summary>
    /// The same words as Title, but kept apart, so the start screen's button can be reworded
    /// without changing the panel's heading.
    /// </summary>
    public static List<LanguageStringModel> Button => GameplayTexts.Both("Settings", "Ayarlar");

    public static List<LanguageStringModel> KeyAction => GameplayTexts.Both("Show or hide the settings", "Ayarları aç ya da kapat");

    public static List<LanguageStringModel> Title => GameplayTexts.Both("Settings", "Ayarlar");

    public static List<LanguageStringModel> Sound => GameplayTexts.Both("Sound", "Ses");

    public static List<LanguageStringModel> Volume => GameplayTexts.Both("Volume", "Ses düzeyi");

    public static List<LanguageStringModel> PointValues => GameplayTexts.Both("Point values on tiles", "Taşlarda puanlar");

    public static List<LanguageStringModel> ReducedMotion => GameplayTexts.Both("Reduced motion", "Az hareket");

    public static List<LanguageStringModel> ReducedMotionNote => GameplayTexts.Both("Animations end within a few frames", "Animasyonlar birkaç karede biter");

    public static List<LanguageStringModel> Multisampling => GameplayTexts.Both("Smooth edges", "Yumuşak kenarlar");

    /// <summary>
    /// Serves twice: as the note the row is built with, and as the Unknown text among the notes
    /// handed to the panel.
    /// </summary>
    public static List<LanguageStringModel> MultisamplingNote => GameplayTexts.Both("Multisampling: from the next start, where the window has it", "Çoklu örnekleme: pencere destekliyorsa sonraki açılışta");

    public static List<LanguageStringModel> Letters => GameplayTexts.Both("Letters", "Harfler");

    public static List<LanguageStringModel> LettersNote => GameplayTexts.Both("Balanced: drawn as often as words use them; even: all alike", "Dengeli: sözcüklerdeki sıklıkla; eşit: hepsi aynı olasılıkla");

    /// <summary>
    /// The title of the letters switch when it is on; Even is the one for off, so swapping the two
    /// would make the switch say the opposite of its state.
    /// </summary>
    public static List<LanguageStringModel> Balanced => GameplayTexts.Both("Balanced", "Dengeli");

    public static List<LanguageStringModel> Even => GameplayTexts.Both("Even", "Eşit");

    public static List<LanguageStringModel> MultisamplingOnNow => GameplayTexts.Both("Now: on, 4x multisampling", "Şu an: açık, 4x çoklu örnekleme");

    public static List<LanguageStringModel> MultisamplingOffNow => GameplayTexts.Both("Now: off", "Şu an: kapalı");

    public static List<LanguageStringModel> MultisamplingOffInSoftware => GameplayTexts.Both("Now: off (drawn in software)", "Şu an: kapalı (yazılımla çiziliyor)");

    /// <summary>
    /// The leading space and dot make this a tail for one of the "Now" notes, as in "Now: off · on
    /// from the next start", so it should not be trimmed.
    /// </summary>
    public static List<LanguageStringModel> MultisamplingOnFromNextStart => GameplayTexts.Both(" · on from the next start", " · sonraki açılışta açık");

    public static List<LanguageStringModel> MultisamplingOffFromNextStart => GameplayTexts.Both(" · off from the next start", " · sonraki açılışta kapalı");

    /// <summary>
    /// Turkish puts the sign in front: 70 reads "70%" in English and "%70" in Turkish. That is why
    /// the sign belongs to the text and is not added by code.
    /// </summary>
    public static List<LanguageStringModel> Percent => GameplayTexts.Both("{0}%", "%{0}");

    /// <summary>
    /// Shared with Off by the sound, reduced motion and multisampling switches, so a new wording
    /// shows on all three and has to fit a pill 92 wide.
    /// </summary>
    public static List<LanguageStringModel> On => GameplayTexts.Both("On", "Açık");

    public static List<LanguageStringModel> Off => GameplayTexts.Both("Off", "Kapalı");

    public static List<LanguageStringModel> Shown => GameplayTexts.Both("Shown", "Görünür");

    public static List<LanguageStringModel> Hidden => GameplayTexts.Both("Hidden", "Gizli");

    /// <summary>
    /// The line break splits the hint into two lines in both languages. The key names are plain
    /// text, so a change of keys has to be repeated here.
    /// </summary>
    public static List<LanguageStringModel> Keys => GameplayTexts.Both("F5 or Ctrl+,  opens and closes this screen\nUp and Down pick a setting, Left and Right change it", "F5 ya da Ctrl+,  bu ekranı açar ve kapatır\nYukarı ve aşağı ok seçer, sol ve sağ ok değiştirir");

    public static List<LanguageStringModel> PointValuesNote => GameplayTexts.Both("The small number in a tile's corner", "Taşın köşesindeki küçük sayı");

    public static List<LanguageStringModel> SoundNote => GameplayTexts.Both("Effects of tiles, turns and coins", "Taş, tur ve altın efektleri");
}
