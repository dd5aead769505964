using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Language;

namespace Lexigrow.UI;

/// <summary>
/// A panel over the game with a dim behind it: the keys and credits, the statistics, the settings. Hidden at
/// scale 0, it pops in and out as the other screens do, and its texts follow the selected language each time it
/// opens. While one shows, the keyboard's play waits.
/// </summary>
public abstract class MenuPanel : Component
{
    /// <summary>The dim behind the panel.</summary>
    public ScreenDim? Dim { get; init; }

    /// <summary>Every fixed label of the panel with its texts in each language.</summary>
    public List<TextTranslationData> Translations { get; init; } = [];

    /// <summary>True from the opening until the closing.</summary>
    public bool IsShown { get; private set; }

    private RectTransform Rect => (RectTransform)Transform;

    /// <summary>Opens the panel in the selected language.</summary>
    public void Show()
    {
        TranslatedLabels.Fill(Translations);
        Refresh();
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

    /// <summary>Opens the panel when it is closed, and closes it when it shows.</summary>
    public void Toggle()
    {
        if (IsShown)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Fills what the panel shows beyond its fixed labels, in the selected language; runs at every opening.</summary>
    protected virtual void Refresh()
    {
    }
}
