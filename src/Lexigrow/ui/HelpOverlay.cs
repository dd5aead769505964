using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Language;

namespace Lexigrow.UI;

/// <summary>
/// The panel that lists the keys and holds the credits: the font's and the word lists' sources with the notices
/// their licences ask to show. Hidden at scale 0, it pops in and out as the other screens do, and its texts
/// follow the selected language each time it opens.
/// </summary>
public sealed class HelpOverlay : Component
{
    /// <summary>The resource path of the word lists' credits.</summary>
    public const string CreditsResource = "Words/CREDITS";

    /// <summary>The dim behind the panel.</summary>
    public ScreenDim? Dim { get; init; }

    /// <summary>The label that receives the word lists' credits at start.</summary>
    public Label? WordListCredits { get; init; }

    /// <summary>The label that names the player's own words file of the selected language.</summary>
    public Label? OwnWords { get; init; }

    /// <summary>What the player's own words file is, in each language, before its path.</summary>
    public List<LanguageStringModel> OwnWordsLeadIn { get; init; } = [];

    /// <summary>Every label of the panel with its texts in each language.</summary>
    public List<TextTranslationData> Translations { get; init; } = [];

    /// <summary>True from the opening until the closing.</summary>
    public bool IsShown { get; private set; }

    private RectTransform Rect => (RectTransform)Transform;

    /// <summary>Opens the panel in the selected language.</summary>
    public void Show()
    {
        var language = LanguageManager.Instance!;
        foreach (var translation in Translations)
        {
            if (translation.TextUi is { } label)
            {
                label.Text = language.GetSelectedTitle(translation.Language);
            }
        }

        if (OwnWords is not null)
        {
            OwnWords.Text = language.GetSelectedTitle(OwnWordsLeadIn) + "\n" + PlayerWordsFile.PathIn(Loop.DataDirectory, language.SelectedLanguage);
        }

        IsShown = true;
        UIManager.Instance!.DisplayPanel(Rect, Dim, null);
    }

    /// <summary>Closes the panel.</summary>
    public void Hide()
    {
        if (!IsShown)
        {
            return;
        }

        IsShown = false;
        UIManager.Instance!.HidePanel(Rect, Dim, null);
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        if (WordListCredits is not null)
        {
            WordListCredits.Text = CreditsBody(Loop.Assets.LoadText(CreditsResource));
        }
    }

    /// <summary>The word lists' credits without the file's opening heading, which the panel shows in the selected language.</summary>
    private static string CreditsBody(string credits)
    {
        var text = credits.ReplaceLineEndings("\n").TrimEnd();
        var end = text.IndexOf("\n\n", StringComparison.Ordinal);
        return end < 0 ? text : text[(end + 2)..];
    }
}
