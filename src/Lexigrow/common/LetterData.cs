namespace Lexigrow.Common;

/// <summary>The points a letter is worth.</summary>
public sealed class LetterData
{
    public int Point;
    public string Letter;

    public LetterData(int point, string letter)
    {
        Point = point;
        Letter = letter;
    }
}
