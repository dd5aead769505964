using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Model;
using Lexigrow.Save;
using Lexigrow.Scenes;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The game's largest board, 31 x 31, as a saved game to continue: every cell holds a locked letter drawn from the
/// language's alphabet. A board with room for a turn leaves row 0 free from column -4 to 4, and in columns -3 to 3
/// rows 1 and -2 too; row -1 holds there, under each letter of <see cref="TurnWord"/>, a letter that makes a
/// two-letter word with it. Seven letters placed in row 0 from column -3 then read across as the turn word and
/// down as seven two-letter words, each run ending at a free cell, with locked letters all around.
/// </summary>
public static class LargeBoard
{
    /// <summary>The side of the board.</summary>
    public const int Side = 31;

    private const int Half = Side / 2;

    /// <summary>The first level at which the board has grown to <see cref="Side"/>.</summary>
    public static int Level => LevelOf(Side);

    /// <summary>The seven letters of the turn: a word of the language's list.</summary>
    public static string TurnWord(Languages language) => language == Languages.Turkish ? "İSTEKLİ" : "PLANETS";

    // read down from the turn's letters: pa la at ne es ta so; il su ta el ki la il
    private static string Crossings(Languages language) => language == Languages.Turkish ? "LUALİAL" : "AATESAO";

    /// <summary>The first level at which the board has grown to the side.</summary>
    public static int LevelOf(int side) => GameplayRules.Growth.Find(step => step.Size == side)!.WrittenWordNumber;

    /// <summary>The saved letters of the board (of another side when given), drawn from a seeded source.</summary>
    public static List<LetterSaveData> Letters(Languages language, bool roomForTurn, int seed = 1, int side = Side)
    {
        var half = side / 2;
        var random = new Random(seed);
        var alphabet = Support.GetAlphabet(language);
        var crossings = Crossings(language);
        var letters = new List<LetterSaveData>(side * side);
        for (var x = -half; x <= half; x++)
        {
            for (var y = -half; y <= half; y++)
            {
                var inTurn = x is >= -3 and <= 3;
                if (roomForTurn && ((y == 0 && x is >= -4 and <= 4) || (inTurn && y is 1 or -2)))
                {
                    continue;
                }

                var letter = roomForTurn && inTurn && y == -1 ? crossings[x + 3] : alphabet[random.Next(alphabet.Length)];
                letters.Add(new LetterSaveData(x, y, letter.ToString()));
            }
        }

        return letters;
    }

    /// <summary>The board with room for a turn in memory of its own: a cell at every coordinate, the saved letters locked.</summary>
    public static BoardGrid Grid(Languages language)
    {
        var saved = Letters(language, roomForTurn: true).ToDictionary(letter => new Coordinate(letter.X, letter.Y), letter => letter.Letter);
        var grid = new BoardGrid();
        for (var x = -Half; x <= Half; x++)
        {
            for (var y = -Half; y <= Half; y++)
            {
                var cell = grid.Add(new Coordinate(x, y));
                if (saved.TryGetValue(new Coordinate(x, y), out var letter))
                {
                    (cell.Letter, cell.IsLocked) = (letter, true);
                }
            }
        }

        return grid;
    }

    /// <summary>Stores the board (of another side when given) as the language's game in the data folder.</summary>
    public static void Write(string dataDirectory, Languages language, bool roomForTurn, int side = Side)
    {
        using var host = GameHost.CreateHeadless(new GameHostOptions { DataDirectory = dataDirectory });
        Prefs.SetLevel(LevelOf(side), language);
        Prefs.SaveWorldLetters(Letters(language, roomForTurn, side: side), language);
    }

    /// <summary>
    /// A host on the data folder that continues the language's stored game as a player would, from the start screen,
    /// and lets the board be built and the camera settle.
    /// </summary>
    public static GameHost Continue(string dataDirectory, Languages language, int width = 540, int height = 960)
    {
        var host = GameHost.CreateHeadless(new GameHostOptions { DataDirectory = dataDirectory, Seed = 1, ScreenWidth = width, ScreenHeight = height });
        host.LoadScene(GameScenes.Gameplay);
        host.RunFrames(2);
        if (language == Languages.Turkish)
        {
            Press(host, "Right Arrow");
        }

        Press(host, "Start Button");
        var letters = host.Find<LetterManager>()!;
        for (var frame = 0; !letters.IsLettersGenerated; frame++)
        {
            if (frame == 600)
            {
                throw new InvalidOperationException("The board was not built within ten seconds.");
            }

            host.RunFrames(1);
        }

        host.RunSeconds(2);
        return host;
    }

    /// <summary>
    /// Shows the whole board with Home, as a player would: a board this wide opens framed on its last words at a
    /// readable size, which draws far fewer cells than the frame measured at its largest.
    /// </summary>
    public static void ShowWhole(GameHost host)
    {
        host.KeyPress(Key.Home);
        host.RunSeconds(0.6);
    }

    private static void Press(GameHost host, string name)
    {
        var (x, y) = host.ScreenPointOf(host.FindAll<Button>().Single(button => button.SceneObject.Name == name));
        host.Tap(x, y);
        host.RunSeconds(0.6);
    }
}
