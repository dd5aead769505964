using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Language;

namespace Lexigrow.UI;

/// <summary>
/// A question that waits for a yes or a no, shown over everything else: yes runs the action it was asked for, no
/// only closes it. It pops in and out as the other screens do.
/// </summary>
public sealed class ConfirmPrompt : Component
{
    private Action? confirmed;

    /// <summary>The dim behind the question.</summary>
    public ScreenDim? Dim { get; init; }

    /// <summary>The question.</summary>
    public Label? Question { get; init; }

    /// <summary>The line that names the keys that answer.</summary>
    public Label? KeysText { get; init; }

    /// <summary>The label of the yes button.</summary>
    public Label? YesText { get; init; }

    /// <summary>The label of the no button.</summary>
    public Label? NoText { get; init; }

    /// <summary>The texts of the keys line.</summary>
    public List<LanguageStringModel> KeysTitles { get; init; } = [];

    /// <summary>The texts of the yes button.</summary>
    public List<LanguageStringModel> YesTitles { get; init; } = [];

    /// <summary>The texts of the no button.</summary>
    public List<LanguageStringModel> NoTitles { get; init; } = [];

    /// <summary>True from the question until its answer.</summary>
    public bool IsShown { get; private set; }

    private RectTransform Rect => (RectTransform)Transform;

    /// <summary>Shows the question in the selected language; a yes will run the action.</summary>
    public void Ask(List<LanguageStringModel> question, Action onConfirmed)
    {
        ArgumentNullException.ThrowIfNull(question);
        ArgumentNullException.ThrowIfNull(onConfirmed);
        var language = LanguageManager.Instance!;
        SetText(Question, language.GetSelectedTitle(question));
        SetText(KeysText, language.GetSelectedTitle(KeysTitles));
        SetText(YesText, language.GetSelectedTitle(YesTitles));
        SetText(NoText, language.GetSelectedTitle(NoTitles));
        confirmed = onConfirmed;
        IsShown = true;
        UIManager.Instance!.DisplayPanel(Rect, Dim, null);
    }

    /// <summary>The yes: the question closes, then its action runs.</summary>
    public void Confirm()
    {
        var action = confirmed;
        if (Close())
        {
            action?.Invoke();
        }
    }

    /// <summary>The no: the question closes and nothing else happens.</summary>
    public void Cancel() => Close();

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private bool Close()
    {
        if (!IsShown)
        {
            return false;
        }

        IsShown = false;
        confirmed = null;
        UIManager.Instance!.HidePanel(Rect, Dim, null);
        return true;
    }
}
