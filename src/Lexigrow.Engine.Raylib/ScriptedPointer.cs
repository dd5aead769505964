namespace Lexigrow.Engine.Raylib;

/// <summary>
/// The pointer of one frame as a script gives it instead of the mouse: window pixels from the top left, as the mouse
/// is given, whether the primary button is down and how far the wheel turned in the frame.
/// </summary>
public readonly record struct ScriptedPointer(float X, float Y, bool Primary, float Wheel);
