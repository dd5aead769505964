using Lexigrow.Engine;

namespace Lexigrow.Tests.Board;

/// <summary>
/// The keyboard presses and drops on a cell through the cell's own operations, which the pointer goes through too:
/// a letter placed and taken back either way runs the same reactions in the same order and ends the same.
/// </summary>
public sealed class CellOperationTests
{
    [Fact]
    public void PlaceAndTakeBack_ThroughTheCellsOperations_RunThePointersReactionsInOrder()
    {
        var byPointer = Play(byPointer: true);
        var byOperations = Play(byPointer: false);

        Assert.Contains("cell OnDroppedToThis", byPointer);
        Assert.Contains("cell OnClicked", byPointer);
        Assert.Equal(byPointer, byOperations);
    }

    private static List<string> Play(bool byPointer)
    {
        using var player = new Player();
        var host = player.Host;
        player.Start();
        player.Deal("CATXYZQ");
        var tile = player.Tile(0);
        var cell = player.Cell(0, 0);
        var letters = player.Letters;
        var seen = new List<string>();
        Watch(seen, "tile", tile);
        Watch(seen, "cell", cell);
        Watch(seen, "letters", letters);

        if (byPointer)
        {
            player.Place(0, 0, 0);
            Snapshot();

            // off the board's row, where no cell lies, so the tile goes home
            var (fromX, fromY) = host.ScreenPointOf(cell);
            var (toX, toY) = player.ScreenPointOf(new Vec3(0, 3, 0));
            host.Drag(fromX, fromY, toX, toY);
            host.RunFrames(2);
        }
        else
        {
            tile.Click();
            cell.ReceiveDrop();
            tile.DropCarried();
            Snapshot();
            cell.Press();
            tile.DropCarried();
        }

        Snapshot();
        return seen;

        void Snapshot() => seen.Add(
            $"cell '{cell.LetterValue}' placed {cell.IsPlaced}, tile carried {tile.IsAvailable} at home "
            + $"{tile.Transform.LocalPosition == tile.InitialLocalPosition}, placed letters {letters.PlacedWorldLetters.Count}, "
            + $"carried {letters.CarriedLetter is not null}");
    }

    // every notification the object has, named after its member
    private static void Watch(List<string> seen, string owner, object watched)
    {
        foreach (var property in watched.GetType().GetProperties().Where(property => property.PropertyType == typeof(Notification)))
        {
            var name = $"{owner} {property.Name}";
            ((Notification)property.GetValue(watched)!).Subscribe(() => seen.Add(name));
        }
    }
}
