using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.UI;

namespace Lexigrow.Scenes;

/// <summary>The help panel: the keys and the mouse, each on a key cap with what it does, then the credits and a close button.</summary>
public static class HelpScreen
{
    /// <summary>The font's credit as the panel shows it, in lines that fit the panel at a readable size.</summary>
    public const string FontCredit = "Nunito by Vernon Adams, Cyreal, Jacques Le Bailly\nSIL Open Font License 1.1\n"
        + "Copyright 2014 The Nunito Project Authors\n(https://github.com/googlefonts/nunito)";

    private const float CreditSize = 12.5f;

    private const float RowTop = 262;
    private const float RowStep = 15.5f;

    /// <summary>Builds the panel, hidden, and returns it.</summary>
    public static HelpOverlay Build(Scene scene, Transform canvas)
    {
        var (dim, screen, card, translations) = MenuCard.Build(scene, canvas, "Help", new Vec2(340, 616), 284, GameplayTexts.HelpTitle);
        var rows = new (List<LanguageStringModel> Key, List<LanguageStringModel> Action)[]
        {
            (Fixed("Enter"), GameplayTexts.ConfirmKeyAction),
            (GameplayTexts.SpaceKey, GameplayTexts.ShuffleKeyAction),
            (GameplayTexts.ArrowKeys, GameplayTexts.ArrowKeyAction),
            (Fixed("+  /  -  /  Home"), GameplayTexts.ZoomKeyAction),
            (GameplayTexts.MouseKeys, GameplayTexts.MouseAction),
            (GameplayTexts.LetterKeys, GameplayTexts.LetterKeyAction),
            (Fixed("Bksp  /  Del"), GameplayTexts.BackspaceKeyAction),
            (Fixed("E"), GameplayTexts.ExchangeKeyAction),
            (Fixed("R"), GameplayTexts.RestartKeyAction),
            (Fixed("F2  /  ?"), GameplayTexts.HintKeyAction),
            (Fixed("Esc"), GameplayTexts.EscapeKeyAction),
            (Fixed("H  /  F1"), GameplayTexts.HelpKeyAction),
            (Fixed("F3"), StatisticsTexts.KeyAction),
            (Fixed("F5  /  Ctrl+,"), SettingsTexts.KeyAction),
            (Fixed("F4"), GameplayTexts.MuteKeyAction),
            (Fixed("F9"), GameplayTexts.ScreenshotKeyAction),
            (Fixed("F11"), GameplayTexts.FullScreenKeyAction),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            translations.AddRange(Row(scene, card, RowTop - (RowStep * i), rows[i].Key, rows[i].Action));
        }

        translations.Add(new(Note(scene, card, "Letter Keys Note", -6), GameplayTexts.LetterCommandNote));
        translations.Add(new(Note(scene, card, "Screens Note", -29), GameplayTexts.OtherScreensNote));

        InterfaceKit.Fill(InterfaceKit.Element(scene, "Divider", card, new Vec2(300, 1.5f), new Vec3(0, -47, 0)), Palette.PanelEdge, Shape.Rectangle);
        var creditsTitle = InterfaceKit.TextElement(scene, "Credits Title", card, new Vec2(300, 22), new Vec3(0, -61, 0), "", 15, Palette.Text, bold: true);
        translations.Add(new(creditsTitle, GameplayTexts.CreditsTitle));
        var (wordLists, ownWords, headings) = Credits(scene, card);
        translations.AddRange(headings);

        var close = InterfaceKit.Pill(scene, "Help Close Button", card, new Vec2(120, 32), new Vec3(0, -282, 0), Palette.SecondaryButton, "", 15);
        translations.Add(new(close.Label, GameplayTexts.Close));
        var overlay = screen.SceneObject.AddComponent(new HelpOverlay { Dim = dim, WordListCredits = wordLists, OwnWords = ownWords, OwnWordsLeadIn = GameplayTexts.OwnWordsLeadIn, Translations = translations });
        close.Button.OnClick.Subscribe(overlay.Hide);
        return overlay;
    }

