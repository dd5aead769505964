using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Tweens;
using Lexigrow.Game;
using Lexigrow.Input;
using Lexigrow.Language;
using Lexigrow.Model;

namespace Lexigrow.Letters;

/// <summary>
/// One tile of the player's rack: it draws a random letter, is carried to the board with the pointer, goes home
/// when released, hides once its letter is placed, refills after a confirmed turn, slides to a new slot when the
/// rack is shuffled, and takes its saved letter back when a game is continued.
/// </summary>
public sealed class UILetter : Letter, IAvailability
{
    /// <summary>Shows the letter.</summary>
    public Label? Text { get; init; }

    /// <summary>Shows the letter's point value.</summary>
    public Label? PointText { get; init; }

    /// <summary>The tile's first random letter is a vowel; used up by that draw.</summary>
    public bool RandomVowelOnStart
    {
        get;
        set
        {
            field = value;
            KeepPromise();
        }
    }

    /// <summary>The tile's first random letter is a consonant (unless the vowel flag is set); used up by that draw.</summary>
    public bool RandomConsonantOnStart
    {
        get;
        set
        {
            field = value;
            KeepPromise();
        }
    }

    /// <summary>True once a saved letter was loaded into this tile.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The tile's slot number.</summary>
    public int Order
    {
        get => Tile.Slot;
        private set => Tile.Slot = value;
    }

    /// <summary>The tile of the rack model behind this one: its slot and its letter.</summary>
    public RackTile Tile { get; } = new();

    /// <summary>The tile's home position in its parent's space.</summary>
    public Vec3 InitialLocalPosition { get; private set; }

    /// <summary>Raised when the tile is to draw a new letter.</summary>
    public Notification OnRefreshed { get; } = new();

    /// <summary>Raised after the tile was put back home.</summary>
    public Notification OnPositionSetToInitial { get; } = new();

    /// <summary>Raised when the pointer is released while this tile is carried.</summary>
    public Notification OnDroppedCarried { get; } = new();

    /// <summary>The pop controller on the tile's object.</summary>
    public PopController? pop { get; set; }

    /// <summary>True while this tile is the one being carried.</summary>
    public bool IsAvailable { get; set; }

    /// <summary>Raised when the tile becomes the carried tile.</summary>
    public Notification OnAvailable { get; } = new();

    /// <summary>Raised after a shuffle gave the tile a new home.</summary>
    public Notification OnLetterInitialXPositionSet { get; } = new();

    // the slide to the tile's home after a shuffle or a swap, while it runs
    private MoveTween? slide;

    private RectTransform Rect => (RectTransform)Transform;

    private static Languages SelectedLanguage => LanguageManager.Instance!.SelectedLanguage;

    /// <summary>Makes the tile the carried one, unless the manager is locked.</summary>
    public void SetIsAvailableTrue()
    {
        if (!CanCarry())
        {
            return;
        }

        IsAvailable = true;

        // a tile taken up while it slides to a new slot follows the pointer, not the slide
        slide?.Kill();
        slide = null;
        OnAvailable.Raise();
    }

    /// <summary>The tile is not carried.</summary>
    public void SetIsAvailableFalse() => IsAvailable = false;

    /// <summary>True when the manager is not locked.</summary>
    public bool CanCarry() => !LetterManager.Instance!.IsLocked;

    /// <summary>A carried tile follows the pointer.</summary>
    public void Carry()
    {
        if (IsAvailable)
        {
            Transform.WorldPosition = ClickEventsController.Instance!.GetHoldPosition().WithZ(0);
        }
    }

    /// <summary>The release of a carried tile, or its canceled gesture, ends the carry.</summary>
    public void DropCarried()
    {
        if (IsAvailable)
        {
            OnDroppedCarried.Raise();
        }
    }

    /// <summary>Released over another slot of the rack, the carried tile trades slots with the tile there.</summary>
    public void SwapIntoSlotUnder() => LetterManager.Instance!.SwapIntoSlotUnder(this);

    /// <summary>The manager's carried tile becomes this one.</summary>
    public void SetCarriedLetterAsThis() => LetterManager.Instance!.SetCarriedLetter(this);

    /// <summary>The manager's dragged letter becomes this tile's letter.</summary>
    public void SetDraggedLetterAsLetterValue() => LetterManager.Instance!.DraggingLetter = LetterValue;

    /// <summary>Takes the new slot the latest shuffle gives this tile's slot.</summary>
    public void SetInitialPositionXOrder() => SetInitialPositionXOrder(LetterManager.Instance!.RandomLetterOrder![Order]);

    /// <summary>Takes a slot and its home x, and slides there.</summary>
    public void SetInitialPositionXOrder(int Order)
    {
        TakeSlot(Order);
        OnLetterInitialXPositionSet.Raise();
    }

    /// <summary>Takes a slot and its home x without sliding there: a carried tile is put home as it is let go.</summary>
    public void TakeSlot(int slot)
    {
        var letters = LetterManager.Instance!;
        Order = slot;
        InitialLocalPosition = InitialLocalPosition with { X = Rack.HomeX(slot, letters.UILetterStartX, letters.UILetterDifference) };
    }

    /// <summary>Slides the tile home.</summary>
    public void GoToLocalPosition() => slide = SceneObject.Scene.Tweens.LocalMove(Transform, InitialLocalPosition, LetterManager.Instance!.GoLocalPositionDuration);

    /// <summary>Puts the tile home at once.</summary>
    public void SetLocalPositionAsInitialPosition()
    {
        Rect.LocalPosition = InitialLocalPosition;
        OnPositionSetToInitial.Raise();
    }

