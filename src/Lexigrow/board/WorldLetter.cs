using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Input;
using Lexigrow.Letters;
using Lexigrow.Model;

namespace Lexigrow.Board;

/// <summary>
/// One cell of the board: empty, holding a letter placed this turn, or holding a locked letter. It takes a
/// carried rack letter dropped on it, gives it back when pressed, shows the confirm or fail marker as the last
/// placed letter, shakes on a refused turn, locks on a confirmed one, pays for its letter, and restores its
/// saved letter when it is created.
/// </summary>
public sealed class WorldLetter : Letter, ILiveDrawing
{
    /// <summary>A letter placed this turn is drawn every frame; empty and locked cells rest in the still layer.</summary>
    public bool IsDrawnLive => IsPlaced && !IsLocked;

    /// <summary>The rack letter whose letter this cell holds in the current turn.</summary>
    public UILetter? BoundedLetter { get; private set; }

    /// <summary>True when this cell is the last of the placed letters.</summary>
    public bool IsLastLetter { get; set; }

    /// <summary>True when the latest check read this cell's letter into a run; it pays when the level rises.</summary>
    public bool IsLetterUsedInPlacedWords => Cell.IsMarked;

    /// <summary>The cell of the board model behind this one: its letter, its lock and its mark.</summary>
    public BoardCell Cell { get; } = new();

    /// <inheritdoc/>
    public override bool IsLocked
    {
        get => Cell.IsLocked;
        set => Cell.IsLocked = value;
    }

    /// <summary>The confirm marker.</summary>
    public required PopController Confirm { get; init; }

    /// <summary>The fail marker.</summary>
    public required PopController Fail { get; init; }

    /// <summary>Shakes the cell, if set.</summary>
    public ShakeController? Shake { get; init; }

    /// <summary>The letter's visual.</summary>
    public required PopController LetterPop { get; init; }

    /// <summary>Shows the letter, if set.</summary>
    public WorldText? LetterText { get; init; }

    /// <summary>Shows the letter's point value, if set.</summary>
    public WorldText? PointText { get; init; }

    /// <summary>The cell's background, which takes the locked colour, if set.</summary>
    public SpriteRenderer? Background { get; init; }

    /// <summary>Raised when the pointer was released over this cell.</summary>
    public Notification OnDroppedToThis { get; } = new();

    /// <summary>Raised when a letter dropped here was refused.</summary>
    public Notification OnNotPlaced { get; } = new();

    /// <summary>Raised to pay for the letter.</summary>
    public Notification OnLetterUsedInPlacedWords { get; } = new();

    /// <summary>The grid column: the world x truncated toward zero.</summary>
    public int X => (int)Transform.WorldPosition.X;

    /// <summary>The grid row: the world y truncated toward zero.</summary>
    public int Y => (int)Transform.WorldPosition.Y;

    /// <summary>
    /// A pointer press on this cell; a press that began on an interface element is the element's alone, and one
    /// outside the board's area misses the cells the area hides.
    /// </summary>
    public override void Click()
    {
        var input = ClickEventsController.Instance!;
        if (!Loop.Pointer.PressBeganOverInterface && BoardArea.Contains(input.GetInitialPosition()) && IsPointerOnThis(input.GetInitialWorldPosition()))
        {
            Press();
        }
    }

    /// <summary>A press on this cell, by the pointer or the keyboard: announced while the board is built.</summary>
    public void Press() => base.Click();

    /// <summary>
    /// A release over this cell announces the drop; a release over an interface element is the element's alone, and
    /// one outside the board's area misses the cells the area hides.
    /// </summary>
    public void DropToThis()
    {
        var input = ClickEventsController.Instance!;
        if (IsPointerOnThis(input.GetEndWorldPosition()) && BoardArea.Contains(input.GetEndPosition()) && !IsOverInterface(input.GetEndPosition()))
        {
            ReceiveDrop();
        }
    }

    /// <summary>The carried letter let go over this cell, by the pointer or the keyboard: announces the drop.</summary>
    public void ReceiveDrop() => OnDroppedToThis.Raise();

    /// <summary>Takes the carried letter when it may, refuses it otherwise.</summary>
    public override void PlaceThis()
    {
        if (CanDraggedLetterPlacedOnThis())
        {
            base.PlaceThis();
        }
        else
        {
            OnNotPlaced.Raise();
        }
    }

    /// <summary>
    /// True when a letter is carried, the rack is not locked, and this cell is neither placed nor locked. A locked
    /// rack is one the exchange screen has taken, having sent this turn's letters home: a letter dropped now would
    /// lie on the board while its tile is exchanged.
    /// </summary>
    public bool CanDraggedLetterPlacedOnThis() =>
        LetterManager.Instance is { CarriedLetter: not null, IsLocked: false } && !IsPlaced && !IsLocked;

    /// <summary>Announces a refused drop.</summary>
    public void NotPlaced() => OnNotPlaced.Raise();

