using Lexigrow.Engine.Presentation;

namespace Lexigrow.Common;

/// <summary>A label together with its text in every language.</summary>
public sealed class TextTranslationData
{
    public Label? TextUi;
    public List<LanguageStringModel> Language;

    public TextTranslationData(Label? textUi, List<LanguageStringModel> language)
    {
        TextUi = textUi;
        Language = language;
    }
}
