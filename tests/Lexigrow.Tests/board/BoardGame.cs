using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Game;
using Lexigrow.Save;
using Lexigrow.UI;

namespace Lexigrow.Tests.Board;

/// <summary>A game on the real scene in a fresh data folder: a new one, or a stored English game continued.</summary>
internal sealed class BoardGame : IDisposable
{
    // the folder of a continued game's store; a new game's player has a folder of its own
    private readonly TestFolder? stored;

    private BoardGame(TestFolder? stored, Player player)
    {
        this.stored = stored;
        Player = player;
    }

    public Player Player { get; }

    public LetterManager Letters => Player.Letters;

    public int Coins => Player.Host.Find<CoinManager>()!.Coin;

    public int Level => Player.Host.Find<GameManager>()!.Level;

    public string ErrorText => Player.Host.Find<UIManager>()!.ErrorMessageText!.Text;

    /// <summary>A new game from a fresh store, its first board built; <paramref name="onStartScreen"/> runs before the start.</summary>
    public static BoardGame New(Action<Player>? onStartScreen = null) => Begin(null, onStartScreen, continueGame: false);

    /// <summary>
    /// Continues a stored English game: its level, its locked board letters and its words written (counted as
    /// written once each). <paramref name="configure"/> sets up the manager before the game starts.
    /// </summary>
    public static BoardGame Continue(int level, List<LetterSaveData> letters, List<string>? written = null, Action<LetterManager>? configure = null)
    {
        var folder = new TestFolder();
        folder.Store(() =>
        {
            Prefs.SetLevel(level, Languages.English);
            Prefs.SaveWorldLetters(letters, Languages.English);
            Prefs.SetDiscoveredLetters(written ?? [], Languages.English);
            Prefs.SetFoundLetterNumber(written?.Count ?? 0, Languages.English);
        });
        return Begin(folder, player => configure?.Invoke(player.Letters), continueGame: true);
    }

    public WorldLetter Cell(int x, int y) => Player.Cell(x, y);

    /// <summary>Deals the letters into the first slots and drags each onto its cell, in order; the markers settle.</summary>
    public void Place(string letters, params (int X, int Y)[] cells)
    {
        ArgumentNullException.ThrowIfNull(letters);
        ArgumentNullException.ThrowIfNull(cells);
        Player.Deal(letters);
        for (var slot = 0; slot < cells.Length; slot++)
        {
            Player.Place(slot, cells[slot].X, cells[slot].Y);
        }

        Settle();
    }

    /// <summary>Presses a placed letter and drags it back to the rack slot it came from.</summary>
    public void TakeBack(int x, int y)
    {
        var tile = Cell(x, y).BoundedLetter ?? throw new InvalidOperationException($"No letter placed at ({x}, {y}).");
        var (fromX, fromY) = Player.Host.ScreenPointOf(Cell(x, y));
        var (toX, toY) = Player.Host.ScreenPointOf(tile);
        Player.Host.Drag(fromX, fromY, toX, toY);
        Settle();
    }

    /// <summary>The cells whose rotation left straight in any of the next frames.</summary>
    public HashSet<WorldLetter> CellsShakenOver(int frames)
    {
        var shaken = new HashSet<WorldLetter>();
        for (var i = 0; i < frames; i++)
        {
            Player.Host.RunFrames(1);
            shaken.UnionWith(Letters.AllLetters.Where(cell => cell.Transform.EulerAngles != default));
        }

        return shaken;
    }

    /// <summary>Lets every pop and hide of the markers run out.</summary>
    public void Settle() => Player.Host.RunSeconds(0.4);

    public void Dispose()
    {
        Player.Dispose();
        stored?.Dispose();
    }

    /// <summary>The marker's uniform scale: 1 when shown, 0 when hidden.</summary>
    public static float Scale(PopController marker) => marker.Transform.LocalScale.X;

    private static BoardGame Begin(TestFolder? stored, Action<Player>? onStartScreen, bool continueGame)
    {
        Player? player = null;
        try
        {
            player = new Player(stored?.Path);
            onStartScreen?.Invoke(player);
            player.Start(continueGame);
            return new BoardGame(stored, player);
        }
        catch
        {
            player?.Dispose();
            stored?.Dispose();
            throw;
        }
    }
}