    /// <summary>Takes the carried letter's text.</summary>
    public void SetDraggedLetterAsLetter() => SetLetterValue(LetterManager.Instance!.DraggingLetter);

    /// <summary>Binds the carried rack letter.</summary>
    public void SetBoundedLetter() => BoundedLetter = LetterManager.Instance!.CarriedLetter;

    /// <summary>Binds the given rack letter.</summary>
    public void SetBoundedLetter(UILetter letter) => BoundedLetter = letter;

    /// <summary>Binds no rack letter.</summary>
    public void SetBoundedLetterAsNull() => BoundedLetter = null;

    /// <summary>Joins the placed letters.</summary>
    public void AddThisToPlacedLetters() => LetterManager.Instance!.AddToPlacedWorldLetters(this);

    /// <summary>Leaves the placed letters.</summary>
    public void RemoveThisFromPlacedLetters() => LetterManager.Instance!.RemoveFromWorldLetters(this);

    /// <summary>Joins the locked letters.</summary>
    public void AddThisToLockedLetters() => LetterManager.Instance!.AddLockedLetters(this);

    /// <summary>Gives the placed letter back to its rack letter, which the player then carries on.</summary>
    public void StartCarryingBoundedLetter()
    {
        if (!IsPlaced || IsLocked || BoundedLetter is not { } rackLetter)
        {
            return;
        }

        HideAllConfirm();
        HideAllFail();
        RemoveAndHide();
        SetLetterValue("");
        rackLetter.SetIsAvailableTrue();
        BoundedLetter = null;
        LetterManager.Instance!.CheckNewWordValidity();
    }

    /// <summary>Sends the placed letter back to the rack.</summary>
    public void ClearLetter()
    {
        if (IsLocked || !IsPlaced || BoundedLetter is not { } rackLetter)
        {
            return;
        }

        SetLetterValue("");
        RemoveAndHide();
        rackLetter.PlaceThis();
        rackLetter.IsAvailable = false;
        rackLetter.SetLocalPositionAsInitialPosition();
        rackLetter.pop?.Pop();
        BoundedLetter = null;
    }

    /// <summary>Not placed any more, out of the placed letters, the letter's visual gone at once.</summary>
    public void RemoveAndHide()
    {
        SetIsPlacedFalse();
        RemoveThisFromPlacedLetters();
        HideImmediate();
    }

    /// <summary>The letter's visual shrinks to nothing at once.</summary>
    public void HideImmediate() => LetterPop.HideImmediate();

    /// <summary>The letter text shows the letter.</summary>
    public void SetLetterText() => SetLetterText(LetterValue);

    /// <summary>The letter text, if there is one, shows the text.</summary>
    public void SetLetterText(string Text)
    {
        if (LetterText is not null)
        {
            LetterText.Text = Text;
        }
    }

    /// <summary>The point text shows the letter's value.</summary>
    public void SetPointText() => SetPointText(PointText);

    /// <summary>An unlocked cell, empty or filled, shakes.</summary>
    public void ShakeNotLocked()
    {
        if (Shake is not null && !IsLocked)
        {
            Shake.Shake();
        }
    }

    /// <summary>Both markers shrink to nothing at once.</summary>
    public void CleanConfirmAndFail()
    {
        Confirm.HideImmediate();
        Fail.HideImmediate();
    }

    /// <summary>Hides the confirm marker of a cell that is not the last letter.</summary>
    public void HideConfirm()
    {
        if (!IsLastLetter)
        {
            HidePop(Confirm);
        }
    }

    /// <summary>Hides the fail marker of a cell that is not the last letter.</summary>
    public void HideFail()
    {
        if (!IsLastLetter)
        {
            HidePop(Fail);
        }
    }

    /// <summary>Hides the confirm marker of the last letter.</summary>
    public void HideLastConfirm()
    {
        if (IsLastLetter)
        {
            HidePop(Confirm);
        }
    }

    /// <summary>Hides the fail marker of the last letter.</summary>
    public void HideLastFail()
    {
        if (IsLastLetter)
        {
            HidePop(Fail);
        }
    }

    /// <summary>Hides the confirm marker.</summary>
    public void HideAllConfirm() => HidePop(Confirm);

    /// <summary>Hides the fail marker.</summary>
    public void HideAllFail() => HidePop(Fail);

    /// <summary>Pops the confirm marker on the unlocked last letter while the placed letters are aligned.</summary>
    public void PopConfirm()
    {
        if (ShowsMarker())
        {
            Pop(Confirm);
        }
    }

    /// <summary>Pops the fail marker on the unlocked last letter while the placed letters are aligned.</summary>
    public void PopFail()
    {
        if (ShowsMarker())
        {
            Pop(Fail);
        }
    }

    /// <summary>True when the cell is the one that shows the check's marker: the unlocked last letter of aligned placed letters.</summary>
    public bool ShowsMarker() => !IsLocked && IsLastLetter && LetterManager.Instance!.IsWordsAligned();

