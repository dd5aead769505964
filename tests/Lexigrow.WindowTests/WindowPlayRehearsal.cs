using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Language;
using Lexigrow.Letters;
using Lexigrow.Scenes;

namespace Lexigrow.WindowTests;

/// <summary>
/// Works a window test's first turn out on the headless game, which plays the same scene with the same seed on a
/// screen of the window's size: a seed whose first rack holds a common word, and where everything the test presses
/// and looks at stands when it does. The letters drawn for the rack are the seeded source's first draws, so the
/// window deals the same rack; the test checks that against the window's log.
/// </summary>
public static class WindowPlayRehearsal
{
    /// <summary>The window's size when nothing else is asked for, which the rehearsal's screen takes.</summary>
    public const int ScreenWidth = 540;

    /// <summary>The window's height.</summary>
    public const int ScreenHeight = 960;

    /// <summary>The first board's row of three cells, by column; the row is <see cref="Row"/>.</summary>
    public static readonly int[] Columns = [-1, 0, 1];

    /// <summary>The first board's row.</summary>
    public const int Row = 0;

    private const int LastSeed = 500;

    // from a cell's centre, in world units: on its square but near its side (cells are 0.9 wide), and on a tile's
    // face clear of its letter and its points
    private const float EdgeOffset = 0.38f;
    private const float FaceOffset = 0.3f;

    // words a reader knows at once, so that a failure is easy to follow; only those in the game's list are used
    private static readonly string[] CommonWords =
    [
        "ant", "tea", "eat", "ate", "sit", "ten", "net", "tan", "art", "rat", "oat", "cat", "act", "the", "set",
        "sat", "hit", "hot", "tin", "ton", "one", "ore", "toe", "tie", "ear", "are", "sea", "lit", "let", "lot",
        "rot", "sir", "sin", "and", "red", "man", "sun", "run", "pen", "car", "bat", "hat", "top", "pot", "cup",
        "bed", "leg", "arm", "map", "win", "lid", "dog", "big", "bus", "fan", "job", "key", "box", "zoo", "wax",
    ];

    /// <summary>Finds the first seed whose rack lays a common word, and rehearses that turn in the folder.</summary>
    public static WindowPlayPlan Plan(string folder)
    {
        var list = File.ReadLines(Path.Combine(GameAssets.Directory, ResourcePaths.EnglishWords + ".txt")).ToHashSet(StringComparer.Ordinal);
        var words = Array.ConvertAll(Array.FindAll(CommonWords, list.Contains), word => LanguageCulture.ToUpper(word, Languages.English));
        for (var seed = 1; seed <= LastSeed; seed++)
        {
            var rack = FirstRack(Path.Combine(folder, $"deal-{seed}"), seed);
            foreach (var word in words)
            {
                if (SlotsOf(word, rack) is { } slots)
                {
                    return Rehearse(Path.Combine(folder, "rehearsal"), seed, rack, word, slots);
                }
            }
        }

        throw new InvalidOperationException($"No seed up to {LastSeed} deals a rack that lays one of {string.Join(", ", words)}.");
    }

    private static List<string> FirstRack(string folder, int seed)
    {
        using var player = Open(folder, seed);
        player.Press("Start Button");
        return [.. Tiles(player.Host).Select(tile => tile.LetterValue)];
    }

    // the slot of each letter, each slot used once; none when the rack lacks a letter
    private static int[]? SlotsOf(string word, List<string> rack)
    {
        var slots = new int[word.Length];
        for (var i = 0; i < word.Length; i++)
        {
            var letter = word[i].ToString();
            slots[i] = Enumerable.Range(0, rack.Count).FirstOrDefault(slot => rack[slot] == letter && Array.IndexOf(slots, slot, 0, i) < 0, -1);
            if (slots[i] < 0)
            {
                return null;
            }
        }

        return slots;
    }

    private static WindowPlayPlan Rehearse(string folder, int seed, List<string> rack, string word, int[] slots)
    {
        using var player = Open(folder, seed);
        var host = player.Host;
        var startButton = WindowPoint(host.ScreenPointOf(player.Button("Start Button")));
        player.Press("Start Button");

        // the board's cells and the rack's tiles finish popping in
        player.WaitForBoard(settleSeconds: 0.5);
        var letters = player.Letters;
        var tiles = Tiles(host);
        var cells = Array.ConvertAll(Columns, x => letters.GetWorldLetter(x, Row) ?? throw new InvalidOperationException($"The first board has no cell at ({x}, {Row})."));
        var slotPoints = tiles.ConvertAll(tile => host.ScreenPointOf(tile));
        var cellPoints = Array.ConvertAll(cells, cell => host.ScreenPointOf(cell));
        var edgePoints = cells.SelectMany(cell => new[] { At(cell, -EdgeOffset, 0), At(cell, EdgeOffset, 0) }).ToList();
        var confirmButton = WindowPoint(host.ScreenPointOf(player.Button("Confirm Button")));

        for (var i = 0; i < word.Length; i++)
        {
            var (fromX, fromY) = slotPoints[slots[i]];
            var (toX, toY) = cellPoints[i];
            host.Drag(fromX, fromY, toX, toY);
            host.RunFrames(2);
        }

        player.Press("Confirm Button");

        // past the delayed save, with the grown board and the camera at rest
        host.RunSeconds(host.Find<GameManager>()!.DelayedLevelIncreaseTime + 1);
        Assert.True(host.Find<GameManager>()!.Level == 1, $"the headless game did not take {word} from the rack {string.Join(' ', rack)}");
        return new WindowPlayPlan
        {
            Seed = seed,
            Rack = rack,
            Word = word,
            Slots = slots,
            Points = word.Sum(letter => PointOf(letter.ToString())),
            StartButton = startButton,
            ConfirmButton = confirmButton,
            SlotPoints = slotPoints.ConvertAll(WindowPoint),
            CellPoints = Array.ConvertAll(cellPoints, WindowPoint),
            CellEdgePoints = edgePoints,
            LockedFacePoints = Array.ConvertAll(cells, cell => At(cell, -FaceOffset, FaceOffset)),
        };
    }

    // the game on its start screen, as the window opens it
    private static Player Open(string folder, int seed) => new(folder, seed, ScreenWidth, ScreenHeight);

    private static List<UILetter> Tiles(GameHost host) => [.. host.FindAll<UILetter>().OrderBy(tile => tile.Order)];

    private static int PointOf(string letter) =>
        GameplayRules.Points.Single(table => table.Language == Languages.English).Letters.Single(entry => entry.Letter == letter).Point;

    // a point beside a cell's centre, in world units, through the camera as it stands now
    private static (int X, int Y) At(WorldLetter cell, float dx, float dy)
    {
        var screen = Camera.OfLoadedScene!.WorldToScreenPoint(cell.Transform.WorldPosition + new Vec3(dx, dy, 0));
        return WindowPoint((screen.X, screen.Y));
    }

    // the engine counts screen pixels up from the bottom, the window down from the top
    private static (int X, int Y) WindowPoint((float X, float Y) screen) =>
        ((int)MathF.Round(screen.X), (int)MathF.Round(ScreenHeight - screen.Y));
}
