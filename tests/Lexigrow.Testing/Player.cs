using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Letters;
using Lexigrow.Scenes;
using Lexigrow.UI;

namespace Lexigrow.Testing;

/// <summary>Plays the game on a headless host as a player would: presses, drags and releases on screen points.</summary>
public sealed class Player : IDisposable
{
    private readonly TestFolder? ownFolder;

    public Player(string? dataDirectory = null, int seed = 7, int screenWidth = 540, int screenHeight = 960, Languages? startLanguage = null, LetterDraw? letterDraw = null, bool sleepsWhenIdle = false)
    {
        ownFolder = dataDirectory is null ? new TestFolder() : null;
        DataDirectory = dataDirectory ?? ownFolder!.Path;
        Host = GameHost.CreateHeadless(new GameHostOptions
        {
            DataDirectory = DataDirectory,
            Seed = seed,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
            StartLanguage = startLanguage,
            LetterDraw = letterDraw,
            SleepsWhenIdle = sleepsWhenIdle,
        });
        Host.LoadScene(GameScenes.Gameplay);
        Host.RunFrames(2);
    }

    public GameHost Host { get; }

    public string DataDirectory { get; }

    public LetterManager Letters => Host.Find<LetterManager>()!;

    public GameManager Game => Host.Find<GameManager>()!;

    public int Coins => Host.Find<CoinManager>()!.Coin;

    /// <summary>The rack tile shown in a slot.</summary>
    public UILetter Tile(int slot) => Host.FindAll<UILetter>().Single(tile => tile.GetIndex() == slot);

    /// <summary>The board cell at a grid coordinate.</summary>
    public WorldLetter Cell(int x, int y) => Letters.GetWorldLetter(x, y) ?? throw new InvalidOperationException($"No cell at ({x}, {y}).");

    /// <summary>The button of the named interface object.</summary>
    public Button Button(string name) => Host.FindAll<Button>().Single(button => button.SceneObject.Name == name);

    /// <summary>The screen point of a world position, through the main camera.</summary>
    public (float X, float Y) ScreenPointOf(Vec3 world)
    {
        var screen = Camera.OfLoadedScene!.WorldToScreenPoint(world);
        return (screen.X, screen.Y);
    }

    /// <summary>Taps the named button and lets the interface settle.</summary>
    public void Press(string name, double settleSeconds = 0.6)
    {
        var (x, y) = Host.ScreenPointOf(Button(name));
        Host.Tap(x, y);
        Host.RunSeconds(settleSeconds);
    }

    /// <summary>Starts a game from the start screen, a new one over a saved game with a yes to the question, and waits until the board is built.</summary>
    public void Start(bool continueGame = false)
    {
        Press(continueGame ? "Start Button" : (Button("New Game Button").SceneObject.ActiveSelf ? "New Game Button" : "Start Button"));
        AnswerYes();
        WaitForBoard();
    }

    /// <summary>Says yes to the question, if one is asked.</summary>
    public void AnswerYes()
    {
        if (Host.Find<ConfirmPrompt>() is { IsShown: true })
        {
            Press("Prompt Yes Button");
        }
    }

    /// <summary>Runs frames until the condition holds; fails with the description when it never does.</summary>
    public void Until(string description, Func<bool> condition, int maxFrames) => Host.Until(description, condition, maxFrames);

    /// <summary>Runs frames until the board is complete (at most ten seconds of play), then lets it settle.</summary>
    public void WaitForBoard(double settleSeconds = 0.5)
    {
        Until("the board to be complete", () => Letters.IsLettersGenerated, 600);
        Host.RunSeconds(settleSeconds);
    }

    /// <summary>Gives the rack tiles the letters, slot by slot, as if they had been drawn.</summary>
    public void Deal(string letters)
    {
        for (var slot = 0; slot < letters.Length; slot++)
        {
            Tile(slot).SetLetterValue(letters[slot].ToString());
        }
    }

    /// <summary>Drags the tile of a slot onto the cell at a coordinate.</summary>
    public void Place(int slot, int x, int y) => Drop(slot, Host.ScreenPointOf(Cell(x, y)));

    /// <summary>Drags the tile of a slot to a screen point and releases it there.</summary>
    public void Drop(int slot, (float X, float Y) to)
    {
        var (fromX, fromY) = Host.ScreenPointOf(Tile(slot));
        Host.Drag(fromX, fromY, to.X, to.Y);
        Host.RunFrames(2);
    }

    /// <summary>Presses a placed letter and carries it to another cell.</summary>
    public void Carry(int fromX, int fromY, int toX, int toY)
    {
        var (startX, startY) = Host.ScreenPointOf(Cell(fromX, fromY));
        var (endX, endY) = Host.ScreenPointOf(Cell(toX, toY));
        Host.Drag(startX, startY, endX, endY);
        Host.RunFrames(2);
    }

    /// <summary>
    /// Takes a rack tile up and moves the held pointer 150 pixels up for some frames, leaving it held: where the
    /// pointer is and where the tile's centre is on the screen.
    /// </summary>
    public ((float X, float Y) Pointer, (float X, float Y) Tile) TakeUpAndMove(UILetter tile, int frames)
    {
        var (x, y) = Host.ScreenPointOf(tile);
        Host.PointerDown(x, y);
        Host.RunFrames(1);
        Host.PointerMove(x, y + 150);
        Host.RunFrames(frames);
        return ((x, y + 150), Host.ScreenPointOf(tile));
    }

    /// <summary>Places the word's letters from the rack slots given, one cell after another along a direction.</summary>
    public void PlaceWord(string word, int x, int y, int dx, int dy)
    {
        Deal(word);
        for (var i = 0; i < word.Length; i++)
        {
            Place(i, x + (i * dx), y + (i * dy));
        }
    }

    public void Confirm(double settleSeconds = 1.0) => Press("Confirm Button", settleSeconds);

    /// <summary>Lets the quiet time after the latest confirmed turn pass and waits for the store's writer, so that the game is saved on disk.</summary>
    public void WaitForSave()
    {
        Host.RunSeconds(Game.DelayedLevelIncreaseTime + 0.1);
        Host.Loop.Preferences.WaitForWrites();
    }

    public void Dispose()
    {
        Host.Dispose();
        ownFolder?.Dispose();
    }
}