    /// <summary>Draws a new letter unless the tile is being carried.</summary>
    public void RefreshLetter()
    {
        if (!IsAvailable)
        {
            OnRefreshed.Raise();
        }
    }

    /// <summary>True while the tile is hidden: below full size counts as hidden.</summary>
    public bool IsHidden => (int)Rect.LocalScale.X == 0;

    /// <summary>Draws a new letter when the tile is hidden.</summary>
    public void RefreshLetterIfScaleIsZero()
    {
        if (IsHidden)
        {
            OnRefreshed.Raise();
        }
    }

    /// <summary>
    /// Draws the tile's letter: a vowel or a consonant when a start flag asks for it, else any letter; evenly over
    /// the alphabet or balanced, as the rack's draw is set.
    /// </summary>
    public void SetLetterValueAsRandom()
    {
        var letters = LetterManager.Instance!;
        if (letters.LetterDraw == LetterDraw.Balanced)
        {
            var letter = letters.DrawBalanced(Tile);
            UseStartFlag();
            SetLetterValue(letter);
            return;
        }

        Tile.IsDrawPending = false;
        if (RandomVowelOnStart)
        {
            RandomVowelOnStart = false;
            SetLetterValueAsRandomVowel();
        }
        else if (RandomConsonantOnStart)
        {
            RandomConsonantOnStart = false;
            SetLetterValueAsRandomConsonant();
        }
        else
        {
            SetLetterValue(Support.GetRandomLetter(SelectedLanguage));
        }
    }

    // each draw uses up one start flag, the vowel's first
    private void UseStartFlag()
    {
        if (RandomVowelOnStart)
        {
            RandomVowelOnStart = false;
        }
        else
        {
            RandomConsonantOnStart = false;
        }
    }

    // the rack's balance counts a flag's promise among the tiles still to draw
    private void KeepPromise() => Tile.Promised = RandomVowelOnStart ? LetterGroup.Vowel : RandomConsonantOnStart ? LetterGroup.Consonant : LetterGroup.Any;

    /// <summary>Draws a vowel of the selected language.</summary>
    public void SetLetterValueAsRandomVowel() => SetLetterValue(Support.GetRandomVowel(SelectedLanguage));

    /// <summary>Draws a consonant of the selected language.</summary>
    public void SetLetterValueAsRandomConsonant() => SetLetterValue(Support.GetRandomConsonant(SelectedLanguage));

    /// <summary>Takes the saved letter of the tile's slot, once.</summary>
    public void LoadThisLetterIfExisted()
    {
        if (IsLoaded || LetterManager.Instance!.SavedUILetters is not { } saved)
        {
            return;
        }

        if (Rack.SavedAt(saved, (int)Rect.AnchoredPosition.X) is { } record)
        {
            SetLetterValue(record.Letter);
            IsLoaded = true;
        }
    }

    /// <summary>The letter label shows the letter.</summary>
    public void SetLetterText()
    {
        if (Text is not null)
        {
            Text.Text = LetterValue;
        }
    }

    /// <summary>The point label shows the letter's value.</summary>
    public void SetPointText() => SetPointText(PointText);

    /// <inheritdoc/>
    protected override void LetterValueChanged() => Tile.Letter = LetterValue;

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        var letters = LetterManager.Instance!;
        var input = ClickEventsController.Instance!;
        var game = GameManager.Instance!;
        OnLetterValueSet.Subscribe(SetPointText);
        pop = GetComponent<PopController>();
        OnLetterValueSet.Subscribe(SetLetterText);
        OnAvailable.Subscribe(SetCarriedLetterAsThis);
        OnAvailable.Subscribe(SetDraggedLetterAsLetterValue);
        OnAvailable.Subscribe(pop!.PopImmediate);
        OnClicked.Subscribe(SetIsAvailableTrue);
        rect = Rect;
        InitialLocalPosition = Rect.LocalPosition;
        input.OnClickHold.Subscribe(Carry);

        // a release over another slot of the rack, before the carry ends, makes it the tile's slot
        input.OnClickUpLate.Subscribe(SwapIntoSlotUnder);
        input.OnClickUpLate.Subscribe(DropCarried);

        // a carry the system interrupted ends as a release over no cell would: the tile goes home
        input.OnClickCanceled.Subscribe(DropCarried);
        OnDroppedCarried.Subscribe(SetIsAvailableFalse);
        OnDroppedCarried.Subscribe(SetLocalPositionAsInitialPosition);
        OnDroppedCarried.Subscribe(letters.SetCarriedLetter);
        OnDroppedCarried.Subscribe(letters.CheckNewWordValidity);
        OnPlaced.Subscribe(pop.HideImmediate);
        letters.OnWordConfirmed.Subscribe(RefreshLetterIfScaleIsZero);
        letters.OnShuffle.Subscribe(SetInitialPositionXOrder);
        OnRefreshed.Subscribe(SetIsAvailableFalse);
        OnRefreshed.Subscribe(SetLocalPositionAsInitialPosition);
        OnRefreshed.Subscribe(SetLetterValueAsRandom);
        OnRefreshed.Subscribe(pop.Pop);
        OnLetterInitialXPositionSet.Subscribe(GoToLocalPosition);
        Order = letters.IncreaseBottomUILetterAmount();
        letters.AddToUILetters(this);
        game.OnGameStartedEarly.Subscribe(RefreshLetter);
        game.OnGameLoaded.Subscribe(LoadThisLetterIfExisted);
    }
}
