using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;
using Lexigrow.Game;
using Lexigrow.Language;

namespace Lexigrow.UI;

/// <summary>
/// The screens and texts: the start screen with its language selector, the letter and action screens, the
/// letter exchange screen, the coin, word-found and error texts. It shows and hides screens by tweening their
/// scale and raises the notifications the board, the word list and the exchange wait for.
/// </summary>
public sealed partial class UIManager : SingletonComponent<UIManager>
{
    // the show or hide each screen had last
    private readonly Dictionary<RectTransform, Tween> screenTweens = [];

    /// <summary>Raised when the start screen has shrunk away after a game started.</summary>
    public Notification OnStartScreenShrinked { get; } = new();

    /// <summary>Raised when the letter screen has been shown.</summary>
    public Notification OnLetterScreenDisplayed { get; } = new();

    /// <summary>Raised when the action screen has been shown.</summary>
    public Notification OnActionScreenDisplayed { get; } = new();

    /// <summary>Raised when the exchange screen has been shown.</summary>
    public Notification OnChangeLetterScreenDisplayed { get; } = new();

    /// <summary>Raised when the exchange screen has finished hiding.</summary>
    public Notification OnChangeLetterScreenHidden { get; } = new();

    /// <summary>Raised when the exchange screen opens.</summary>
    public Notification OnOpenChangeLettersScreen { get; } = new();

    /// <summary>Raised when the exchange screen is closed without an exchange.</summary>
    public Notification OnCloseChangeLettersScreen { get; } = new();

    /// <summary>Shrinks the start screen away after its delay, then announces it.</summary>
    public void ShrinkStartScreen()
    {
        if (StartScreen is null)
        {
            return;
        }

        SceneObject.Scene.Tweens.Scale(StartScreen, 0, StartScreenShrinkDuration)
            .SetEase(Ease.InBack)
            .SetDelay(StartScreenShrinkDelay)
            .OnComplete(OnStartScreenShrinked.Raise);
    }

    /// <summary>
    /// Tweens a screen's scale to the size, then raises the callback's subscribers of this moment. A show or hide
    /// of the same screen still running ends first, without its callback: a hide overtaken by a reopening must
    /// not bring the playing field back and unlock the board under the open screen.
    /// </summary>
    public void DisplayScreen(RectTransform Screen, float Duration, Ease Ease, Notification? Callback, float Size)
    {
        ArgumentNullException.ThrowIfNull(Screen);
        if (screenTweens.TryGetValue(Screen, out var running) && running.IsActive)
        {
            running.Kill();
        }

        var tween = SceneObject.Scene.Tweens.Scale(Screen, Size, Duration).SetEase(Ease);
        screenTweens[Screen] = Callback is null ? tween : tween.OnComplete(Callback.Snapshot().Raise);
    }

    /// <summary>Shows the rack area.</summary>
    public void DisplayLetterScreen() => DisplayScreen(LetterScreen!, LetterScreenDisplayDuration, LetterScreenDisplayEase, OnLetterScreenDisplayed, 1);

    /// <summary>Shows the action buttons.</summary>
    public void DisplayActionScreen() => DisplayScreen(ActionScreen!, LetterScreenDisplayDuration, LetterScreenDisplayEase, OnActionScreenDisplayed, 1);

    /// <summary>Hides the rack area.</summary>
    public void HideLetterScreen() => DisplayScreen(LetterScreen!, LetterScreenDisplayDuration, ChangeLetterScreenHideEase, null, 0);

    /// <summary>Hides the action buttons.</summary>
    public void HideActionScreen() => DisplayScreen(ActionScreen!, LetterScreenDisplayDuration, ChangeLetterScreenHideEase, null, 0);

    /// <summary>Pops a panel in, its dim fading in behind it, then raises the callback's subscribers of this moment.</summary>
    public void DisplayPanel(RectTransform Panel, ScreenDim? Dim, Notification? Callback)
    {
        Dim?.FadeIn(LetterScreenDisplayDuration);
        DisplayScreen(Panel, LetterScreenDisplayDuration, LetterScreenDisplayEase, Callback, 1);
    }

