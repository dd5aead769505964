namespace Lexigrow.Common;

/// <summary>The letter point table of one language.</summary>
public sealed class LetterLanguageData
{
    public Languages Language;
    public List<LetterData> Letters;

    public LetterLanguageData(Languages language, List<LetterData> letters)
    {
        Language = language;
        Letters = letters;
    }
}
