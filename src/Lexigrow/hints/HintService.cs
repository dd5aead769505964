using Lexigrow.Board;
using Lexigrow.Engine;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Input;
using Lexigrow.Language;
using Lexigrow.Letters;
using Lexigrow.Moves;
using Lexigrow.Save;

namespace Lexigrow.Hints;

/// <summary>
/// Knows the best turn of the position: as a turn begins (the board complete after a start, a load, a confirmed
/// turn, or a rack changed by an exchange) it takes the position on the main thread and searches it on a worker,
/// cancelling the search whenever the board or the rack changes. A shuffle moves the tiles but changes no letter,
/// and the letters placed in a turn are not part of the position, so neither starts a search. It looks for the
/// result at every frame and, in the window, never waits for it; on the headless host, whose time is simulated,
/// the frame after a search began waits for it, so that the same inputs always meet the same hints. A hint asked
/// for while the search runs is given when it ends, unless the player placed or took back a letter or opened a
/// panel meanwhile.
/// </summary>
public sealed partial class HintService : SingletonComponent<HintService>, IMotion
{
    // how long a frame of simulated time waits for a search before it counts it as failed
    private static readonly TimeSpan SettlePatience = TimeSpan.FromSeconds(60);

    // searches whose result a confirmed turn still waits for, to write it beside the turn
    private readonly List<(BackgroundSearch<Placement?> Search, Action<Placement?> Then)> kept = [];
    private UILetter[] tiles = [];
    private BackgroundSearch<Placement?>? search;
    private HintPosition? position;
    private PlayGate? gate;
    private bool isChanged = true;
    private bool isAsked;

    // the best placement's hint was paid for: a new position (the board or the rack changed) has its own. The stored
    // game keeps the position whose hint was paid for, so that a game continued after a quit or a kill lays it free
    private bool isPaid;

    /// <summary>Where the search of the current position stands.</summary>
    public HintState State { get; private set; }

    /// <summary>The best placement of the current position, once found; none before, or when none fits.</summary>
    public Placement? Best { get; private set; }

    /// <summary>Raised whenever <see cref="State"/> changes.</summary>
    public Notification OnStateChanged { get; } = new();

    /// <summary>The running or last search of the current position, for a test to look at.</summary>
    internal BackgroundSearch<Placement?>? Search => search;

    /// <summary>
    /// Hands the best placement of the current position to the call: at once when the search is over, else when it
    /// ends, even after the position has changed; with none when nothing fits or the search failed.
    /// </summary>
    public void WhenBestKnown(Action<Placement?> then)
    {
        ArgumentNullException.ThrowIfNull(then);
        if (State == HintState.Searching && search is not null)
        {
            kept.Add((search, then));
        }
        else
        {
            then(Best);
        }
    }

    /// <inheritdoc/>
    public bool IsMoving => kept.Count > 0 || State == HintState.Searching || (isChanged && IsBoardComplete);

    private static bool IsBoardComplete => GameManager.Instance is { IsGameStarted: true } && LetterManager.Instance!.IsLettersGenerated;

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        // the rack's tiles by their order in the scene: a placement names its letters by their index here
        tiles = [.. SceneObject.Scene.FindAll<UILetter>()];
        foreach (var tile in tiles)
        {
            tile.OnLetterValueSet.Subscribe(NoteChange);
        }

        var letters = LetterManager.Instance!;
        letters.OnWordConfirmed.Subscribe(NoteChange);
        letters.OnAddedToPlacedWorldLetters.Subscribe(ForgetAsk);
        letters.OnRemovedFromPlacedWorldLetters.Subscribe(ForgetAsk);
        gate = SceneObject.Scene.Find<PlayGate>();
        GameManager.Instance!.OnDelayedLevelIncreased.Subscribe(StorePaid);
    }

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        if (kept.Count > 0)
        {
            HandOverKept();
        }

        var letters = LetterManager.Instance!;
        if (!IsBoardComplete)
        {
            // the board is being built: the turn begins once it is complete
            isChanged = true;
            if (State != HintState.Waiting)
            {
                Drop();
                SetState(HintState.Waiting);
            }

            return;
        }

        if (isChanged)
        {
            isChanged = false;
            Begin(letters);
        }
        else if (State == HintState.Searching && search is not null && IsOver(search))
        {
            TakeResult(search);
        }
    }

    /// <inheritdoc/>
    protected override void OnRemoved()
    {
        Drop();
        foreach (var (waiting, _) in kept)
        {
            waiting.Dispose();
        }

        kept.Clear();
    }

    private void NoteChange() => isChanged = true;

    private void ForgetAsk() => isAsked = false;

    // in the window a search is over when its worker is done; in simulated time, by the frame after it began
    private bool IsOver(BackgroundSearch<Placement?> running)
    {
        if (!running.IsFinished && Loop.SettlesBackgroundWork)
        {
            // one that has not ended even then is taken as it is, a failure, so that no later frame waits again
            running.WaitForEnd(SettlePatience);
            return true;
        }

        return running.IsFinished;
    }

    private void Begin(LetterManager letters)
    {
        Drop();
        var language = LanguageManager.Instance!.SelectedLanguage;
        var taken = HintPosition.Of(letters.Grid, tiles.Select(tile => tile.LetterValue), letters.WrittenWords, ResourceData.Words, letters.GetLetterLanguageData(), language);
        position = taken;
        isPaid = Prefs.GetHintPaid(language) == taken.Identity;
        search = new BackgroundSearch<Placement?>(cancel =>
            MoveFinder.For(taken.Index).FindBest(taken.Board, taken.Rack, taken.Words, taken.PointsOf, cancel));
        SetState(HintState.Searching);
    }

    private void TakeResult(BackgroundSearch<Placement?> done)
    {
        if (!done.IsFinished || done.Failure is not null)
        {
            Log.Error("hint: the search failed: " + (done.Failure?.Message ?? "it did not end in simulated time"));
            SetState(HintState.Failed);
            return;
        }

        Best = done.Result;
        SetState(Best is null ? HintState.Stuck : HintState.Ready);

        // a rack that fits nowhere answers by the button's message; the exchange is the player's to open
        if (isAsked && State == HintState.Ready && gate is not { IsAnyPanelShown: true })
        {
            Hint();
        }

        isAsked = false;
    }

    // the search of a position that is gone stops, unless a confirmed turn waits for its result
    private void Drop()
    {
        if (search is not null && !kept.Exists(entry => entry.Search == search))
        {
            search.Dispose();
        }

        search = null;
        position = null;
        Best = null;
        isAsked = false;
        isPaid = false;
    }

    // in the order the turns were confirmed
    private void HandOverKept()
    {
        var i = 0;
        while (i < kept.Count)
        {
            var (waiting, then) = kept[i];
            if (!IsOver(waiting))
            {
                i++;
                continue;
            }

            kept.RemoveAt(i);
            then(waiting.Result);
            if (waiting != search)
            {
                waiting.Dispose();
            }
        }
    }

    private void SetState(HintState state)
    {
        if (state == State)
        {
            return;
        }

        State = state;
        OnStateChanged.Raise();
    }
}
