using Lexigrow.Board;

namespace Lexigrow.Input;

/// <summary>
/// The cells of the current turn in the order their letters were placed, by the keyboard or by the pointer: the
/// manager keeps its placed letters in reading order, which says nothing of which came last. Cells that lost
/// their letter, or a turn that ended, drop out of it.
/// </summary>
public sealed class BoardCursorHistory
{
    private readonly LetterManager letters;
    private readonly List<WorldLetter> order = [];

    /// <summary>A history that follows the manager's placed letters from now on.</summary>
    public BoardCursorHistory(LetterManager letters)
    {
        ArgumentNullException.ThrowIfNull(letters);
        this.letters = letters;
        letters.OnAddedToPlacedWorldLetters.Subscribe(Record);
    }

    /// <summary>The cell whose letter was placed last and is still there, or none.</summary>
    public WorldLetter? Latest
    {
        get
        {
            Prune();
            return order.Count > 0 ? order[^1] : null;
        }
    }

    /// <summary>
    /// The step from the second-to-last placement to the last, one cell long, when the two share a row or a
    /// column; to the right otherwise.
    /// </summary>
    public (int X, int Y) Direction
    {
        get
        {
            Prune();
            if (order.Count < 2)
            {
                return (1, 0);
            }

            var (before, last) = (order[^2], order[^1]);
            if (before.Y == last.Y)
            {
                return (Math.Sign(last.X - before.X), 0);
            }

            return before.X == last.X ? (0, Math.Sign(last.Y - before.Y)) : (1, 0);
        }
    }

    // the manager may have sorted its list anew, so the new cell is the one not recorded yet; a cell that lost its
    // letter earlier goes first, so that filled again it counts as the latest
    private void Record()
    {
        Prune();
        foreach (var cell in letters.PlacedWorldLetters)
        {
            if (!order.Contains(cell))
            {
                order.Add(cell);
            }
        }
    }

    private void Prune() => order.RemoveAll(cell => cell.IsDestroyed || !letters.PlacedWorldLetters.Contains(cell));
}