    /// <summary>
    /// The round "?" button in the counters' bar, beside the coins, that opens the panel: on the start screen and in
    /// play alike, so that the keys are found without knowing the key that shows them.
    /// </summary>
    public static void BuildButton(Scene scene, Transform counters, HelpOverlay help)
    {
        ArgumentNullException.ThrowIfNull(help);
        InterfaceKit.RoundButton(scene, "Help Button", counters, 34, new Vec3(32, 0, 0), Palette.SecondaryButton, "?").OnClick.Subscribe(help.Show);
    }

    // the credits in a box of their own between the title and the close button, scrolled when they do not fit;
    // returns the labels that receive the word lists' credits and the player's words file, and the headings with
    // their texts
    private static (Label WordLists, Label OwnWords, TextTranslationData[] Headings) Credits(Scene scene, RectTransform card)
    {
        var box = InterfaceKit.Element(scene, "Credits", card, new Vec2(316, 172), new Vec3(0, -161, 0));
        box.SceneObject.AddComponent(new Mask());
        Label Text(string name, string text, bool heading) =>
            InterfaceKit.TextElement(scene, name, box, new Vec2(316, CreditSize), Vec3.Zero, text, CreditSize, heading ? Palette.Text : Palette.TextMuted, bold: heading);
        var fontHeading = Text("Font Credit Heading", "", heading: true);
        var font = Text("Font Credit", FontCredit, heading: false);
        var wordListsHeading = Text("Word List Credits Heading", "", heading: true);
        var wordLists = Text("Word List Credits", "", heading: false);

        // beside the lists' credits, where the player's own words file goes
        var ownWordsHeading = Text("Own Words Heading", "", heading: true);
        var ownWords = Text("Own Words", "", heading: false);

        // where more lies beyond an edge, the lines fade out there instead of being cut
        var fadeIn = InterfaceKit.Element(scene, "Top Fade", box, new Vec2(316, 14), new Vec3(0, 100, 0));
        InterfaceKit.Fill(fadeIn, Palette.Panel, Shape.Rectangle).GradientBottom = Palette.Panel with { A = 0 };
        var fadeOut = InterfaceKit.Element(scene, "Bottom Fade", box, new Vec2(316, 14), new Vec3(0, -100, 0));
        InterfaceKit.Fill(fadeOut, Palette.Panel with { A = 0 }, Shape.Rectangle).GradientBottom = Palette.Panel;
        var bar = InterfaceKit.Element(scene, "Scroll Bar", box, new Vec2(3, 40), new Vec3(156, 0, 0));
        InterfaceKit.Fill(bar, Palette.PanelEdge, Shape.RoundedRectangle, 1);
        box.SceneObject.AddComponent(new ScrollView { Items = [fontHeading, font, ownWordsHeading, ownWords, wordListsHeading, wordLists], Spacing = 10, Step = 3 * CreditSize, Bar = bar, TopFade = fadeIn, BottomFade = fadeOut });
        return (wordLists, ownWords, [new(ownWordsHeading, GameplayTexts.OwnWordsHeading), new(fontHeading, GameplayTexts.FontCreditHeading), new(wordListsHeading, GameplayTexts.WordListCreditHeading)]);
    }

    // a key cap with the key's name and, beside it, what the key does
    private static TextTranslationData[] Row(Scene scene, RectTransform card, float y, List<LanguageStringModel> key, List<LanguageStringModel> action)
    {
        var cap = InterfaceKit.Element(scene, "Key", card, new Vec2(86, 14), new Vec3(-114, y, 0));
        InterfaceKit.Fill(cap, Palette.PanelEdge, Shape.RoundedRectangle, 0.5f);
        var name = InterfaceKit.Text(cap, "", 10.5f, Palette.Text, bold: true);
        var what = InterfaceKit.TextElement(scene, "Action", card, new Vec2(218, 18), new Vec3(50, y, 0), "", 11.5f, Palette.Text, align: TextAlign.Left);
        return [new(name, key), new(what, action)];
    }

    private static Label Note(Scene scene, RectTransform card, string name, float y) =>
        InterfaceKit.TextElement(scene, name, card, new Vec2(310, 20), new Vec3(0, y, 0), "", 9.5f, Palette.TextMuted);

    // a key's name that reads the same in both languages
    private static List<LanguageStringModel> Fixed(string name) =>
        [new LanguageStringModel(Languages.English, name), new LanguageStringModel(Languages.Turkish, name)];
}
