using Lexigrow.Board;
using Lexigrow.Engine.Presentation;
using Lexigrow.Letters;

namespace Lexigrow.Common;

/// <summary>Turning board cells and rack tiles into stored letter records, and flags into stored integers.</summary>
public static partial class Support
{
    /// <summary>One record per board cell: its world x and y truncated toward zero, and its letter.</summary>
    public static List<LetterSaveData> ConvertLetter(List<WorldLetter> Letters)
    {
        ArgumentNullException.ThrowIfNull(Letters);
        return Letters.ConvertAll(cell =>
        {
            var position = cell.Transform.WorldPosition;
            return new LetterSaveData((int)position.X, (int)position.Y, cell.LetterValue);
        });
    }

    /// <summary>One record per rack tile: its anchored x and y truncated toward zero, and its letter.</summary>
    public static List<LetterSaveData> ConvertLetter(List<UILetter> Letters)
    {
        ArgumentNullException.ThrowIfNull(Letters);
        return Letters.ConvertAll(tile =>
        {
            var anchored = ((RectTransform)tile.Transform).AnchoredPosition;
            return new LetterSaveData((int)anchored.X, (int)anchored.Y, tile.LetterValue);
        });
    }

    /// <summary>1 for true, 0 for false.</summary>
    public static int BoolToInt(bool Value) => Value ? 1 : 0;

    /// <summary>True for 1 only.</summary>
    public static bool IntToBool(int Value) => Value == 1;
}
