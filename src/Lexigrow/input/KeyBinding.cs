namespace Lexigrow.Input;

/// <summary>One row of the key map: the stroke, when it acts, and what it does.</summary>
internal sealed record KeyBinding(KeyStroke Stroke, KeyGate Gate, KeyCommand Command)
{
    /// <summary>The stage the row acts in.</summary>
    public KeyStage Stage => KeyState.StageOf(Gate);
}
