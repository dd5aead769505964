using System.Collections.Concurrent;
using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Language;
using Lexigrow.Letters;
using Lexigrow.SaveChild;
using Lexigrow.Scenes;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// Seeded random play on the real scene: presses, moves, releases and cancels of the pointer at random places
/// and moments, drags from the rack, button taps, language arrows, keys pressed between the pointer's events (while
/// a tile is carried too), restarts of the scene and of the program, and waits. Frames run one at a time and the
/// invariants are checked after each; after every save the saved folder is opened by a fresh game, which must
/// restore exactly what the game had when it saved.
/// </summary>
internal sealed class Monkey : IDisposable
{
    private const int TrailLength = 12;

    private readonly int seed;
    private readonly Languages language;
    private readonly Random random;
    private readonly TestFolder folder = new();
    private readonly MonkeyInvariants invariants = new();
    private readonly MonkeyDrawing drawing = new();
    private readonly Queue<Action> planned = new();
    private readonly Queue<string> trail = new();
    private readonly ConcurrentQueue<string> errors = new();
    private GameHost? host;
    private Scene? watchedScene;
    private SavedGame? savedNow;
    private int coinsAtClose;
    private string current = "the start";

    public Monkey(int seed, Languages language)
    {
        this.seed = seed;
        this.language = language;
        random = new Random(seed);
        Log.LineWritten += NoteLine;
        OpenHost();
    }

    public long Frames { get; private set; }

    public int Turns { get; private set; }

    public int HighestLevel { get; private set; }

