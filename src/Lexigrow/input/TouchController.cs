/*
 * Stores the first touch's position as the gesture's press, hold and release positions, through
 * handlers subscribed before the first frame to the notifications the base class raises.
 */
using Lexigrow.Engine;

namespace Lexigrow.Input;

/// <summary>The input component that takes the gesture's positions from the first touch.</summary>
public sealed class TouchController : ClickEventsController, ITouch
{
    public void SetInitialTouchPosition()
    {
        if (FirstTouchPosition() is { } position)
        {
            SetInitialPosition(position);
        }
    }

    public void SetHoldTouchPosition()
    {
        if (FirstTouchPosition() is { } position)
        {
            SetHoldPosition(position);
        }
    }

    public void SetEndTouchPosition()
    {
        if (FirstTouchPosition() is { } position)
        {
            SetEndPosition(position);
        }
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        base.BeforeFirstFrame();

        // the positions are stored first, so every later subscriber reads this frame's
        OnClickDown.Subscribe(SetInitialTouchPosition);
        OnClickHold.Subscribe(SetHoldTouchPosition);
        // CheckTouches raises this before it calls CheckSwipes, so the swipe is measured to this
        // release, not the previous one.
        OnClickUp.Subscribe(SetEndTouchPosition);
        OnMiddleClickDown.Subscribe(SetInitialTouchPosition);
        OnMiddleClickHold.Subscribe(SetHoldTouchPosition);
        OnMiddleClickUp.Subscribe(SetEndTouchPosition);
        OnClickDown.Subscribe(SetIsLeftClickedTrue);
        // One touch raises the secondary press too, and still counts as a primary one.
        OnRightClickDown.Subscribe(SetIsLeftClickedTrue);
    }

    /// <summary>
    /// Null without a touch, and the setters then keep the stored positions; a touch at (120, 300)
    /// gives (120, 300, 0).
    /// </summary>
    private Vec3? FirstTouchPosition() =>
        Pointer.TouchCount > 0 ? new Vec3(Pointer.FirstTouch.Position.X, Pointer.FirstTouch.Position.Y, 0) : null;
}
