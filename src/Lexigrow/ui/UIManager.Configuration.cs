using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.UI;

/// <summary>The screens, labels, durations and localized texts the scene gives the interface.</summary>
public sealed partial class UIManager
{
    /// <summary>The game's title on the start screen.</summary>
    public Label? Title { get; set; }

    /// <summary>The title texts; a backslash followed by n in them stands for a line break.</summary>
    public List<LanguageStringModel> Titles { get; set; } = [];

    /// <summary>The start screen's panel.</summary>
    public RectTransform? StartScreen { get; set; }

    /// <summary>Seconds the start screen takes to shrink away.</summary>
    public float StartScreenShrinkDuration { get; set; } = 0.3f;

    /// <summary>Seconds before the start screen begins to shrink.</summary>
    public float StartScreenShrinkDelay { get; set; } = 0.05f;

    /// <summary>The label of the main start button.</summary>
    public Label? StartOrContinueText { get; set; }

    /// <summary>The new-game button, shown only when a saved game exists.</summary>
    public SceneObject? StartNewGameButton { get; set; }

    /// <summary>The label of the new-game button.</summary>
    public Label? StartNewGameText { get; set; }

    /// <summary>The texts of the start-game label.</summary>
    public List<LanguageStringModel> StartGameTitle { get; set; } = [];

    /// <summary>The texts of the continue label.</summary>
    public List<LanguageStringModel> ContinueTitle { get; set; } = [];

    /// <summary>The flag of the selected language.</summary>
    public Image? FlagIcon { get; set; }

    /// <summary>The name of the selected language.</summary>
    public Label? SelectedLanguageText { get; set; }

    /// <summary>The holder of the language selector, moved up when there is a game to continue.</summary>
    public RectTransform? LanguageSelectionParent { get; set; }

    /// <summary>The rack area's panel.</summary>
    public RectTransform? LetterScreen { get; set; }

    /// <summary>Seconds of every show and hide but the start screen's.</summary>
    public float LetterScreenDisplayDuration { get; set; } = 0.25f;

    /// <summary>The curve of every show.</summary>
    public Ease LetterScreenDisplayEase { get; set; } = Ease.OutBack;

    /// <summary>The error text of a refused word.</summary>
    public Label? ErrorMessageText { get; set; }

    /// <summary>Seconds the error text takes to pop in, and to shrink away.</summary>
    public float ErrorMessagePopDuration { get; set; } = 0.25f;

    /// <summary>Seconds the error text stays at full size.</summary>
    public float ErrorMessageDisplayDuration { get; set; } = 1.6f;

    /// <summary>The action buttons' panel.</summary>
    public RectTransform? ActionScreen { get; set; }

    /// <summary>The action buttons' labels with their texts.</summary>
    public List<TextTranslationData> ButtonTranslations { get; set; } = [];

    /// <summary>The exchange screen's panel.</summary>
    public RectTransform? ChangeLetterScreen { get; set; }

    /// <summary>The shade over the whole screen behind the exchange screen's panel.</summary>
    public ScreenDim? ChangeLetterScreenDim { get; set; }

    /// <summary>The curve of every hide.</summary>
    public Ease ChangeLetterScreenHideEase { get; set; } = Ease.InBack;

    /// <summary>The cost of the selected exchange.</summary>
    public Label? ChangeLetterScreenCoinText { get; set; }

    /// <summary>The not-enough-coins message on the exchange screen.</summary>
    public Label? ChangeLetterScreenErrorText { get; set; }

    /// <summary>The texts of the not-enough-coins message.</summary>
    public List<LanguageStringModel> NotEnoughCoinText { get; set; } = [];

    /// <summary>The coin icon the flying coins go to.</summary>
    public RectTransform? CoinImage { get; set; }

    /// <summary>The coin balance.</summary>
    public Label? CoinText { get; set; }

    /// <summary>The caption before the count of words found.</summary>
    public List<LanguageStringModel> WordFoundTitles { get; set; } = [];

    /// <summary>The caption before the count of new words.</summary>
    public List<LanguageStringModel> NewWordFoundTitles { get; set; } = [];

    /// <summary>The word-found text.</summary>
    public Label? WordFoundText { get; set; }

    /// <summary>The yes-or-no question shown over everything else.</summary>
    public ConfirmPrompt? Prompt { get; set; }

    /// <summary>The texts of the question before restarting.</summary>
    public List<LanguageStringModel> RestartQuestion { get; set; } = [];

    /// <summary>The texts of the question before a new game over a saved one; {0} stands for the saved game's level.</summary>
    public List<LanguageStringModel> NewGameQuestion { get; set; } = [];
}
