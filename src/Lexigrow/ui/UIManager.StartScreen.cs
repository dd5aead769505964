using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Language;
using Lexigrow.Save;

namespace Lexigrow.UI;

/// <summary>The start screen: the language selector, its flag and title, and the start buttons.</summary>
public sealed partial class UIManager
{
    /// <summary>Steps to the next language, until a game has started.</summary>
    public void OnLanguageRightArrowClick()
    {
        if (!IsGameStarted())
        {
            LanguageManager.Instance!.IncreaseLanguage();
        }
    }

    /// <summary>Steps to the previous language, until a game has started.</summary>
    public void OnLanguageLeftArrowClick()
    {
        if (!IsGameStarted())
        {
            LanguageManager.Instance!.DecreaseLanguage();
        }
    }

    /// <summary>Shows the selected language's name.</summary>
    public void SetLanguageTextAsSelectedLanguage() => SetLanguageText(LanguageManager.Instance!.GetLanguageTitle());

    /// <summary>Writes the language name text.</summary>
    public void SetLanguageText(string Text) => SelectedLanguageText!.Text = Text;

    /// <summary>Shows the selected language's flag.</summary>
    public void SetFlagIconAsSelectedLanguagesFlag() => SetFlagIcon(LanguageManager.Instance!.GetLanguageSprite());

    /// <summary>Sets the flag picture, if there is a flag image.</summary>
    public void SetFlagIcon(Picture? sprite)
    {
        if (FlagIcon is not null)
        {
            FlagIcon.Picture = sprite;
        }
    }

    /// <summary>Arranges the start buttons for whether the selected language has a game to continue.</summary>
    public void ArrangeStartButtons()
    {
        var language = LanguageManager.Instance!;
        var hasGame = Prefs.IsThereGame(language.SelectedLanguage);
        LanguageSelectionParent!.AnchoredPosition = AxisSystem.SetVectorsSingleAxis(LanguageSelectionParent.AnchoredPosition, Axises.Y, hasGame ? 350 : 250);
        StartNewGameButton!.SetActive(hasGame);
        StartOrContinueText!.Text = language.GetSelectedTitle(hasGame ? ContinueTitle : StartGameTitle);
        StartNewGameText!.Text = language.GetSelectedTitle(StartGameTitle);
    }

    /// <summary>Shows the selected language's title, with every backslash-n written as a line break.</summary>
    public void SetTitle()
    {
        if (Title is not null)
        {
            Title.Text = LanguageManager.Instance!.GetSelectedTitle(Titles).Replace("\\n", "\n", StringComparison.Ordinal);
        }
    }

    // the arrows stay pressable while the start screen shrinks away, but the game started has its language
    private static bool IsGameStarted() => GameManager.Instance is { IsGameStarted: true };
}
