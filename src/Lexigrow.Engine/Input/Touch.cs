namespace Lexigrow.Engine.Input;

/// <summary>A touch as read this frame: its screen position in pixels (origin bottom left) and its phase.</summary>
public readonly record struct Touch(Vec2 Position, TouchPhase Phase);
