namespace Lexigrow.Engine.Input;

/// <summary>
/// What a backend reads of the pointer once a frame: the mouse position in screen pixels (origin bottom left),
/// which of the buttons 0 (primary), 1 (secondary) and 2 (middle) are down, whether the system took the
/// pointer away (a canceled touch), and how far the wheel turned since the last frame (in notches, positive away
/// from the user).
/// </summary>
public readonly record struct PointerSample(Vec2 Position, bool Primary, bool Secondary, bool Middle, bool Canceled = false, float Wheel = 0)
{
    /// <summary>Whether button 0, 1 or 2 is down.</summary>
    public bool IsDown(int button) => button switch
    {
        0 => Primary,
        1 => Secondary,
        2 => Middle,
        _ => false,
    };
}
