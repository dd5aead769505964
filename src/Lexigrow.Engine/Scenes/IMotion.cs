namespace Lexigrow.Engine.Scenes;

/// <summary>
/// A component whose per-frame hook has work only now and then, and says when: while none moves, and nothing else
/// does, the loop may stop running frames until input comes or a delayed call is due. A component with a per-frame
/// hook that neither says nor acts on input only (<see cref="IInputDriven"/>) keeps the loop awake.
/// </summary>
public interface IMotion
{
    /// <summary>True while the component needs the next frame without any input to come.</summary>
    bool IsMoving { get; }
}
