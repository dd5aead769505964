/*
 * Builds the start screen in two steps. Build creates the title, the ornament, the language
 * selector and the two start buttons, storing in the UIManager the parts it needs to reach later
 * and subscribing the clicks to it or to the GameManager. BuildMenuButtons adds the statistics and
 * settings buttons, and needs both panels to exist first. Labels are created empty; the ornament's
 * letters and the menu buttons get their texts through TranslatedLabels, while the other labels
 * are handed to the UIManager.
 */
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Language;
using Lexigrow.UI;

namespace Lexigrow.Scenes;

/// <summary>The start screen: the title, the language selector and the start buttons.</summary>
public static class StartScreen
{
    // "grow" in each language, of one length, for the row of tiles
    private static readonly LanguageStringModel[] OrnamentWords = [new(Languages.English, "GROW"), new(Languages.Turkish, "BÜYÜ")];

    /// <summary>Builds the start screen.</summary>
    public static void Build(Scene scene, Transform canvas, UIManager ui, GameManager game)
    {
        var screen = InterfaceKit.Cover(scene, "Start Screen", canvas);
        ui.StartScreen = screen;
        ui.Title = InterfaceKit.TextElement(scene, "Title", screen, new Vec2(330, 120), new Vec3(0, 196, 0), "", 42, Palette.Text, bold: true);
        DecorativeTiles(scene, screen);

        // The anchor (0.5, 0) is the middle of the screen's bottom edge, so 250 counts up from
        // there; the title above has no such anchor.
        var selector = InterfaceKit.Element(scene, "Language Selection", screen, new Vec2(300, 84), new Vec3(0, 250, 0), new Vec2(0.5f, 0));
        var card = InterfaceKit.Cover(scene, "Card", selector);
        InterfaceKit.Fill(card, Palette.Panel, Shape.RoundedRectangle, 0.5f);
        InterfaceKit.RoundButton(scene, "Left Arrow", selector, 44, new Vec3(-114, 0, 0), Palette.SecondaryButton, "<").OnClick.Subscribe(ui.OnLanguageLeftArrowClick);
        InterfaceKit.RoundButton(scene, "Right Arrow", selector, 44, new Vec3(114, 0, 0), Palette.SecondaryButton, ">").OnClick.Subscribe(ui.OnLanguageRightArrowClick);
        var flag = InterfaceKit.Element(scene, "Flag", selector, new Vec2(54, 36), new Vec3(-48, 0, 0));
        ui.FlagIcon = flag.SceneObject.AddComponent(new Image());
        ui.SelectedLanguageText = InterfaceKit.TextElement(scene, "Language Name", selector, new Vec2(100, 36), new Vec3(32, 0, 0), "", 20, Palette.Text, bold: true, align: TextAlign.Left);
        ui.LanguageSelectionParent = selector;

        // At 252 this lies over the language selector at 250, so the two cover each other if both
        // are active. The UIManager holds both objects.
        var newGame = InterfaceKit.Pill(scene, "New Game Button", screen, new Vec2(220, 50), new Vec3(0, 252, 0), Palette.SecondaryButton, "", 19, new Vec2(0.5f, 0));
        newGame.Button.OnClick.Subscribe(ui.RequestNewGame);
        ui.StartNewGameButton = newGame.Button.SceneObject;
        ui.StartNewGameText = newGame.Label;

        var start = InterfaceKit.Pill(scene, "Start Button", screen, new Vec2(240, 58), new Vec3(0, 160, 0), Palette.PrimaryButton, "", 22, new Vec2(0.5f, 0));
        // StartGame takes an argument, so it is wrapped in a lambda where the other buttons pass a
        // method directly.
        start.Button.OnClick.Subscribe(() => game.StartGame(true));
        ui.StartOrContinueText = start.Label;
    }

    /// <summary>The buttons under the start buttons that open the statistics and the settings, in the selected language.</summary>
    public static void BuildMenuButtons(Scene scene, RectTransform screen, MenuPanel statistics, MenuPanel settings)
    {
        // Both panels are checked before anything is created, so a missing one leaves no
        // half-built row of buttons behind.
        ArgumentNullException.ThrowIfNull(statistics);
        ArgumentNullException.ThrowIfNull(settings);
        // Two pills 136 wide, centred 74 to either side, leave a gap of 12 between them.
        var left = InterfaceKit.Pill(scene, "Statistics Button", screen, new Vec2(136, 42), new Vec3(-74, 78, 0), Palette.SecondaryButton, "", 15, new Vec2(0.5f, 0));
        left.Button.OnClick.Subscribe(statistics.Show);
        var right = InterfaceKit.Pill(scene, "Settings Button", screen, new Vec2(136, 42), new Vec3(74, 78, 0), Palette.SecondaryButton, "", 15, new Vec2(0.5f, 0));
        right.Button.OnClick.Subscribe(settings.Show);
        // One component on the left button carries the texts of both labels, so removing that
        // button would also take the translation away from the right one.
        left.Button.SceneObject.AddComponent(new TranslatedLabels { Translations = [new(left.Label, StatisticsTexts.Button), new(right.Label, SettingsTexts.Button)] });
    }

    // a row of tiles under the title, the game's own kind of ornament, spelling a word of the language on show
    private static void DecorativeTiles(Scene scene, RectTransform screen)
    {
        // The first word sets the number of tiles. A shorter word in another language would make
        // the indexing below throw, and a longer one would lose its end.
        var length = OrnamentWords[0].Name.Length;
        var translations = new List<TextTranslationData>();
        for (var i = 0; i < length; i++)
        {
            // Centres the row around zero with a step of 46: four tiles land at -69, -23, 23 and
            // 69, with gaps of 6 between them.
            var tile = InterfaceKit.Element(scene, "Ornament Tile", screen, new Vec2(40, 44), new Vec3((-23 * (length - 1)) + (46 * i), 110, 0));
            // The tilt grows with the distance from the middle, and its sign alternates. For four
            // tiles the angles are -6, 2, 2 and -6 degrees.
            tile.LocalEulerAngles = new Vec3(0, 0, (i % 2 == 0 ? 4 : -4) * (i - ((length - 1) * 0.5f)));
            var shadow = InterfaceKit.Element(scene, "Shadow", tile, new Vec2(40, 44), new Vec3(0, -3, 0));
            InterfaceKit.Fill(shadow, Palette.TileShadow);
            // The last tile takes a different colour from the rest, whatever the length of the
            // word.
            InterfaceKit.Fill(InterfaceKit.Cover(scene, "Face", tile), i == length - 1 ? Palette.Locked : Palette.Tile);
            var letter = InterfaceKit.Text(InterfaceKit.Cover(scene, "Letter", tile), "", 26, Palette.TileLetter, bold: true);
            var index = i;
            // Each tile gets its letter in every language, so tile 0 holds G and B. The indexing
            // takes a single char, so a letter made of several chars would be split.
            translations.Add(new TextTranslationData(letter, [.. OrnamentWords.Select(word => new LanguageStringModel(word.Language, word.Name[index].ToString()))]));
        }

        screen.SceneObject.AddComponent(new TranslatedLabels { Translations = translations });
    }
}
