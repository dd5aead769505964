using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Settings;
using Lexigrow.UI;

namespace Lexigrow.Language;

/// <summary>The selected language, stepped in a circle by the start screen's arrows.</summary>
public sealed class LanguageManager : SingletonComponent<LanguageManager>
{
    private int existingLanguageCount;

    /// <summary>The name of each language as the language selector shows it.</summary>
    public List<LanguageStringModel> LanguageTitles { get; set; } = [];

    /// <summary>The selected language; every run and every reload begins with the configured one.</summary>
    public Languages SelectedLanguage { get; set; }

    /// <summary>Raised after every change of the selected language.</summary>
    public Notification OnLanguageChanged { get; } = new();

    /// <summary>Steps to the next language, wrapping to the first.</summary>
    public void IncreaseLanguage()
    {
        SelectedLanguage = (int)SelectedLanguage < existingLanguageCount - 1 ? SelectedLanguage + 1 : Languages.English;
        OnLanguageChanged.Raise();
        ResourceData.PrepareWords(SelectedLanguage);
    }

    /// <summary>Steps to the previous language, wrapping to the last.</summary>
    public void DecreaseLanguage()
    {
        SelectedLanguage = (int)SelectedLanguage <= 0 ? (Languages)(existingLanguageCount - 1) : SelectedLanguage - 1;
        OnLanguageChanged.Raise();
        ResourceData.PrepareWords(SelectedLanguage);
    }

    /// <summary>The list's text for the selected language, or the empty text.</summary>
    public string GetSelectedTitle(List<LanguageStringModel> Language) => Support.GetTitle(Language, SelectedLanguage);

    /// <summary>The selected language's own name.</summary>
    public string GetLanguageTitle() => Support.GetTitle(LanguageTitles, SelectedLanguage);

    /// <summary>The selected language's flag, or none.</summary>
    public Picture? GetLanguageSprite() => ResourceData.GetFlag(SelectedLanguage);

    /// <summary>Loads the word list of the selected language.</summary>
    public void InitializeWords() => ResourceData.InitializeWords(SelectedLanguage);

    // the start screen of the next run, and of a restart, shows the language of the game played last
    private void RememberLanguage()
    {
        if (SettingsManager.Instance is { } settings)
        {
            settings.Settings.Language = SelectedLanguage;
        }
    }

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        base.OnCreated();
        existingLanguageCount = Enum.GetValues<Languages>().Length;
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        UIManager.Instance!.OnStartScreenShrinked.Subscribe(InitializeWords);
        GameManager.Instance!.OnGameStarted.Subscribe(RememberLanguage);

        // the list of the language on show is built while the player looks at the start screen
        ResourceData.PrepareWords(SelectedLanguage);
    }
}
