using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Hints;
using Lexigrow.Language;
using Lexigrow.Save;
using Lexigrow.Scenes;
using Lexigrow.UI;

namespace Lexigrow.Tests.Hints;

/// <summary>A game on the real scene with its hints: a new one, or a stored one continued, in either language.</summary>
internal sealed class HintGame : IDisposable
{
    private readonly TestFolder? stored;

    private HintGame(TestFolder? stored, Player player)
    {
        this.stored = stored;
        Player = player;
    }

    public Player Player { get; }

    public GameHost Host => Player.Host;

    public HintService Hints => Host.Find<HintService>()!;

    public HintButton Button => Host.Find<HintButton>()!;

    public LetterManager Letters => Player.Letters;

    public int Coins => Player.Coins;

    public string ErrorText => Host.Find<UIManager>()!.ErrorMessageText!.Text;

    /// <summary>The texts of the language in play.</summary>
    public string Text(List<LanguageStringModel> texts) => Host.Find<LanguageManager>()!.GetSelectedTitle(texts);

    /// <summary>A new game in the language, its first board built, the rack dealt when one is given, its search over.</summary>
    public static HintGame New(Languages language, string? rack = null)
    {
        var player = new Player(startLanguage: language);
        player.Start();
        if (rack is not null)
        {
            player.Deal(rack);
        }

        var game = new HintGame(null, player);
        game.WaitForHint();
        return game;
    }

    /// <summary>Continues a stored game of the language (its level, locked letters, rack and balance), its search over.</summary>
    public static HintGame Continue(Languages language, int level, List<LetterSaveData> board, string rack, int coins)
    {
        var folder = new TestFolder();
        folder.Store(() =>
        {
            Prefs.SetLevel(level, language);
            Prefs.SaveWorldLetters(board, language);
            Prefs.SaveUILetters([.. rack.Select((letter, slot) => new LetterSaveData((int)(PlayScreens.SlotStartX + (PlayScreens.SlotStep * slot)), 0, letter.ToString()))], language);
            Prefs.SetCoin(coins);
        });
        return ContinueIn(folder, language, owned: true);
    }

    /// <summary>
    /// A copy of the store as it lies on disk once its writes are done, none when nothing was stored yet: what a kill
    /// at this moment leaves.
    /// </summary>
    public TestFolder StoreAsAKillLeavesIt()
    {
        Host.Loop.Preferences.WaitForWrites();
        var folder = new TestFolder();
        var store = Path.Combine(Player.DataDirectory, "prefs.json");
        if (File.Exists(store))
        {
            File.Copy(store, folder.File("prefs.json"));
        }

        return folder;
    }

    /// <summary>Continues the game stored in the folder, its search over; an owned folder is deleted with the game.</summary>
    public static HintGame ContinueIn(TestFolder folder, Languages language, bool owned = false)
    {
        ArgumentNullException.ThrowIfNull(folder);
        var player = new Player(folder.Path, startLanguage: language);
        player.Start(continueGame: true);
        var game = new HintGame(owned ? folder : null, player);
        game.WaitForHint();
        return game;
    }

    /// <summary>The rack letters in slot order.</summary>
    public string Rack => string.Concat(Enumerable.Range(0, 7).Select(slot => Player.Tile(slot).LetterValue));

    /// <summary>Waits for the search of the position as it is now, and for the frame that takes its result.</summary>
    public void WaitForHint() => Host.UntilHintSettled();

    /// <summary>Deals the rack and runs the one frame that begins its search, which has not ended then.</summary>
    public void BeginSearch(string rack)
    {
        Player.Deal(rack);
        Host.RunFrames(1);
        Assert.Equal(HintState.Searching, Hints.State);
    }

    /// <summary>Sets the balance as a restored one would be.</summary>
    public void SetCoins(int coins) => Host.Find<CoinManager>()!.SetCoin(coins);

    /// <summary>The placed letters of the turn by coordinate.</summary>
    public Dictionary<(int X, int Y), string> Placed() => Letters.PlacedWorldLetters.ToDictionary(cell => (cell.X, cell.Y), cell => cell.LetterValue);

    public void Dispose()
    {
        Player.Dispose();
        stored?.Dispose();
    }
}
