using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Hints;
using Lexigrow.Input;
using Lexigrow.Language;
using Lexigrow.Save;
using Lexigrow.Settings;
using Lexigrow.Stats;
using Lexigrow.UI;

namespace Lexigrow.Scenes;

/// <summary>
/// The scene the game plays in: the camera, the managers (in the order their start hooks run, the pointer input
/// first so that its positions are stored before anyone reads them), the board's root, and the interface.
/// </summary>
public static class GameplayScene
{
    /// <summary>The smallest text a player reads without leaning in, in screen pixels, however small the window.</summary>
    public const float SmallestTextSize = 9;

    /// <summary>
    /// Builds the scene's objects and their configuration; the game begins in the start language, over the one last
    /// played, or in that one when none is given (English at first), and draws the rack's letters the way given, over
    /// the setting, if one is.
    /// </summary>
    public static void Build(Scene scene, Languages? startLanguage = null, LetterDraw? letterDraw = null)
    {
        ArgumentNullException.ThrowIfNull(scene);

        // first, so that every part built after it finds the settings, the tweens' speed among them
        var settings = SettingsFile.Read(scene.Loop.DataDirectory);
        scene.CreateObject("Settings Manager").AddComponent(new SettingsManager { Settings = settings, ChosenLetterDraw = letterDraw });
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Transform.LocalPosition = new Vec3(0, 0, -10);
        cameraObject.AddComponent(new Camera
        {
            OrthographicSize = 3.5f,
            Background = Palette.BackgroundTop,
            BackgroundBottom = Palette.BackgroundBottom,
            CenterOffset = 0.065f,

            // the board keeps its place among the letterboxed interface whatever the window's shape
            ViewAspect = Canvas.DefaultReferenceSize.X / Canvas.DefaultReferenceSize.Y,

            // a board dragged or grown past its area goes under neither the rack and the buttons nor the counters
            ClipBottom = PlayScreens.BoardAreaBottom / Canvas.DefaultReferenceSize.Y,
            ClipTop = 1 - (PlayScreens.BoardAreaTopFromTop / Canvas.DefaultReferenceSize.Y),
        });

        scene.CreateObject("Input").AddComponent(new TouchController { IsTouch = true, SwipeDistanceRequired = 40 });
        var game = scene.CreateObject("Game Manager").AddComponent(new GameManager { DelayedLevelIncreaseTime = 1.5f });
        var letters = scene.CreateObject("Letter Manager").AddComponent(new LetterManager
        {
            PopDelayTimeForEachLetter = 0.04f,
            LetterOffset = 0.5f,
            LetterZAxis = 0,
            LockedLetterColor = Palette.Locked,
            ExpansionData = GameplayRules.Growth,
            NotValidWordPhrase = GameplayTexts.NotValidWordPhrase,
            NothingPlacedPhrase = GameplayTexts.NothingPlaced,
            UILetterStartX = PlayScreens.SlotStartX,
            UILetterDifference = PlayScreens.SlotStep,
            GoLocalPositionDuration = 0.22f,
            LetterInfo = GameplayRules.Points,
            ChangeLetterSelectionColor = Palette.Selection,
        });
        scene.CreateObject("Language Manager").AddComponent(new LanguageManager
        {
            LanguageTitles = GameplayTexts.LanguageNames,
            SelectedLanguage = startLanguage ?? settings.Language ?? Languages.English,
        });
        scene.CreateObject("Coin Manager").AddComponent(new CoinManager());
        scene.CreateObject("Save Notice").AddComponent(new SaveNotice());
        var ui = scene.CreateObject("UI Manager").AddComponent(new UIManager
        {
            Titles = GameplayTexts.Titles,
            StartGameTitle = GameplayTexts.StartGame,
            ContinueTitle = GameplayTexts.Continue,
            NotEnoughCoinText = GameplayTexts.NotEnoughCoins,
            WordFoundTitles = GameplayTexts.WordsFound,
            NewWordFoundTitles = GameplayTexts.NewWordsFound,
            StartScreenShrinkDuration = 0.3f,
            StartScreenShrinkDelay = 0.05f,
            LetterScreenDisplayDuration = 0.25f,
            ErrorMessagePopDuration = 0.22f,
            ErrorMessageDisplayDuration = 1.6f,
        });
        var coinFlight = scene.CreateObject("Coin Generation Manager").AddComponent(new CoinGenerationManager
        {
            CoinTemplate = CoinTemplate.Create(),
            MoveToCoinTime = 0.55f,
        });
        scene.CreateObject("Camera Manager").AddComponent(new CameraManager
        {
            ZoomOutDuration = 0.35f,
            CameraPositionCorrectionDelay = 0.25f,
            CameraPositionCorrectionOnGameLoaded = 0.35f,
            MaxOrtographicSize = 9.5f,
            CameraMoveSpeed = 1,
            ReadableCellPixels = 28,
        });
        scene.CreateObject("Last Turn Words").AddComponent(new LastTurnWords());
        var board = scene.CreateObject("Board");
        game.GameplayParent = board;
        scene.CreateObject("Letter Generator").AddComponent(new LetterGenerator
        {
            CellTemplate = BoardCellTemplate.Create(),
            Parent = board.Transform,
            MaxLoadLetterAmount = 12,
        });
        scene.CreateObject("Crash Reporting").AddComponent(new CrashReportManager());
        scene.CreateObject("Game Journal").AddComponent(new GameJournal());
        scene.CreateObject("Statistics").AddComponent(new StatisticsKeeper());
        scene.CreateObject("Hints").AddComponent(new HintService());

        var canvas = scene.CreateInterfaceObject("Canvas").AddComponent(new Canvas { SmallestTextSize = SmallestTextSize }).Transform;
        var counters = PlayScreens.BuildCounters(scene, canvas, ui);
        PlayScreens.BuildRack(scene, canvas, ui);
        var (labels, exchangeHighlight) = PlayScreens.BuildActions(scene, canvas, ui, letters);
        HintControls.Build(scene, ui.LetterScreen!, exchangeHighlight);

        // the word count is written as a game starts, while the start screen still shrinks: it comes in with the rack
        ui.WordFoundText!.SceneObject.AddComponent(new ScaleFollower { Source = ui.LetterScreen });
        PlayScreens.BuildErrorText(scene, canvas, ui);
        StartScreen.Build(scene, canvas, ui, game);
        labels.AddRange(ExchangeScreen.Build(scene, canvas, ui));
        ui.ButtonTranslations = labels;
        coinFlight.CoinParent = InterfaceKit.Cover(scene, "Coins", canvas);
        var keyboard = KeyboardScreens.Build(scene, canvas, board, letters, ui);
        HelpScreen.BuildButton(scene, counters, keyboard.Help);
        MenuScreens.Build(scene, canvas, ui.StartScreen!, keyboard);

        // the sounds only listen: built last, they react after everything they hear about
        SoundControls.Build(scene, canvas, ui);
    }
}
