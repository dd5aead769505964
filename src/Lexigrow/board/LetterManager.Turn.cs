using Lexigrow.Engine;
using Lexigrow.Model;

namespace Lexigrow.Board;

/// <summary>The letters placed in the current turn, their alignment, order and last letter.</summary>
public sealed partial class LetterManager
{
    /// <summary>The cells that received a letter in the current turn.</summary>
    public List<WorldLetter> PlacedWorldLetters { get; private set; } = [];

    /// <summary>Raised after a cell joined the placed letters.</summary>
    public Notification OnAddedToPlacedWorldLetters { get; } = new();

    /// <summary>Raised after a cell was asked to leave the placed letters, also when it was not among them.</summary>
    public Notification OnRemovedFromPlacedWorldLetters { get; } = new();

    /// <summary>Appends a cell to the placed letters and announces it.</summary>
    public void AddToPlacedWorldLetters(WorldLetter letter)
    {
        PlacedWorldLetters.Add(letter);
        OnAddedToPlacedWorldLetters.Raise();
    }

    /// <summary>Removes the first occurrence of the cell from the placed letters and announces it in any case.</summary>
    public void RemoveFromWorldLetters(WorldLetter letter)
    {
        if (PlacedWorldLetters.Remove(letter))
        {
            // a cell that is no longer placed is no longer the last letter, so it never shows a marker
            letter.IsLastLetter = false;
        }

        OnRemovedFromPlacedWorldLetters.Raise();
    }

    /// <summary>
    /// The player's recall: every letter placed this turn goes back to its rack slot at once, and the board is checked
    /// again, as after a letter taken back; nothing while the board is built, the rack is locked or a tile is carried.
    /// </summary>
    public void RecallPlacedLetters()
    {
        if (!IsLettersGenerated || IsLocked || CarriedLetter is not null || PlacedWorldLetters.Count == 0)
        {
            return;
        }

        SetClearAllPlacedLetters();
        CheckNewWordValidity();
    }

    /// <summary>Starts an empty list of placed letters; announces nothing.</summary>
    public void CleanWorldLetters() => PlacedWorldLetters = [];

    /// <summary>The first placed letter, or none.</summary>
    public WorldLetter? GetFirstLetter() => PlacedWorldLetters.Count > 0 ? PlacedWorldLetters[0] : null;

    /// <summary>True when the placed letters lie in one row or one column.</summary>
    public bool IsWordsAligned() => IsWorldLettersAlignedHorizontally() || IsWorldLettersAlignedVertically();

    /// <summary>True when every placed letter lies in the row of the first one.</summary>
    public bool IsWorldLettersAlignedHorizontally() => Alignment.IsAcross(PlacedCoordinates());

    /// <summary>True when every placed letter lies in the column of the first one.</summary>
    public bool IsWorldLettersAlignedVertically() => Alignment.IsDown(PlacedCoordinates());

    /// <summary>
    /// Sorts the placed letters left to right when they share a row, else top to bottom when they share a
    /// column; true when they were sorted.
    /// </summary>
    public bool OrderLettersLettersAccordingToAlignment()
    {
        if (Alignment.ReadingOrder(PlacedCoordinates()) is not { } order)
        {
            return false;
        }

        var placed = PlacedWorldLetters;
        PlacedWorldLetters = [.. order.Select(i => placed[i])];
        return true;
    }

    /// <summary>Orders the placed letters and marks the final one as the last letter.</summary>
    public void SetLastLetter()
    {
        OrderLettersLettersAccordingToAlignment();
        SetLastLetter(PlacedWorldLetters);
    }

    /// <summary>Marks the final cell of the list as the last letter and the others as not.</summary>
    public void SetLastLetter(List<WorldLetter> Letters)
    {
        ArgumentNullException.ThrowIfNull(Letters);
        for (var i = 0; i < Letters.Count; i++)
        {
            Letters[i].IsLastLetter = i == Letters.Count - 1;
        }
    }
}
