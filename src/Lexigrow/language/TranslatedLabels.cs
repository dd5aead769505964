using Lexigrow.Common;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Language;

/// <summary>Keeps labels in the selected language: fills them at start and again whenever the language changes.</summary>
public sealed class TranslatedLabels : Component
{
    /// <summary>Each label with its texts in each language.</summary>
    public List<TextTranslationData> Translations { get; init; } = [];

    /// <summary>Writes the selected language's text into every label.</summary>
    public void Fill() => Fill(Translations);

    /// <summary>Writes the selected language's text into every label of the list.</summary>
    public static void Fill(List<TextTranslationData> translations)
    {
        ArgumentNullException.ThrowIfNull(translations);
        var language = LanguageManager.Instance!;
        foreach (var translation in translations)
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
        LanguageManager.Instance!.OnLanguageChanged.Subscribe(Fill);
        Fill();
    }
}