    /// <summary>True when one of the four neighbours holds a letter.</summary>
    public bool IsThereWordAround() => LetterManager.Instance!.Grid.HasFilledNeighbour(new Coordinate(X, Y));

    /// <summary>A coin flies from this cell to the coin display.</summary>
    public void GenerateCoin() => CoinGenerationManager.Instance!.Generation(Transform.WorldPosition);

    /// <summary>The background takes the locked colour.</summary>
    public void SetColorOfBackgroundAsLocked() => SetColorOfBackground(LetterManager.Instance!.LockedLetterColor);

    /// <summary>The background, if there is one, takes the colour.</summary>
    public void SetColorOfBackground(Color color)
    {
        if (Background is not null)
        {
            Background.Color = color;
        }
    }

    /// <summary>Marks the letter as read into a run.</summary>
    public void SetIsLetterUsedOnPlacedWordsTrue() => Cell.IsMarked = true;

    /// <summary>Clears the mark.</summary>
    public void SetIsLetterUsedOnPlacedWordsFalse() => Cell.IsMarked = false;

    /// <summary>Pays for the letter when the latest check read it.</summary>
    public void ExecuteLettersUsedInPlacedWords()
    {
        if (IsLetterUsedInPlacedWords)
        {
            OnLetterUsedInPlacedWords.Raise();
        }
    }

    /// <summary>Restores and locks the saved letter of this coordinate, if there is one.</summary>
    public void LoadThisLetterIfExisted()
    {
        var saved = LetterManager.Instance!.SavedWorldLetters?.Find(letter => letter.X == X && letter.Y == Y);
        if (saved is null)
        {
            return;
        }

        SetLetterValue(saved.Letter);
        Lock();
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        var letters = LetterManager.Instance!;
        var input = ClickEventsController.Instance!;
        var game = GameManager.Instance!;
        OnLetterValueSet.Subscribe(SetPointText);
        OnLetterValueSet.Subscribe(SetLetterText);
        OnLetterValueSetToNotEmpty.Subscribe(LetterPop.Pop);
        OnDroppedToThis.Subscribe(PlaceThis);
        OnPlaced.Subscribe(SetDraggedLetterAsLetter);
        OnPlaced.Subscribe(SetBoundedLetter);
        OnPlaced.Subscribe(AddThisToPlacedLetters);
        OnPlaced.Subscribe(letters.PlaceCarriedLetter);
        OnPlaced.Subscribe(letters.SetCarriedLetter);
        OnNotPlaced.Subscribe(letters.SetCarriedLetter);
        input.OnClickDown.Subscribe(Click);
        input.OnClickUp.Subscribe(DropToThis);
        letters.OnWordConfirmed.Subscribe(Lock);
        letters.OnWordNotConfirmed.Subscribe(ShakeNotLocked);
        letters.OnNewWord.Subscribe(CleanConfirmAndFail);
        letters.OnNewWordValid.Subscribe(PopConfirm);
        letters.OnNewWordNotValid.Subscribe(PopFail);
        letters.OnAddedToPlacedWorldLetters.Subscribe(HideConfirm);
        letters.OnAddedToPlacedWorldLetters.Subscribe(HideFail);
        letters.OnRemovedFromPlacedWorldLetters.Subscribe(HideConfirm);
        letters.OnRemovedFromPlacedWorldLetters.Subscribe(HideFail);
        OnClicked.Subscribe(StartCarryingBoundedLetter);
        OnLocked.Subscribe(HideAllConfirm);
        OnLocked.Subscribe(HideAllFail);
        OnLocked.Subscribe(AddThisToLockedLetters);
        OnLocked.Subscribe(SetColorOfBackgroundAsLocked);
        OnLetterUsedInPlacedWords.Subscribe(IncreaseCoin);
        OnLetterUsedInPlacedWords.Subscribe(GenerateCoin);
        OnLetterUsedInPlacedWords.Subscribe(SetIsLetterUsedOnPlacedWordsFalse);
        game.OnLevelIncreased.Subscribe(ExecuteLettersUsedInPlacedWords);
        LoadThisLetterIfExisted();
    }

    /// <inheritdoc/>
    protected override void LetterValueChanged() => Cell.Letter = LetterValue;


    // the carried tile lies under the pointer itself: what counts is what it is held over
    private bool IsOverInterface(Vec3 screenPoint) =>
        InterfaceInput.HitTest(SceneObject.Scene, screenPoint.ToVec2(), LetterManager.Instance!.CarriedLetter?.SceneObject) is not null;

    private bool IsPointerOnThis(Vec3 pointer)
    {
        var position = Transform.WorldPosition;
        return Support.IsVectorMatchesWithPosition(new Vec2(position.X, position.Y), new Vec2(pointer.X, pointer.Y), LetterManager.Instance!.LetterOffset);
    }
}
