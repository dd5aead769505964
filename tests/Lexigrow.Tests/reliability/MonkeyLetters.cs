using Lexigrow.Board;
using Lexigrow.Letters;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// The letters in play are the seven tiles, each once: this turn's placed letters and the rack's letters. A cell
/// placed this turn is unlocked and bound to its own tile, which holds the same letter and is hidden on the rack;
/// every other tile shows (or is popping into view); no unlocked cell holds a letter outside this turn's. While the
/// rack is locked (the exchange screen is open, having sent this turn's letters home) the board holds none of them.
/// </summary>
internal static class MonkeyLetters
{
    /// <summary>How the letters in play differ from the seven tiles, or none.</summary>
    public static string? Check(LetterManager letters, IReadOnlyList<UILetter> tiles)
    {
        if (letters.IsLocked && letters.PlacedWorldLetters is [var placed, ..])
        {
            return $"the rack is locked, and yet the cell {At(placed)} took \"{placed.LetterValue}\" this turn";
        }

        var bound = new Dictionary<UILetter, WorldLetter>();
        foreach (var cell in letters.PlacedWorldLetters)
        {
            if (cell.IsLocked || !cell.IsPlaced || cell.BoundedLetter is not { } tile || !tiles.Contains(tile))
            {
                return $"the placed cell {At(cell)} holds \"{cell.LetterValue}\", locked {cell.IsLocked}, placed {cell.IsPlaced}, bound to {Slot(cell.BoundedLetter)}";
            }

            if (bound.TryGetValue(tile, out var other))
            {
                return $"the tile of {Slot(tile)} is placed twice, at {At(other)} and {At(cell)}";
            }

            if (!string.Equals(cell.LetterValue, tile.LetterValue, StringComparison.Ordinal))
            {
                return $"the cell {At(cell)} holds \"{cell.LetterValue}\" but its tile of {Slot(tile)} holds \"{tile.LetterValue}\"";
            }

            bound.Add(tile, cell);
        }

        foreach (var cell in letters.AllLetters)
        {
            if (!cell.IsLocked && (cell.IsPlaced || cell.LetterValue.Length > 0) && !letters.PlacedWorldLetters.Contains(cell))
            {
                return $"the unlocked cell {At(cell)} holds \"{cell.LetterValue}\" (placed {cell.IsPlaced}) outside this turn's letters";
            }
        }

        var shown = tiles.Where(IsShown).ToList();
        if (tiles.Any(tile => IsShown(tile) == bound.ContainsKey(tile)))
        {
            return $"{shown.Count + bound.Count} letters in play: the rack shows {Letters(shown)}, the board holds {Letters(bound.Keys)}";
        }

        return null;
    }

    // a tile popping back in counts as shown from its first frame, as the player is about to see it
    private static bool IsShown(UILetter tile) => tile.Transform.LocalScale.X > 0 || tile.pop?.Seq is { IsPlaying: true };

    private static string At(WorldLetter cell) => $"({cell.X}, {cell.Y})";

    private static string Slot(UILetter? tile) => tile is null ? "no tile" : $"slot {tile.Order}";

    private static string Letters(IEnumerable<UILetter> tiles) => string.Join(" ", tiles.Select(tile => $"{tile.LetterValue}@{tile.Order}"));
}
