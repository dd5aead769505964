using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Input;

/// <summary>
/// Turns the pointer into press, hold, release and swipe notifications and keeps the screen positions of the
/// gesture (pixels, origin bottom left, z 0). Where the positions are read from is up to the flavour: the
/// mouse (<see cref="ClickController"/>) or the first touch (<see cref="TouchController"/>).
/// </summary>
public abstract partial class ClickEventsController : SingletonComponent<ClickEventsController>, IClickEventsController, IClickPosition, IInputDriven
{
    /// <summary>The least distance in screen pixels between press and release that counts as a swipe.</summary>
    public float SwipeDistanceRequired { get; set; }

    /// <summary>False makes the component remove itself at creation, taking no part in the game.</summary>
    public bool IsTouch { get; set; } = true;

    public bool IsLeftClicked { get; private set; }

    /// <summary>Where the pointer went down.</summary>
    public Vec3 InitialPosition { get; private set; }

    /// <summary>The latest hold position.</summary>
    public Vec3 HoldPosition { get; private set; }

    /// <summary>The hold position before the latest.</summary>
    public Vec3 PreviousHoldPosition { get; private set; }

    /// <summary>Where the pointer came up.</summary>
    public Vec3 EndPosition { get; private set; }

    /// <summary>The pointer as the engine read it this frame.</summary>
    protected Pointer Pointer => Loop.Pointer;

    private static Camera MainCamera => Camera.OfLoadedScene ?? throw new InvalidOperationException("The scene has no main camera.");

    public Vec3 GetInitialPosition() => InitialPosition;

    public Vec3 GetHoldPosition() => HoldPosition;

    public Vec3 GetEndPosition() => EndPosition;

    public Vec3 GetWorldPoint(Vec3 Point) => MainCamera.ScreenToWorldPoint(Point);

    public Vec3 GetInitialWorldPosition() => GetWorldPoint(InitialPosition);

    public Vec3 GetHoldWorldPosition() => GetWorldPoint(HoldPosition);

    public Vec3 GetPreviousHoldWorldPosition() => GetWorldPoint(PreviousHoldPosition);

    public Vec3 GetEndWorldPosition() => GetWorldPoint(EndPosition);

    public Vec3 GetInitialToHoldDifference() => GetHoldWorldPosition() - GetInitialWorldPosition();

    public Vec3 GetInitialToEndDifference() => GetEndWorldPosition() - GetInitialWorldPosition();

    public Vec3 GetInitialToEndDirection() => Support.GetMovementDirectionForPoints(GetInitialWorldPosition(), GetEndWorldPosition());

    public Vec3 GetMouseWorldPosition() => GetWorldPoint(Pointer.MousePosition);

    public void CheckTouches()
    {
        if (Pointer.TouchCount == 0)
        {
            return;
        }

        switch (Pointer.FirstTouch.Phase)
        {
            case TouchPhase.Began:
                OnClickDown.Raise();
                OnMiddleClickDown.Raise();
                OnRightClickDown.Raise();
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                OnClickHold.Raise();
                OnMiddleClickHold.Raise();
                OnRightClickHold.Raise();
                break;
            case TouchPhase.Ended:
                OnClickUp.Raise();
                OnClickUpLate.Raise();
                OnMiddleClickUp.Raise();
                OnRightClickUp.Raise();
                if (!CheckSwipes())
                {
                    OnClickUpNoSwiped.Raise();
                }

                break;
            case TouchPhase.Canceled:
                // the system took the touch away: no release reaches the subscribers, but a gesture under way ends
                OnClickCanceled.Raise();
                break;
        }
    }

    public void CheckClicks()
    {
        if (Pointer.GetMouseButtonDown(0))
        {
            OnClickDown.Raise();
            OnInitialClickPositionSetByClickDown.Raise();
        }
        else if (Pointer.GetMouseButtonUp(0))
        {
            OnClickUp.Raise();
            OnClickUpLate.Raise();
            OnEndClickPositionSetClickUp.Raise();
            if (!CheckSwipes())
            {
                OnClickUpNoSwiped.Raise();
            }
        }

        if (Pointer.GetMouseButton(0))
        {
            OnClickHold.Raise();
        }

        if (Pointer.GetMouseButtonDown(2))
        {
            OnMiddleClickDown.Raise();
        }
        else if (Pointer.GetMouseButtonUp(2))
        {
            OnMiddleClickUp.Raise();
        }

        if (Pointer.GetMouseButton(2))
        {
            OnMiddleClickHold.Raise();
        }

        if (Pointer.GetMouseButtonDown(1))
        {
            OnRightClickDown.Raise();
            OnInitialClickPositionSetByRightClickDown.Raise();
        }
        else if (Pointer.GetMouseButtonUp(1))
        {
            OnRightClickUp.Raise();
            OnEndClickPositionSetRightClickUp.Raise();
        }

        if (Pointer.GetMouseButton(1))
        {
            OnRightClickHold.Raise();
        }
    }

    public bool CheckSwipes()
    {
        var direction = Support.GetMovementDirectionForPoints(InitialPosition, EndPosition);
        var distance = Support.GetDistanceBetweenTwoVectors(InitialPosition, EndPosition, false);
        if (distance < SwipeDistanceRequired)
        {
            return false;
        }

        // a diagonal exactly between the axes counts as vertical
        if (MathF.Abs(direction.X) > MathF.Abs(direction.Y))
        {
            (direction.X > 0 ? OnSwipeRight : OnSwipeLeft).Raise();
        }
        else
        {
            (direction.Y > 0 ? OnSwipeUp : OnSwipeDown).Raise();
        }

        return true;
    }

    public void SetIsLeftClickedTrue() => IsLeftClicked = true;

    public void SetIsLeftClickedFalse() => IsLeftClicked = false;

    /// <summary>Stores the press position as the hold positions too, so a hold starts from the press.</summary>
    public virtual void SetInitialPosition(Vec3 InitialPosition)
    {
        this.InitialPosition = InitialPosition;
        HoldPosition = InitialPosition;
        PreviousHoldPosition = InitialPosition;
        OnInitialClickPositionSet.Raise();
    }

    public virtual void SetHoldPosition(Vec3 HoldPosition)
    {
        PreviousHoldPosition = this.HoldPosition;
        this.HoldPosition = HoldPosition;
    }

    public virtual void SetEndPosition(Vec3 EndPosition)
    {
        this.EndPosition = EndPosition;
        OnEndClickPositionSet.Raise();
    }

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        if (!IsTouch)
        {
            RemoveSelf();
            return;
        }

        base.OnCreated();
    }

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        if (Support.IsPC())
        {
            CheckClicks();
        }
        else
        {
            CheckTouches();
        }
    }
}
