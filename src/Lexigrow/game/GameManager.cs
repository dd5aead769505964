using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Scenes;
using Lexigrow.Language;
using Lexigrow.Save;
using Lexigrow.Scenes;
using Lexigrow.UI;

namespace Lexigrow.Game;

/// <summary>
/// Drives one game: starts a new one or continues the saved one of the selected language, counts the levels (one
/// per confirmed turn), saves the game after a quiet time, hides the playing field around the letter exchange and
/// restarts by reloading the scene. A save still pending when the scene ends is written at once, so that a
/// confirmed turn is never lost to a restart or to closing the window. The coins a turn pays wait for its save
/// and go into the store in the same write as the turn, so that no ending of the game keeps them without it.
/// </summary>
public sealed class GameManager : SingletonComponent<GameManager>
{
    /// <summary>The name of the delayed save call.</summary>
    public const string DelayedIncreaseLevelInvokedName = nameof(DelayedIncreaseLevelInvoked);

    /// <summary>Raised by <see cref="StartGame"/> after the optional load.</summary>
    public Notification OnGameStarted { get; } = new();

    /// <summary>The root object of the playing field.</summary>
    public SceneObject? GameplayParent { get; set; }

    /// <summary>Quiet seconds between the last level rise and the save.</summary>
    public float DelayedLevelIncreaseTime { get; set; } = 1.5f;

    /// <summary>True once a game has started in this scene.</summary>
    public bool IsGameStarted { get; private set; }

    /// <summary>Raised right after every level rise.</summary>
    public Notification OnLevelIncreased { get; } = new();

    /// <summary>Raised when the quiet time after the last level rise has passed; its subscribers save the game.</summary>
    public Notification OnDelayedLevelIncreased { get; } = new();

    /// <summary>Raised after a saved game was read.</summary>
    public Notification OnGameLoaded { get; } = new();

    /// <summary>Raised first thing when a game starts.</summary>
    public Notification OnGameStartedEarly { get; } = new();

    /// <summary>0 for a new game, one more for every confirmed turn.</summary>
    public int Level { get; private set; }

    /// <summary>True while a confirmed turn waits for its save.</summary>
    public bool IsSavePending => IsCallPending(DelayedIncreaseLevelInvokedName);

    /// <summary>Starts a game, continuing the stored one of the selected language when asked; nothing once one has started.</summary>
    public void StartGame(bool ContinueIfThereIsGame)
    {
        // once per scene: the start screen still takes presses while it shrinks away
        if (IsGameStarted)
        {
            return;
        }

        OnGameStartedEarly.Raise();

        // only a stored game can be continued: leftovers of a store without one (its level lost or 0) would give a
        // board that cannot be played
        if (ContinueIfThereIsGame && Prefs.IsThereGame(LanguageManager.Instance!.SelectedLanguage))
        {
            LoadLevel();
        }

        OnGameStarted.Raise();
    }

    /// <summary>Reads the saved game of the selected language and announces it.</summary>
    public void LoadLevel()
    {
        var language = LanguageManager.Instance!.SelectedLanguage;
        var letters = LetterManager.Instance!;
        Level = Prefs.GetLevel(language);
        letters.SavedWorldLetters = Prefs.GetWorldLetters(language);
        letters.SavedUILetters = Prefs.GetUILetters(language);
        letters.TotalWordsWritten = Prefs.GetFoundLetterNumber(language);
        letters.WrittenWords = Prefs.GetDiscoveredLetters(language);
        OnGameLoaded.Raise();
    }

    /// <summary>Raises the level by one (never beyond the largest integer) and announces it.</summary>
    public void IncreaseLevel()
    {
        Level = Support.AddSaturated(Level, 1);
        OnLevelIncreased.Raise();
    }

    /// <summary>Stores the level of the selected language.</summary>
    public void SaveLevel() => Prefs.SetLevel(Level, LanguageManager.Instance!.SelectedLanguage);

    /// <summary>Shows the playing field.</summary>
    public void ActivateGameplayParent() => GameplayParentActivation(true);

    /// <summary>Hides the playing field.</summary>
    public void DectivateGameplayParent() => GameplayParentActivation(false);

    /// <summary>Shows or hides the playing field.</summary>
    public void GameplayParentActivation(bool IsActive) => GameplayParent?.SetActive(IsActive);

    /// <summary>Reloads the scene at the end of the frame.</summary>
    public void RestartScene() => SceneObject.Scene.Loop.Scenes.Load(GameScenes.Gameplay);

    /// <summary>Schedules the save anew, after the quiet time.</summary>
    public void DelayedIncreaseLevel()
    {
        if (IsCallPending(DelayedIncreaseLevelInvokedName))
        {
            CancelCall(DelayedIncreaseLevelInvokedName);
        }

        CallLater(DelayedIncreaseLevelInvokedName, DelayedLevelIncreaseTime, DelayedIncreaseLevelInvoked);
    }

    /// <summary>The delayed call: stores the balance the turns paid, and announces that the game is to be saved.</summary>
    public void DelayedIncreaseLevelInvoked()
    {
        // the save is no longer pending here, so the balance is written, in the same frame as the game's keys
        CoinManager.Instance?.SaveCoin();
        OnDelayedLevelIncreased.Raise();
    }

    /// <summary>Marks the game started.</summary>
    public void SetIsGameStartedTrue() => IsGameStarted = true;

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        var letters = LetterManager.Instance!;
        OnDelayedLevelIncreased.Subscribe(letters.SaveLockedLetters);
        OnDelayedLevelIncreased.Subscribe(letters.SaveUILetters);
        OnDelayedLevelIncreased.Subscribe(letters.SaveDiscoveredLetterNumber);
        OnDelayedLevelIncreased.Subscribe(letters.SaveFoundLetterNumber);
        OnDelayedLevelIncreased.Subscribe(SaveLevel);
        OnLevelIncreased.Subscribe(DelayedIncreaseLevel);
        OnGameStarted.Subscribe(SetIsGameStartedTrue);
        OnGameStarted.Subscribe(UIManager.Instance!.DisplayWordFoundText);
        SceneObject.Scene.Loop.Scenes.OnSceneUnloading.Subscribe(SavePendingGame);
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => SceneObject.Scene.Loop.Scenes.OnSceneUnloading.Unsubscribe(SavePendingGame);

    // runs while the whole scene still exists, before a reload or the end of the game destroys it
    private void SavePendingGame()
    {
        if (IsCallPending(DelayedIncreaseLevelInvokedName))
        {
            CancelCall(DelayedIncreaseLevelInvokedName);
            DelayedIncreaseLevelInvoked();
        }
    }
}
