namespace Lexigrow.Common;

/// <summary>One stored letter: its grid coordinates (or rack position) and its value.</summary>
public sealed class LetterSaveData
{
    public int X;
    public int Y;
    public string Letter;

    public LetterSaveData(int x, int y, string letter)
    {
        X = x;
        Y = y;
        Letter = letter;
    }
}
