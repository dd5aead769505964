namespace Lexigrow.Engine.Scenes;

/// <summary>
/// A component whose per-frame hook acts only on the frame's input (keys, the pointer, the wheel): it never needs a
/// frame that no input brings, so it does not keep an idle loop awake.
/// </summary>
public interface IInputDriven
{
}
