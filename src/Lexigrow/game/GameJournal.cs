using System.Globalization;
using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Scenes;
using Lexigrow.Language;
using Lexigrow.Save;

namespace Lexigrow.Game;

/// <summary>
/// Writes the course of a game to the log, one tagged line per event: the start, the rack, every letter placed or
/// taken back, every turn with the best one its position allowed beside it, every hint, save and exchange. It only listens. Its start runs after the managers' own, so its
/// subscriptions come after theirs and every line tells the state an event has left behind.
/// </summary>
public sealed partial class GameJournal : Component, IMotion
{
    // the keys the game manager's save subscribers write, in their order
    private static readonly string[] GameKeys =
        [Prefs.WorldLettersKey, Prefs.UILettersKey, Prefs.DiscoveredLetterNumberKey, Prefs.FoundLetterNumberKey, Prefs.LevelCountKey];

    private bool isLoaded;

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        var game = GameManager.Instance!;
        var letters = LetterManager.Instance!;
        game.OnGameStartedEarly.Subscribe(ForgetLoad);
        game.OnGameLoaded.Subscribe(NoteLoad);
        game.OnGameStarted.Subscribe(WriteGameStarted);
        letters.OnAddedToPlacedWorldLetters.Subscribe(WritePlacementChanges);
        letters.OnRemovedFromPlacedWorldLetters.Subscribe(WritePlacementChanges);
        letters.OnWordConfirmed.Subscribe(WriteTurnConfirmed);
        letters.OnWordNotConfirmed.Subscribe(WriteTurnRefused);
        letters.OnAddedOrRemovedToLettersToChange.Subscribe(NoteSelection);
        letters.OnChangingSelectedLetters.Subscribe(WriteExchange);
        SubscribeRack();
        SubscribeHints();

        // the balance was restored at the coin manager's start, before this: every change heard here is a save,
        // or waits for the save of a confirmed turn
        CoinManager.Instance!.OnCoinAmounChanged.Subscribe(WriteCoinSave);

        // last, so that the line follows every write of the save
        game.OnDelayedLevelIncreased.Subscribe(WriteGameSave);
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private void ForgetLoad() => isLoaded = false;

    private void NoteLoad() => isLoaded = true;

    // the main button always asks to continue; a game is continued only when a stored one was there to load
    private void WriteGameStarted()
    {
        var level = GameManager.Instance!.Level;
        Log.Info(Invariant($"game: {(isLoaded && level > 0 ? "continued" : "started")} {LanguageManager.Instance!.SelectedLanguage} level {level}"));
    }

    private void WriteCoinSave()
    {
        if (!GameManager.Instance!.IsSavePending)
        {
            Log.Info("save: " + Prefs.CoinKey);
        }
    }

    private void WriteGameSave()
    {
        var language = LanguageManager.Instance!.SelectedLanguage;

        // the balance the turns paid is written with them
        Log.Info("save: " + string.Join(' ', Array.ConvertAll(GameKeys, key => Prefs.GetKeyViaLanguage(key, language))) + " " + Prefs.CoinKey);
    }
}
