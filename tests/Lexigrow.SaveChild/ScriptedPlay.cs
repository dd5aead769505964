using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Storage;
using Lexigrow.Game;
using Lexigrow.Letters;
using Lexigrow.Scenes;
using Lexigrow.UI;

namespace Lexigrow.SaveChild;

/// <summary>
/// Plays the game on the headless host until it is killed: turns of words the rack can spell, laid on free lines
/// of the board and confirmed, and exchanges of a few rack letters, each followed by a wait of random length,
/// now shorter than the quiet time before the save and now longer; when neither can be played, a new game. It
/// continues the game the store holds, and reports the state it starts from, every state a turn or an exchange settles the game in (before a write can
/// store it), and the state every write of the store leaves.
/// </summary>
public sealed class ScriptedPlay
{
    // far beyond the longest board build; a board that never completes ends the child instead of hanging it
    private const int MostFramesToBuild = 3600;

    private readonly GameHost host;
    private readonly Random random;
    private readonly Languages language;
    private int writes;

    private ScriptedPlay(GameHost host, Random random, Languages language)
    {
        this.host = host;
        this.random = random;
        this.language = language;
    }

    private LetterManager Letters => host.Find<LetterManager>()!;

    private GameManager Game => host.Find<GameManager>()!;

    private PreferenceStore Store => host.Loop.Preferences;

    /// <summary>Plays on the data folder's game in the language, with draws from the seed, and never returns.</summary>
    public static void Run(string dataDirectory, int seed, Languages language)
    {
        using var host = GameHost.CreateHeadless(new GameHostOptions { DataDirectory = dataDirectory, Seed = seed, StartLanguage = language });
        new ScriptedPlay(host, new Random(seed), language).Play();
    }

    private void Play()
    {
        host.LoadScene(GameScenes.Gameplay);
        host.RunFrames(2);
        PlayReport.Settled(GameSnapshot.OfStore(Store, language));
        writes = Store.WriteCount;
        host.Loop.OnFrameEnded.Subscribe(ReportWrite);
        StartGame("Start Button");
        while (true)
        {
            var played = random.Next(4) > 0 ? TryTurn() || TryExchange() : TryExchange() || TryTurn();
            if (!played)
            {
                // a rack that spells no word and a balance that pays for no exchange: a new game goes on instead
                Press("Restart Button");
                StartGame("New Game Button");
            }

            host.RunFrames(random.Next(0, 150));
        }
    }

    private void StartGame(string button)
    {
        Letters.OnChangingSelectedLetters.Subscribe(ReportExchange);
        Press(button);

        // a new game over a stored one asks first
        if (host.Find<ConfirmPrompt>() is { IsShown: true })
        {
            Press("Prompt Yes Button");
        }

        WaitForBoard();
    }

    private void ReportWrite()
    {
        // the frame hands its save to the writer; a save is reported once it is on the disk, and the state reported
        // is the one written, as nothing changes while the writer finishes
        Store.WaitForWrites();
        if (Store.WriteCount != writes)
        {
            writes = Store.WriteCount;
            PlayReport.Stored(GameSnapshot.OfStore(Store, language));
        }
    }

    // a game before its first turn is not stored, and its exchange is free: there is nothing to report
    private void ReportExchange()
    {
        if (Game.Level > 0)
        {
            PlayReport.Settled(GameSnapshot.OfGame(host));
        }
    }

    private bool TryTurn()
    {
        var tiles = host.FindAll<UILetter>().OrderBy(tile => tile.Order).ToList();
        if (RackWords.Find(tiles, language, Letters.WrittenWords, random) is not { } word
            || BoardLines.FreeLine(Letters, word.Count, random) is not { } line)
        {
            return false;
        }

        for (var i = 0; i < word.Count; i++)
        {
            var (fromX, fromY) = host.ScreenPointOf(word[i]);
            var (toX, toY) = host.ScreenPointOf(line[i]);
            host.Drag(fromX, fromY, toX, toY, random.Next(1, 9));
            host.RunFrames(2);
        }

        var level = Game.Level;
        Tap(Button("Confirm Button"));
        if (Game.Level == level)
        {
            // opening the exchange screen sends the placed letters back to the rack
            Press("Exchange Button");
            Press("Close Button");
            return false;
        }

        PlayReport.Settled(GameSnapshot.OfGame(host));
        WaitForBoard();
        return true;
    }

    // a few slots drawn at random, the dearest left out until the balance pays for the rest
    private bool TryExchange()
    {
        var tiles = host.FindAll<UILetter>();
        var slots = new List<int>();
        var cost = 0;
        foreach (var (slot, points) in Enumerable.Range(0, 7).OrderBy(_ => random.Next()).Take(random.Next(1, 4))
            .Select(slot => (slot, Game.Level == 0 ? 0 : Letters.GetLetterPoint(tiles.Single(tile => tile.Order == slot).LetterValue)))
            .OrderBy(choice => choice.Item2))
        {
            if (cost + points <= host.Find<CoinManager>()!.Coin)
            {
                slots.Add(slot);
                cost += points;
            }
        }

        if (slots.Count == 0 || !Letters.IsLettersGenerated)
        {
            return false;
        }

        Press("Exchange Button");
        foreach (var slot in slots)
        {
            Tap(host.FindAll<ChangeLetter>().Single(tile => tile.GetIndex() == slot));
        }

        Press("Change Button");
        return true;
    }

    private Button Button(string name) => host.FindAll<Button>().Single(button => string.Equals(button.SceneObject.Name, name, StringComparison.Ordinal));

    private void Tap(Component component)
    {
        var (x, y) = host.ScreenPointOf(component);
        host.Tap(x, y);
    }

    // a press, then time for the screens to scale in or out
    private void Press(string name)
    {
        Tap(Button(name));
        host.RunSeconds(0.6);
    }

    private void WaitForBoard()
    {
        for (var i = 0; i < MostFramesToBuild && !Letters.IsLettersGenerated; i++)
        {
            host.RunFrames(1);
        }

        if (!Letters.IsLettersGenerated)
        {
            throw new InvalidOperationException("The board was not complete after a minute of play.");
        }

        // the camera frames the grown board
        host.RunSeconds(0.5);
    }
}
