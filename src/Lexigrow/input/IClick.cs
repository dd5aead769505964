namespace Lexigrow.Input;

/// <summary>Stores the gesture's positions from the mouse.</summary>
public interface IClick
{
    void SetInitialMousePosition();

    void SetHoldMousePosition();

    void SetEndMousePosition();
}
