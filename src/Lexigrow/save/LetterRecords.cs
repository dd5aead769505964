using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Letters;

namespace Lexigrow.Save;

/// <summary>Board cells and rack tiles as the letter records the game stores.</summary>
internal static class LetterRecords
{
    /// <summary>One record per board cell: its world x and y truncated toward zero, and its letter.</summary>
    public static List<LetterSaveData> Of(List<WorldLetter> cells) =>
        cells.ConvertAll(cell =>
        {
            var position = cell.Transform.WorldPosition;
            return new LetterSaveData((int)position.X, (int)position.Y, cell.LetterValue);
        });

    /// <summary>One record per rack tile: its anchored x and y truncated toward zero, and its letter.</summary>
    public static List<LetterSaveData> Of(List<UILetter> tiles) =>
        tiles.ConvertAll(tile =>
        {
            var anchored = ((RectTransform)tile.Transform).AnchoredPosition;
            return new LetterSaveData((int)anchored.X, (int)anchored.Y, tile.LetterValue);
        });
}
