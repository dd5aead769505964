
namespace Lexigrow.Board;

/// <summary>The registry of the board's cells and the lookups by grid coordinate.</summary>
public sealed partial class LetterManager
{
    // the first cell registered at a coordinate is the one every lookup finds
    private readonly Dictionary<(int X, int Y), WorldLetter> cellsByCoordinate = [];

    /// <summary>Every board cell, in the order of registration.</summary>
    public List<WorldLetter> AllLetters { get; } = [];

    /// <summary>Registers a cell unless it is registered already.</summary>
    public void AddAllLetters(WorldLetter letter)
    {
        ArgumentNullException.ThrowIfNull(letter);
        if (AllLetters.Contains(letter))
        {
            return;
        }

        AllLetters.Add(letter);
        cellsByCoordinate.TryAdd((letter.X, letter.Y), letter);
    }

    /// <summary>True when a registered cell stands at the coordinate.</summary>
    public bool IsThereWorldLetter(int X, int Y) => cellsByCoordinate.ContainsKey((X, Y));

    /// <summary>The first registered cell at the coordinate, or none.</summary>
    public WorldLetter? GetWorldLetter(int X, int Y) => cellsByCoordinate.GetValueOrDefault((X, Y));

    /// <summary>True when the cell at the coordinate holds a letter.</summary>
    public bool IsWordFilledAtPoint(int X, int Y) => GetWorldLetter(X, Y) is { } cell && !string.IsNullOrEmpty(cell.LetterValue);
}
