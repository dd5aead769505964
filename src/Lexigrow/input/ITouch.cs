namespace Lexigrow.Input;

/// <summary>Stores the gesture's positions from the first touch.</summary>
public interface ITouch
{
    void SetInitialTouchPosition();

    void SetHoldTouchPosition();

    void SetEndTouchPosition();
}
