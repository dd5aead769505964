using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.UI;

namespace Lexigrow.Board;

/// <summary>
/// The central manager of the board and the rack: the cells and the letters placed this turn, the rules that
/// judge them, the words written, the board's size per level, the rack tiles, the point tables and the exchange
/// of letters. This file holds its life cycle and its lock; the other concerns live in their own files.
/// </summary>
public sealed partial class LetterManager : SingletonComponent<LetterManager>, ILocker
{
    /// <summary>Seconds between the first new cells of a board generation run.</summary>
    public float PopDelayTimeForEachLetter { get; set; } = 0.04f;

    /// <summary>Half the side of the square, in world units, in which a pointer position counts as on a cell.</summary>
    public float LetterOffset { get; set; } = 0.5f;

    /// <summary>The depth at which every board cell stands.</summary>
    public float LetterZAxis { get; set; }

    /// <summary>The background colour of a locked cell.</summary>
    public Color LockedLetterColor { get; set; } = Color.FromRgb(0xF2B54A);

    /// <summary>True while the rack tiles cannot be carried (the letter exchange screen is open).</summary>
    public bool IsLocked { get; set; }

    /// <summary>Locks the manager.</summary>
    public void Lock() => IsLocked = true;

    /// <summary>Unlocks the manager.</summary>
    public void Unlock() => IsLocked = false;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        base.OnCreated();
        WrittenWords ??= [];
        OnAddedToPlacedWorldLetters.Subscribe(SetLastLetter);
        OnAddedToPlacedWorldLetters.Subscribe(CheckNewWordValidity);
        OnRemovedFromPlacedWorldLetters.Subscribe(SetLastLetter);
        OnRemovedFromPlacedWorldLetters.Subscribe(CheckNewWordValidity);
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        var game = GameManager.Instance!;
        var ui = UIManager.Instance!;
        // before the tiles' own reactions, which draw the letters: each draw must know which tiles draw with it
        game.OnGameStartedEarly.Subscribe(BeginDeal);
        OnWordConfirmed.Subscribe(BeginRefill);
        OnWordConfirmed.Subscribe(game.IncreaseLevel);
        OnWordConfirmed.Subscribe(CleanWorldLetters);
        OnWordConfirmed.Subscribe(AddPlacedWordsToWrittenWords);
        OnWordConfirmed.Subscribe(ui.DisplayWordFoundText);
        OnWordNotConfirmed.Subscribe(ui.DisplayErrorText);
        ui.OnOpenChangeLettersScreen.Subscribe(Lock);
        ui.OnChangeLetterScreenHidden.Subscribe(Unlock);
        ui.OnOpenChangeLettersScreen.Subscribe(SetClearAllPlacedLetters);

        // emptied before the exchange tiles deselect, so that after a shuffle no tile removes another's letter
        ui.OnOpenChangeLettersScreen.Subscribe(ClearLettersToChange);
        OnAddedOrRemovedToLettersToChange.Subscribe(ui.SetChangeLetterScreenCoinText);
    }
}
