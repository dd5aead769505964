namespace Lexigrow.Input;

/// <summary>The input component that takes the gesture's positions from the mouse.</summary>
public sealed class ClickController : ClickEventsController, IClick
{
    public void SetInitialMousePosition() => SetInitialPosition(Pointer.MousePosition);

    public void SetHoldMousePosition() => SetHoldPosition(Pointer.MousePosition);

    public void SetEndMousePosition() => SetEndPosition(Pointer.MousePosition);

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        base.BeforeFirstFrame();

        // the positions are stored before anyone else reacts, so every later subscriber reads this frame's
        OnClickDown.Subscribe(SetIsLeftClickedTrue);
        OnRightClickDown.Subscribe(SetIsLeftClickedFalse);
        OnClickDown.Subscribe(SetInitialMousePosition);
        OnClickHold.Subscribe(SetHoldMousePosition);
        OnClickUp.Subscribe(SetEndMousePosition);
        OnMiddleClickDown.Subscribe(SetInitialMousePosition);
        OnMiddleClickHold.Subscribe(SetHoldMousePosition);
        OnMiddleClickUp.Subscribe(SetEndMousePosition);
        OnRightClickDown.Subscribe(SetInitialMousePosition);
        OnRightClickHold.Subscribe(SetHoldMousePosition);
        OnRightClickUp.Subscribe(SetEndMousePosition);
    }
}
