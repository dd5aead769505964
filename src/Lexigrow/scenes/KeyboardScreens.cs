using Lexigrow.Board;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Hints;
using Lexigrow.Input;
using Lexigrow.UI;

namespace Lexigrow.Scenes;

/// <summary>
/// What keyboard play adds to the scene: the cursor on the board, the help panel, the yes-or-no question, the key
/// map, and the player's zoom with its wheel and pan, which brings a hint's letters into view.
/// </summary>
public static class KeyboardScreens
{
    // the cells are 0.9 wide on a grid of 1 with corners rounded by 0.135: a ring 0.08 wide fits the gap between
    // two cells, and its corners, rounded by 0.215, run parallel to the cell's
    private const float FrameSize = 1.06f;
    private const float FrameRoundness = 0.41f;

    /// <summary>Builds the cursor under the board, the panels on the canvas (over everything else) and the key map, and returns the map.</summary>
    public static KeyMap Build(Scene scene, Transform canvas, SceneObject board, LetterManager letters, UIManager ui)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(letters);
        ArgumentNullException.ThrowIfNull(ui);
        var cursor = Cursor(scene, board.Transform, letters.LetterZAxis);
        var help = HelpScreen.Build(scene, canvas);
        var prompt = Prompt(scene, canvas);
        ui.Prompt = prompt;
        ui.RestartQuestion = GameplayTexts.RestartQuestion;
        ui.NewGameQuestion = GameplayTexts.NewGameQuestion;
        var gate = scene.CreateObject("Play Gate").AddComponent(new PlayGate { Help = help, Prompt = prompt });
        var keyboard = scene.CreateObject("Keyboard").AddComponent(new KeyMap
        {
            Cursor = cursor,
            Gate = gate,
            QuitQuestion = GameplayTexts.QuitQuestion,
        });
        var zoom = scene.CreateObject("Board Zoom").AddComponent(new BoardZoom { Cursor = cursor });
        keyboard.Zoom = zoom;
        scene.Find<HintService>()!.OnHinted.Subscribe(zoom.ShowPlacedLetters);
        scene.CreateObject("Zoom Controls").AddComponent(new ZoomControls { Zoom = zoom, Gate = gate });
        return keyboard;
    }

    // drawn under the cells, which cover all of it but the ring in the gap around the cursor's cell: the ring
    // stays clear of the letters and of the neighbours, and needs no outline shape of its own
    private static BoardCursor Cursor(Scene scene, Transform board, float z)
    {
        var root = scene.CreateObject("Board Cursor", board);
        root.Transform.LocalPosition = new Vec3(0, 0, z);
        var frame = scene.CreateObject("Frame", root.Transform);
        frame.AddComponent(new SpriteRenderer
        {
            Size = new Vec2(FrameSize, FrameSize),
            Color = Palette.Selection,
            Roundness = FrameRoundness,
            SortingOrder = -1,
        });
        frame.SetActive(false);
        return root.AddComponent(new BoardCursor { Frame = frame, Shake = root.AddComponent(BoardCellTemplate.RefusalShake()) });
    }

    private static ConfirmPrompt Prompt(Scene scene, Transform canvas)
    {
        var dim = InterfaceKit.DimLayer(scene, "Prompt Dim", canvas);
        var screen = InterfaceKit.Cover(scene, "Prompt Screen", canvas);
        screen.LocalScale = Vec3.Zero;
        var card = InterfaceKit.Element(scene, "Card", screen, new Vec2(300, 196), new Vec3(0, 20, 0));
        InterfaceKit.Fill(card, Palette.PanelEdge, Shape.RoundedRectangle, 0.2f);
        InterfaceKit.Fill(InterfaceKit.Element(scene, "Inner", card, new Vec2(294, 190), Vec3.Zero), Palette.Panel, Shape.RoundedRectangle, 0.2f);
        var question = InterfaceKit.TextElement(scene, "Question", card, new Vec2(276, 66), new Vec3(0, 46, 0), "", 17, Palette.Text, bold: true);
        var keys = InterfaceKit.TextElement(scene, "Keys", card, new Vec2(270, 20), new Vec3(0, 2, 0), "", 11, Palette.TextMuted);
        var no = InterfaceKit.Pill(scene, "Prompt No Button", card, new Vec2(120, 44), new Vec3(-68, -58, 0), Palette.SecondaryButton, "", 17);
        var yes = InterfaceKit.Pill(scene, "Prompt Yes Button", card, new Vec2(120, 44), new Vec3(68, -58, 0), Palette.WarnButton, "", 17);
        var prompt = screen.SceneObject.AddComponent(new ConfirmPrompt
        {
            Dim = dim,
            Question = question,
            KeysText = keys,
            YesText = yes.Label,
            NoText = no.Label,
            KeysTitles = GameplayTexts.PromptKeys,
            YesTitles = GameplayTexts.Yes,
            NoTitles = GameplayTexts.No,
        });
        yes.Button.OnClick.Subscribe(prompt.Confirm);
        no.Button.OnClick.Subscribe(prompt.Cancel);
        return prompt;
    }
}
