using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Letters;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// What must hold after every frame of play: the balance is never below 0, at most one cell stands on a
/// coordinate, the rack is seven tiles on seven different slots, a locked letter never changes (nor unlocks)
/// while its cell stays in the scene, the letters in play are the seven tiles, and a tile is carried only while the
/// pointer that picked it up is down.
/// </summary>
internal sealed class MonkeyInvariants
{
    private const int Slots = 7;

    private readonly Dictionary<WorldLetter, string> locked = [];
    private readonly HashSet<(int X, int Y)> coordinates = [];
    private readonly bool[] slotTaken = new bool[Slots];
    private LetterManager? watched;

    /// <summary>The first invariant the game breaks now, or none.</summary>
    public string? Check(GameHost host)
    {
        if (host.Find<CoinManager>() is { Coin: < 0 } coins)
        {
            return $"the balance is {coins.Coin}";
        }

        if (host.Find<LetterManager>() is not { } letters)
        {
            return null;
        }

        if (!ReferenceEquals(letters, watched))
        {
            watched = letters;
            locked.Clear();
        }

        var tiles = host.FindAll<UILetter>();
        return CheckCells(letters) ?? CheckRack(letters, tiles) ?? CheckCarry(letters, host) ?? MonkeyLetters.Check(letters, tiles);
    }

    private static string? CheckCarry(LetterManager letters, GameHost host) =>
        letters.CarriedLetter is { } carried && !host.Loop.Pointer.GetMouseButton(0)
            ? $"the tile of slot {carried.Order} is carried with the pointer up"
            : null;

    private string? CheckCells(LetterManager letters)
    {
        coordinates.Clear();
        foreach (var cell in letters.AllLetters)
        {
            if (!coordinates.Add((cell.X, cell.Y)))
            {
                return $"two cells stand at ({cell.X}, {cell.Y})";
            }

            if (locked.TryGetValue(cell, out var letter))
            {
                if (!cell.IsLocked || !string.Equals(cell.LetterValue, letter, StringComparison.Ordinal))
                {
                    return $"the locked letter {letter} at ({cell.X}, {cell.Y}) became \"{cell.LetterValue}\", locked {cell.IsLocked}";
                }
            }
            else if (cell.IsLocked)
            {
                locked.Add(cell, cell.LetterValue);
            }
        }

        return null;
    }

    // the tiles take their slots at their start; until all seven have registered there is nothing to compare
    private string? CheckRack(LetterManager letters, IReadOnlyList<UILetter> tiles)
    {
        if (tiles.Count != Slots)
        {
            return $"the rack has {tiles.Count} tiles";
        }

        if (letters.BottomUILetterAmount < Slots)
        {
            return null;
        }

        Array.Clear(slotTaken);
        foreach (var tile in tiles)
        {
            var slot = tile.Order;
            var home = letters.UILetterStartX + (letters.UILetterDifference * slot);
            if (slot is < 0 or >= Slots || slotTaken[slot] || tile.InitialLocalPosition.X != home)
            {
                return $"the rack's slots are {string.Join(", ", tiles.Select(t => $"{t.Order} at home x {t.InitialLocalPosition.X}"))}";
            }

            slotTaken[slot] = true;
        }

        return null;
    }
}
