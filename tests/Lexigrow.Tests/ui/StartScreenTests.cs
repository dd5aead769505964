/*
 * Checks what the start screen offers for a stored level and for the selected language. Each test
 * prepares a data folder, starts a Player on it and reads the screen through StartScreenItems.
 * Expected and Caption build the wanted values from the game's own texts and flags. Levels are
 * stored before the Player is created, so that it starts with them already in the folder.
 */
using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Save;
using Lexigrow.Scenes;
using Lexigrow.UI;

namespace Lexigrow.Tests.UI;

public sealed class StartScreenTests
{
    /// <summary>
    /// Level 0 counts as no saved game: the selector sits at 250 and the main button starts a game.
    /// Level 3 moves the selector to 350, shows the new game button and turns the main caption into
    /// Continue.
    /// </summary>
    [Theory]
    [InlineData(0, 250f, false)]
    [InlineData(3, 350f, true)]
    public void StartButtons_ForTheStoredLevel_OfferToContinueOnlyASavedGame(int storedLevel, float selectorY, bool hasGame)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(storedLevel, Languages.English));
        using var player = new Player(folder.Path);

        var items = StartScreenItems.Read(player);

        Assert.Equal(selectorY, items.SelectorY);
        Assert.Equal(0, player.Host.Find<UIManager>()!.LanguageSelectionParent!.AnchoredPosition.X);
        Assert.Equal(hasGame, items.NewGameShown);
        Assert.Equal(Caption(hasGame ? GameplayTexts.Continue : GameplayTexts.StartGame, Languages.English), items.MainLabel);
        // Checked in both cases, so the caption must be set even while the button is hidden.
        Assert.Equal(Caption(GameplayTexts.StartGame, Languages.English), items.NewGameLabel);
    }

    [Theory]
    [InlineData(false, "Word Builder")]
    [InlineData(true, "Kelime Ustası")]
    public void Title_WithABackslashN_ShowsItsTwoPartsOnTwoLines(bool turkish, string secondLine)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        if (turkish)
        {
            // A fresh folder opens in English, so one press reaches Turkish.
            player.Press("Right Arrow");
        }

        Assert.Equal(["Lexigrow", secondLine], StartScreenItems.Read(player).Title.Split('\n'));
    }

    // only the English game is stored, so the start buttons differ between the two languages
    [Theory]
    [InlineData("Right Arrow")]
    [InlineData("Left Arrow")]
    public void LanguageArrow_EitherWay_RefreshesEveryStartScreenItemForTheOtherLanguage(string arrow)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(3, Languages.English));
        using var player = new Player(folder.Path);
        var language = player.Host.Find<LanguageManager>()!;
        var english = Expected("English", hasGame: true, "Lexigrow\nWord Builder", Languages.English);
        var turkish = Expected("Türkçe", hasGame: false, "Lexigrow\nKelime Ustası", Languages.Turkish);

        // The third round proves that the same arrow wraps back to English, and that the Turkish
        // items do not linger. The press after the last round is not checked.
        foreach (var (expected, name) in new[] { (english, "English"), (turkish, "Türkçe"), (english, "English") })
        {
            Assert.Equal(name, language.GetLanguageTitle());
            Assert.Equal(expected, StartScreenItems.Read(player));
            player.Press(arrow);
        }
    }

    /// <summary>
    /// One flag drives three values: hasGame gives 350, a shown new game button and Continue, its
    /// absence 250, a hidden button and StartGame. A missing flag image throws here, so a null
    /// can't pass by matching a null on the screen.
    /// </summary>
    private static StartScreenItems Expected(string name, bool hasGame, string title, Languages language) => new(
        name,
        ResourceData.GetFlag(language) ?? throw new InvalidOperationException($"No flag for {language}."),
        hasGame ? 350 : 250,
        hasGame,
        Caption(hasGame ? GameplayTexts.Continue : GameplayTexts.StartGame, language),
        Caption(GameplayTexts.StartGame, language),
        "",
        title);

    private static string Caption(List<LanguageStringModel> texts, Languages language) => Support.GetTitle(texts, language);
}