    /// <summary>Shrinks a panel away, its dim fading out, then raises the callback's subscribers of this moment.</summary>
    public void HidePanel(RectTransform Panel, ScreenDim? Dim, Notification? Callback)
    {
        Dim?.FadeOut(LetterScreenDisplayDuration);
        DisplayScreen(Panel, LetterScreenDisplayDuration, ChangeLetterScreenHideEase, Callback, 0);
    }

    /// <summary>Shows the exchange screen, its dim fading in behind it.</summary>
    public void DisplayChangeLetterScreen() => DisplayPanel(ChangeLetterScreen!, ChangeLetterScreenDim, OnChangeLetterScreenDisplayed);

    /// <summary>Hides the exchange screen, its dim fading out; when it is hidden the playing field comes back.</summary>
    public void HideChangeLetterScreen() => HidePanel(ChangeLetterScreen!, ChangeLetterScreenDim, OnChangeLetterScreenHidden);

    /// <summary>Opens the exchange screen once the board is built.</summary>
    public void OpenChangeLettersScreen()
    {
        if (LetterManager.Instance is { IsLettersGenerated: true })
        {
            OnOpenChangeLettersScreen.Raise();
        }
    }

    /// <summary>Closes the exchange screen without an exchange.</summary>
    public void CloseChangeLettersScreen() => OnCloseChangeLettersScreen.Raise();

    /// <summary>Writes every action button's label in the selected language.</summary>
    public void SetActionButtonTexts()
    {
        if (ButtonTranslations is not { Count: > 0 })
        {
            return;
        }

        var language = LanguageManager.Instance!;
        foreach (var translation in ButtonTranslations)
        {
            if (translation.TextUi is { } label)
            {
                label.Text = language.GetSelectedTitle(translation.Language);
            }
        }
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        var game = GameManager.Instance!;
        var letters = LetterManager.Instance!;
        var coins = CoinManager.Instance!;
        var language = LanguageManager.Instance!;
        game.OnGameStarted.Subscribe(ShrinkStartScreen);
        OnStartScreenShrinked.Subscribe(DisplayLetterScreen);
        OnStartScreenShrinked.Subscribe(DisplayActionScreen);
        OnOpenChangeLettersScreen.Subscribe(letters.OrderUILetters);
        OnOpenChangeLettersScreen.Subscribe(DisplayChangeLetterScreen);
        OnCloseChangeLettersScreen.Subscribe(HideChangeLetterScreen);
        OnOpenChangeLettersScreen.Subscribe(game.DectivateGameplayParent);
        OnChangeLetterScreenHidden.Subscribe(game.ActivateGameplayParent);
        OnOpenChangeLettersScreen.Subscribe(SetChangeLetterScreenCoinText);
        letters.OnChangingSelectedLetters.Subscribe(HideChangeLetterScreen);
        coins.OnCoinAmountDecreased.Subscribe(DisplayCoinText);
        coins.OnCoinAmounChanged.Subscribe(DisplayCoinText);
        language.OnLanguageChanged.Subscribe(SetLanguageTextAsSelectedLanguage);
        language.OnLanguageChanged.Subscribe(SetFlagIconAsSelectedLanguagesFlag);
        language.OnLanguageChanged.Subscribe(ArrangeStartButtons);
        language.OnLanguageChanged.Subscribe(DisplayWordFoundText);
        language.OnLanguageChanged.Subscribe(SetTitle);
        game.OnGameStarted.Subscribe(SetActionButtonTexts);
        DisplayCoinText();
        DisplayWordFoundText();
        SetLanguageTextAsSelectedLanguage();
        SetFlagIconAsSelectedLanguagesFlag();
        ArrangeStartButtons();
        SetTitle();
    }
}