    public int SavesRestored { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>Plays the number of events; a broken invariant or an exception fails with the seed and the event.</summary>
    public void Run(int events)
    {
        for (var i = 0; i < events; i++)
        {
            try
            {
                NextEvent();
            }
            catch (Exception e)
            {
                var cause = e is MonkeyFault ? e.Message : "an exception: " + e;
                throw new MonkeyFault(
                    $"{ReliabilityRun.Replay(seed)}, {language}: event {i} ({current}) broke the game: {cause}{Environment.NewLine}"
                    + $"the events before it: {string.Join(" | ", trail)}");
            }

            trail.Enqueue(current);
            if (trail.Count > TrailLength)
            {
                trail.Dequeue();
            }
        }
    }

    public void Dispose()
    {
        CloseHost();
        Log.LineWritten -= NoteLine;
        folder.Dispose();
    }

    private GameHost Host => host ?? throw new InvalidOperationException("No game is running.");

    // every event is one action; some events are planned as a row of them, which the next events then carry out
    private void NextEvent()
    {
        if (planned.Count == 0)
        {
            Plan();
        }

        planned.Dequeue()();
    }

    private void Plan()
    {
        switch (random.Next(1000))
        {
            case < 150:
                planned.Enqueue(() => Down(MonkeyTargets.Point(Host, random)));
                break;
            case < 330:
                planned.Enqueue(() => Move(MonkeyTargets.Point(Host, random)));
                break;
            case < 440:
                planned.Enqueue(() => Up());
                break;
            case < 470:
                planned.Enqueue(Cancel);
                break;
            case < 570:
                PlanDrag();
                break;
            case < 650:
                PlanTapOnAnyButton();
                break;
            case < 670:
                PlanWord(takeBack: true);
                break;
            case < 720:
                PlanTap("Confirm Button");
                break;
            case < 750:
                PlanTap(random.Next(2) == 0 ? "Start Button" : "New Game Button");
                break;
            case < 770:
                PlanTap(random.Next(2) == 0 ? "Left Arrow" : "Right Arrow");
                break;
            case < 771:
                PlanTap("Restart Button");
                break;
            case < 772:
                planned.Enqueue(RestartProgram);
                break;
            case < 840:
                planned.Enqueue(PressKey);
                break;
            case < 850:
                planned.Enqueue(Scroll);
                break;
            case < 975:
                var frames = random.Next(1, 31);
                planned.Enqueue(() => RunFrames(frames, $"{frames} frames"));
                break;
            default:
                planned.Enqueue(() => RunFrames(120, "two seconds"));
                break;
        }
    }

    // a step of a plan that plans the next steps when its turn comes, and carries out the first of them
    private void Then(Action plan)
    {
        plan();
        planned.Dequeue()();
    }

    private void Down((float X, float Y, string What) point)
    {
        current = $"down at ({point.X:F0}, {point.Y:F0}) on {point.What}";
        Host.PointerDown(point.X, point.Y);
        Step();
    }

    private void Move((float X, float Y, string What) point)
    {
        current = $"move to ({point.X:F0}, {point.Y:F0}) on {point.What}";
        Host.PointerMove(point.X, point.Y);
        Step();
    }

    private void Up(string what = "up")
    {
        current = what;
        Host.PointerUp();
        Step();
    }

    private void PressKey()
    {
        var (key, text, what) = MonkeyKeys.Pick(Host, random);
        current = Host.Find<LetterManager>()?.CarriedLetter is { } carried ? $"{what}, the tile of slot {carried.Order} carried" : what;
        if (key is { } pressed)
        {
            Host.KeyPress(pressed, text);
        }
        else
        {
            Host.TypeText(text);
        }

        Step();
    }

    // a turn of the mouse wheel where the pointer is, in or out, of one notch or a few
    private void Scroll()
    {
        var notches = random.Next(1, 4) * (random.Next(2) == 0 ? 1 : -1);
        current = $"wheel {notches:+0;-0} notches";
        Host.Scroll(notches);
        Step();
    }

    private void Cancel()
    {
        current = "cancel";
        Host.PointerCancel();
        Step();
    }

    private void RunFrames(int frames, string what)
    {
        current = what;
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    // a press at a point, mostly a rack tile, carried in a few steps to another point, mostly a cell, and released
    private void PlanDrag()
    {
        var from = MonkeyTargets.Point(Host, random);
        var to = MonkeyTargets.Point(Host, random);
        var steps = random.Next(1, 7);
        planned.Enqueue(() => Down(from));
        for (var i = 1; i <= steps; i++)
        {
            var t = (float)i / steps;
            var point = (from.X + ((to.X - from.X) * t), from.Y + ((to.Y - from.Y) * t), i == steps ? to.What : "the way");
            planned.Enqueue(() => Move(point));
            MaybePressKey(3);
        }

        planned.Enqueue(() => Up());
    }

    // now and then a key between two pointer events: one in so many
    private void MaybePressKey(int oneIn)
    {
        if (random.Next(oneIn) == 0)
        {
            planned.Enqueue(PressKey);
        }
    }

    // restarts have their own, rarer events: each one ends the game at hand
    private void PlanTapOnAnyButton()
    {
        var names = MonkeyTargets.Buttons(Host).Select(button => button.SceneObject.Name).Where(name => name != "Restart Button").ToList();
        PlanTap(names.Count > 0 ? names[random.Next(names.Count)] : "Confirm Button");
    }

    // a word dealt into the rack at the start of a turn, dragged onto a free line tile by tile, and confirmed; the
    // letters placed so far are carried back to the rack first, one by one, while that works; the pointer may still
    // be down from an earlier event, and a press needs it up first
    private void PlanWord(bool takeBack)
    {
        var letters = Host.Find<LetterManager>();
        if (letters is not { IsLettersGenerated: true, CarriedLetter: null })
        {
            planned.Enqueue(() => RunFrames(1, "a frame, as the board is not ready for a word"));
            return;
        }

        if (takeBack && letters.PlacedWorldLetters is [var placed, ..] && placed.BoundedLetter is { } home)
        {
            var before = letters.PlacedWorldLetters.Count;
            planned.Enqueue(() => Up());
            planned.Enqueue(() => Down(PointOf(placed, $"the placed letter at ({placed.X}, {placed.Y})")));
            planned.Enqueue(() => Move(PointOf(home, $"the home of slot {home.Order}")));
            planned.Enqueue(() => Up());
            planned.Enqueue(() => Then(() => PlanWord(takeBack: letters.PlacedWorldLetters.Count < before)));
            return;
        }

        var word = MonkeyWords.Pick(Host.Find<LanguageManager>()!.SelectedLanguage, random);
        if (BoardLines.FreeLine(letters, word.Length, random) is not { } line)
        {
            planned.Enqueue(() => RunFrames(1, $"a frame, as the board has no free line for {word}"));
            return;
        }

        // only tiles on the rack take the word: a tile whose letter lies on the board keeps it
        var tiles = Host.FindAll<UILetter>().Where(tile => !letters.PlacedWorldLetters.Exists(cell => cell.BoundedLetter == tile)).OrderBy(tile => tile.Order).ToList();
        if (tiles.Count < word.Length)
        {
            planned.Enqueue(() => RunFrames(1, $"a frame, as the rack has {tiles.Count} tiles for {word}"));
            return;
        }

        for (var slot = 0; slot < word.Length; slot++)
        {
            tiles[slot].SetLetterValue(word[slot].ToString());
        }

        planned.Enqueue(() => Up($"deal {word} for ({line[0].X}, {line[0].Y}) on, and up"));
        for (var slot = 0; slot < word.Length; slot++)
        {
            var (tile, cell) = (tiles[slot], line[slot]);
            planned.Enqueue(() => Down(PointOf(tile, $"rack tile of slot {tile.Order}")));
            planned.Enqueue(() => Move(Between(PointOf(tile, ""), PointOf(cell, "the way"))));
            planned.Enqueue(() => Move(PointOf(cell, $"cell ({cell.X}, {cell.Y})")));
            MaybePressKey(5);
            planned.Enqueue(() => Up());
        }

        planned.Enqueue(() => Then(() => PlanTap("Confirm Button")));
    }

    private (float X, float Y, string What) PointOf(Component component, string what)
    {
        var (x, y) = Host.ScreenPointOf(component);
        return (x, y, what);
    }

    private static (float X, float Y, string What) Between((float X, float Y, string What) from, (float X, float Y, string What) to) =>
        ((from.X + to.X) / 2, (from.Y + to.Y) / 2, to.What);

    // a button that is not shown now is tapped where it would be: the tap then falls on whatever is there
    private void PlanTap(string name)
    {
        var shown = MonkeyTargets.Button(Host, name);
        var button = shown ?? Host.FindAll<Button>().FirstOrDefault(b => string.Equals(b.SceneObject.Name, name, StringComparison.Ordinal));
        if (button is null)
        {
            planned.Enqueue(() => RunFrames(1, $"a frame, as the scene has no \"{name}\""));
            return;
        }

        var (x, y) = Host.ScreenPointOf(button);
        var what = shown is null ? $"where the hidden button \"{name}\" is" : $"button \"{name}\"";
        planned.Enqueue(() => Down((x, y, what)));
        planned.Enqueue(() => Up());
    }

    // as closing the window and starting the game again
    private void RestartProgram()
    {
        current = "closing and starting the program";
        StartProgramAgain();
    }

    private void StartProgramAgain()
    {
        CloseHost();
        VerifySave();
        if (host is null)
        {
            OpenHost();
        }

        Restarts++;
    }

    private void Step()
    {
        Host.RunFrames(1);
        Frames++;
        Watch();
        if (errors.TryPeek(out var error))
        {
            throw new MonkeyFault("an error was logged: " + error);
        }

        if ((invariants.Check(Host) ?? drawing.Check(Host)) is { } broken)
        {
            throw new MonkeyFault(broken);
        }

        VerifySave();

        // the player said yes to quitting: the window closes, and the game is started again
        if (host is { IsQuitRequested: true })
        {
            current += ", which quit the game";
            StartProgramAgain();
        }
    }

    // every new scene's game manager is watched for its saves and its level
    private void Watch()
    {
        var scene = Host.Loop.Scenes.Current;
        if (!ReferenceEquals(scene, watchedScene))
        {
            if (watchedScene is not null)
            {
                Restarts++;
            }

            watchedScene = scene;
            if (Host.Find<GameManager>() is { } game)
            {
                game.OnDelayedLevelIncreased.Subscribe(NoteSave);
                game.OnLevelIncreased.Subscribe(() =>
                {
                    Turns++;
                    HighestLevel = Math.Max(HighestLevel, game.Level);
                });
            }
        }
    }

    private void NoteSave() => savedNow = SavedGame.OfGame(Host);

    // the save is checked twice: the store must hold what the game had, and a fresh game must restore it
    private void VerifySave()
    {
        if (savedNow is not { } expected)
        {
            return;
        }

        savedNow = null;
        CloseHost();
        using (var copy = new TestFolder())
        {
            File.Copy(Path.Combine(folder.Path, "prefs.json"), Path.Combine(copy.Path, "prefs.json"));
            var (stored, storedCoins, restored, restoredCoins) = SaveRestorer.Restore(copy.Path, expected.Language);
            if (stored != expected || storedCoins != coinsAtClose)
            {
                throw new MonkeyFault($"the save stored \"{stored.Text}\" and {storedCoins} coins, but the game had \"{expected.Text}\" and {coinsAtClose} coins");
            }

            if (restored != expected || restoredCoins != coinsAtClose)
            {
                throw new MonkeyFault($"a fresh game on the saved folder restored \"{restored.Text}\" and {restoredCoins} coins, but the game saved \"{expected.Text}\" and {coinsAtClose} coins");
            }
        }

        SavesRestored++;
        OpenHost();

        // the player comes back to the game that was saved
        planned.Clear();
        PlanTap("Start Button");
    }

    private void OpenHost()
    {
        host = GameHost.CreateHeadless(new GameHostOptions { DataDirectory = folder.Path, Seed = random.Next(), StartLanguage = language });
        host.LoadScene(GameScenes.Gameplay);
        watchedScene = null;
        Watch();
    }

    private void CloseHost()
    {
        if (host is null)
        {
            return;
        }

        coinsAtClose = host.Find<CoinManager>()?.Coin ?? coinsAtClose;
        host.Dispose();
        host = null;
    }

    private void NoteLine(string line)
    {
        if (line.Contains(" ERROR ", StringComparison.Ordinal))
        {
            errors.Enqueue(line);
        }
    }
}
