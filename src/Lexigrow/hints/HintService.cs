using Lexigrow.Board;
using Lexigrow.Engine;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Language;
using Lexigrow.Letters;
using Lexigrow.Moves;

namespace Lexigrow.Hints;

/// <summary>
/// Knows the best turn of the position: as a turn begins (the board complete after a start, a load, a confirmed
/// turn, or a rack changed by an exchange) it takes the position on the main thread and searches it on a worker,
/// cancelling the search whenever the board or the rack changes. It looks for the result at every frame and never
/// waits for it. A shuffle moves the tiles but changes no letter, and the letters placed in a turn are not part of
/// the position, so neither starts a search.
/// </summary>
public sealed partial class HintService : SingletonComponent<HintService>
{
    // searches whose result a confirmed turn still waits for, to write it beside the turn
    private readonly List<(BackgroundSearch<IReadOnlyList<Placement>> Search, Action<Placement?> Then)> kept = [];
    private UILetter[] tiles = [];
    private BackgroundSearch<IReadOnlyList<Placement>>? search;
    private HintPosition? position;
    private bool isChanged = true;

    /// <summary>Where the search of the current position stands.</summary>
    public HintState State { get; private set; }

    /// <summary>The best placement of the current position, once found; none before, or when none fits.</summary>
    public Placement? Best { get; private set; }

    /// <summary>Raised whenever <see cref="State"/> changes.</summary>
    public Notification OnStateChanged { get; } = new();

    /// <summary>The running or last search of the current position; a test waits for its work.</summary>
    internal BackgroundSearch<IReadOnlyList<Placement>>? Search => search;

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
    protected override void BeforeFirstFrame()
    {
        // the tiles registered at their own start, which came before this one
        tiles = [.. SceneObject.Scene.FindAll<UILetter>()];
        foreach (var tile in tiles)
        {
            tile.OnLetterValueSet.Subscribe(NoteChange);
        }

        LetterManager.Instance!.OnWordConfirmed.Subscribe(NoteChange);
    }

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        if (kept.Count > 0)
        {
            HandOverKept();
        }

        var letters = LetterManager.Instance!;
        if (GameManager.Instance is not { IsGameStarted: true } || !letters.IsLettersGenerated)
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
        else if (State == HintState.Searching && search is { IsFinished: true })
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

    private void Begin(LetterManager letters)
    {
        Drop();
        var language = LanguageManager.Instance!.SelectedLanguage;
        var taken = HintPosition.Of(letters.Grid, tiles.Select(tile => tile.LetterValue), letters.WrittenWords, ResourceData.Words, letters.GetLetterLanguageData(), language);
        position = taken;
        search = new BackgroundSearch<IReadOnlyList<Placement>>(cancel =>
            MoveFinder.For(taken.Index).FindAll(taken.Board, taken.Rack, taken.Words, taken.PointsOf, cancel));
        SetState(HintState.Searching);
    }

    private void TakeResult(BackgroundSearch<IReadOnlyList<Placement>> done)
    {
        if (done.Failure is { } failure)
        {
            Log.Error("hint: the search failed: " + failure.Message);
            SetState(HintState.Failed);
            return;
        }

        var placements = done.Result ?? [];
        Best = placements.Count > 0 ? placements[0] : null;
        SetState(Best is null ? HintState.Stuck : HintState.Ready);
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
    }

    // in the order the turns were confirmed
    private void HandOverKept()
    {
        var i = 0;
        while (i < kept.Count)
        {
            var (waiting, then) = kept[i];
            if (!waiting.IsFinished)
            {
                i++;
                continue;
            }

            kept.RemoveAt(i);
            var placements = waiting.Result;
            then(placements is { Count: > 0 } ? placements[0] : null);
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
