namespace Lexigrow.Common;

/// <summary>One growth step of the board: once this many words are written, the board is this size.</summary>
public sealed class LetterExpansionData
{
    public int WrittenWordNumber;
    public int Size;

    public LetterExpansionData(int writtenWordNumber, int size)
    {
        WrittenWordNumber = writtenWordNumber;
        Size = size;
    }
}
