using Lexigrow.Model;

namespace Lexigrow.Board;

/// <summary>The registry of the board's cells and the lookups by grid coordinate.</summary>
public sealed partial class LetterManager
{
    // the cell that took a coordinate on the board, the first registered there
    private readonly Dictionary<Coordinate, WorldLetter> cellsByCoordinate = [];

    /// <summary>The board model under the cells: their letters, locks and marks by coordinate.</summary>
    public BoardGrid Grid { get; } = new();

    /// <summary>Every board cell, in the order of registration.</summary>
    public List<WorldLetter> AllLetters { get; } = [];

    /// <summary>Registers a cell unless it is registered already.</summary>
    public void AddAllLetters(WorldLetter letter)
    {
        ArgumentNullException.ThrowIfNull(letter);
        if (letter.Cell.Grid == Grid)
        {
            return;
        }

        AllLetters.Add(letter);
        var at = new Coordinate(letter.X, letter.Y);
        if (Grid.Add(letter.Cell, at))
        {
            cellsByCoordinate.Add(at, letter);
        }
    }

    /// <summary>True when a registered cell stands at the coordinate.</summary>
    public bool IsThereWorldLetter(int X, int Y) => Grid.Contains(new Coordinate(X, Y));

    /// <summary>The first registered cell at the coordinate, or none.</summary>
    public WorldLetter? GetWorldLetter(int X, int Y) => cellsByCoordinate.GetValueOrDefault(new Coordinate(X, Y));

    /// <summary>True when the cell at the coordinate holds a letter.</summary>
    public bool IsWordFilledAtPoint(int X, int Y) => Grid.IsFilled(new Coordinate(X, Y));

    // where the placed letters stand, in the order of the list
    private List<Coordinate> PlacedCoordinates() => PlacedWorldLetters.ConvertAll(letter => new Coordinate(letter.X, letter.Y));
}
