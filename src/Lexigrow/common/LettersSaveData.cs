namespace Lexigrow.Common;

/// <summary>The stored record of a list of letters.</summary>
public sealed class LettersSaveData
{
    public List<LetterSaveData> Letters;

    public LettersSaveData(List<LetterSaveData> letters)
    {
        Letters = letters;
    }
}
