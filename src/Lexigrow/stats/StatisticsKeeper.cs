using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Hints;
using Lexigrow.Language;

namespace Lexigrow.Stats;

/// <summary>
/// Keeps the statistics of each language as the game is played, and stores them with the game: while a
/// confirmed turn waits for its save they wait too, and go into the store in the same write as the turn, so that
/// no ending of the game keeps a turn's figures without the turn or the turn without them; a new game's figures
/// wait for its first save. Its start runs after
/// the managers' own, so every figure is taken from the state an event has left behind.
/// </summary>
public sealed class StatisticsKeeper : SingletonComponent<StatisticsKeeper>, IMotion
{
    private readonly Dictionary<Languages, LanguageStatistics> languages = [];
    private LanguageStatistics? playing;
    private Languages playingLanguage;
    private int lastCoins;
    private int paidSinceLastTurn;
    private int? lastTurnCoins;
    private bool isLoaded;

    /// <summary>Tells whether a written word comes from the player's own word list: by default, the list in play's answer.</summary>
    public Func<string, bool>? IsOwnWord { get; set; } = ResourceData.IsPlayerWord;

    /// <summary>The statistics of a language, with what the game in play has added since its last save.</summary>
    public LanguageStatistics Of(Languages language)
    {
        if (!languages.TryGetValue(language, out var statistics))
        {
            statistics = StatisticsStore.Read(Loop.Preferences, language);
            languages.Add(language, statistics);
        }

        return statistics;
    }

    /// <summary>
    /// Takes the best payment the turn just confirmed could have had, for the share of turns that paid the best
    /// possible; once per confirmed turn, before or after its save.
    /// </summary>
    public void RecordBestPossible(int bestCoins)
    {
        if (playing is null || lastTurnCoins is not { } paid)
        {
            return;
        }

        lastTurnCoins = null;
        playing.RecordBestPossible(paid, bestCoins);
        Save();
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        var game = GameManager.Instance!;
        var letters = LetterManager.Instance!;
        var coins = CoinManager.Instance!;
        lastCoins = coins.Coin;
        game.OnGameStartedEarly.Subscribe(ForgetLoad);
        game.OnGameLoaded.Subscribe(NoteLoad);
        game.OnGameStarted.Subscribe(BeginGame);
        letters.OnWordConfirmed.Subscribe(RecordTurn);
        letters.OnWordNotConfirmed.Subscribe(RecordRefusal);
        letters.OnChangingSelectedLetters.Subscribe(RecordExchange);
        HintService.Instance?.OnHinted.Subscribe(RecordHint);
        coins.OnCoinAmounChanged.Subscribe(NoteCoins);
        game.OnDelayedLevelIncreased.Subscribe(Write);
        SceneObject.Scene.Loop.Scenes.OnSceneUnloading.Subscribe(Save);
    }

    // the time played goes on while the loop sleeps: the frame that wakes it lasts the time slept
    /// <inheritdoc/>
    public bool IsMoving => false;

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        if (playing is not null)
        {
            playing.SecondsPlayed += Loop.Clock.DeltaTime;
        }
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => SceneObject.Scene.Loop.Scenes.OnSceneUnloading.Unsubscribe(Save);

    private void ForgetLoad() => isLoaded = false;

    private void NoteLoad() => isLoaded = true;

    private void BeginGame()
    {
        playingLanguage = LanguageManager.Instance!.SelectedLanguage;
        playing = Of(playingLanguage);

        // the main button always asks to continue; a game is continued only when a stored one was there to load
        if (!isLoaded || GameManager.Instance!.Level == 0)
        {
            playing.GamesStarted = Model.Saturating.Add(playing.GamesStarted, 1);
            Save();
        }
    }

    // the balance was restored at the coin manager's start, before this one: every change heard here was paid by
    // a turn or taken by an exchange or a hint
    private void NoteCoins()
    {
        var coins = CoinManager.Instance!.Coin;
        var change = (long)coins - lastCoins;
        lastCoins = coins;
        if (playing is null)
        {
            return;
        }

        if (change > 0)
        {
            paidSinceLastTurn = Model.Saturating.Add(paidSinceLastTurn, (int)Math.Min(change, int.MaxValue));
        }
        else
        {
            playing.CoinsSpent = Model.Saturating.Add(playing.CoinsSpent, (int)Math.Min(-change, int.MaxValue));
        }
    }

    // the letters were paid for in the level rise, before this runs; the turn waits for its save, and so does this
    private void RecordTurn()
    {
        if (playing is null)
        {
            return;
        }

        var letters = LetterManager.Instance!;
        playing.RecordTurn(letters.PlacedWords, paidSinceLastTurn, LanguageCulture.Of(playingLanguage), IsOwnWord);
        lastTurnCoins = paidSinceLastTurn;
        paidSinceLastTurn = 0;
        Save();

        // the search of the position the turn was played on may still run; a turn the finder does not list (letters
        // over several runs) has no best to compare with
        HintService.Instance?.WhenBestKnown(best =>
        {
            if (best is not null)
            {
                RecordBestPossible(best.Coins);
            }
        });
    }

    private void RecordRefusal()
    {
        if (playing is not null)
        {
            playing.TurnsRefused = Model.Saturating.Add(playing.TurnsRefused, 1);
            Save();
        }
    }

    private void RecordExchange()
    {
        if (playing is not null)
        {
            playing.Exchanges = Model.Saturating.Add(playing.Exchanges, 1);
            Save();
        }
    }

    // the hint's coins were taken before this runs, and stored: its figures go into the same write
    private void RecordHint()
    {
        var hints = HintService.Instance!;
        if (playing is not null && !hints.WasLaidAgain)
        {
            playing.RecordHint(hints.LastPrice);
            Save();
        }
    }

    // written now, a turn's figures would reach the store before the turn; its save writes them with it. A game
    // without a confirmed turn is not stored yet, and neither are its figures: its first save takes them along
    private void Save()
    {
        if (GameManager.Instance is { IsSavePending: false, Level: > 0 })
        {
            Write();
        }
    }

    private void Write()
    {
        if (playing is not null)
        {
            StatisticsStore.Write(Loop.Preferences, playingLanguage, playing);
        }
    }
}
