using System.Text;
using Lexigrow.Model;

namespace Lexigrow.Moves;

/// <summary>
/// Which rack letters an empty cell can take as far as one of its runs goes: with the letter in the cell, the run
/// along the axis, across (0) or down (1), must read as a single letter or a word by the game's own word rules, the
/// words written included. Each answer is asked of the rules once and kept.
/// </summary>
internal sealed class CrossRuns(BoardView view, RackLetters rack, WordRules words)
{
    private const sbyte Unknown = 0;
    private const sbyte Yes = 1;
    private const sbyte No = -1;

    private readonly sbyte[] answers = new sbyte[view.Size * 2 * rack.Count];
    private readonly StringBuilder run = new();

    /// <summary>The steps of an axis: across reads to the right, down reads downward.</summary>
    public static (int Dx, int Dy) Step(int axis) => axis == 0 ? (1, 0) : (0, -1);

    /// <summary>True when the run along the axis through the empty cell, holding the rack letter, counts as a word.</summary>
    public bool Allows(int x, int y, int axis, int choice)
    {
        var slot = (((view.IndexOf(x, y) * 2) + axis) * rack.Count) + choice;
        if (answers[slot] == Unknown)
        {
            answers[slot] = Reads(x, y, axis, choice) ? Yes : No;
        }

        return answers[slot] == Yes;
    }

    private bool Reads(int x, int y, int axis, int choice)
    {
        var (dx, dy) = Step(axis);
        var (startX, startY) = (x, y);
        while (view.LetterAt(startX - dx, startY - dy) is not null)
        {
            (startX, startY) = (startX - dx, startY - dy);
        }

        run.Clear();
        for (var (atX, atY) = (startX, startY); ; (atX, atY) = (atX + dx, atY + dy))
        {
            if (atX == x && atY == y)
            {
                run.Append(rack.Letter(choice));
            }
            else if (view.LetterAt(atX, atY) is { } letter)
            {
                run.Append(letter);
            }
            else
            {
                break;
            }
        }

        return words.IsValid(run.ToString(), out _);
    }
}
