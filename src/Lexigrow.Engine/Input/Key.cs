namespace Lexigrow.Engine.Input;

/// <summary>The keys the game reads: the letters, the keys that act on the game, and the window's own keys.</summary>
public enum Key
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Enter,
    Space,
    Escape,
    Backspace,
    Left,
    Right,
    Up,
    Down,
    F1,
    F9,
    F11,

    /// <summary>The plus key, the one beside it that types a plus with Shift, or the keypad's.</summary>
    Plus,

    /// <summary>The minus key or the keypad's.</summary>
    Minus,
}
