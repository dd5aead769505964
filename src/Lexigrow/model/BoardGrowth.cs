using Lexigrow.Common;

namespace Lexigrow.Model;

/// <summary>
/// The size of the board at each level: one row of three at level 0, three by three at level 1, and from level 2 on
/// the size of the first growth step, in list order, that lasts up to and including the level. Beyond every step
/// the board keeps the width it reached, never less than the last step's size, nor than what the saved letters of a
/// continued game need, so that none of them is lost.
/// </summary>
public sealed class BoardGrowth
{
    /// <summary>The widest board the saved letters of a continued game can ask for.</summary>
    public const int MaxSide = 99;

    private readonly IReadOnlyList<LetterExpansionData> steps;
    private readonly int latestWidth;
    private readonly IReadOnlyList<LetterSaveData>? saved;

    /// <summary>The growth of a board by its steps, the width it reached last and the saved letters, if any.</summary>
    public BoardGrowth(IReadOnlyList<LetterExpansionData> steps, int latestWidth, IReadOnlyList<LetterSaveData>? saved)
    {
        ArgumentNullException.ThrowIfNull(steps);
        this.steps = steps;
        this.latestWidth = latestWidth;
        this.saved = saved;
    }

    /// <summary>The width of the board at a level.</summary>
    public int Width(int level)
    {
        if (level is 0 or 1)
        {
            return 3;
        }

        foreach (var step in steps)
        {
            if (step.WrittenWordNumber >= level)
            {
                return step.Size;
            }
        }

        return BeyondLastStepWidth();
    }

    /// <summary>The height of the board at a level: one row at level 0, three at level 1, then square.</summary>
    public int Height(int level) => level switch
    {
        0 => 1,
        1 => 3,
        _ => Width(level),
    };

    private int BeyondLastStepWidth()
    {
        var width = latestWidth;
        LetterExpansionData? last = null;
        foreach (var step in steps)
        {
            if (last is null || step.WrittenWordNumber > last.WrittenWordNumber)
            {
                last = step;
            }
        }

        if (last is not null)
        {
            width = Math.Max(width, last.Size);
        }

        // a letter beyond any board a game reaches can only come from a damaged store; growing to it would stall the start
        while (width < MaxSide && saved is { Count: > 0 } && !saved.All(letter => IsInsideSquare(letter, width) || !IsInsideSquare(letter, MaxSide)))
        {
            width++;
        }

        return width;
    }

    private static bool IsInsideSquare(LetterSaveData letter, int side) => new BoardExtent(side, side).Contains(new Coordinate(letter.X, letter.Y));
}
