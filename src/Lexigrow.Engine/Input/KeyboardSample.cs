namespace Lexigrow.Engine.Input;

/// <summary>
/// What a backend reads of the keyboard once a frame: the keys that went down in it, in order, and the text typed
/// in it as the keyboard layout gives it (so a Turkish layout's own keys type ç ğ ı ö ş ü and İ). The default
/// sample has neither.
/// </summary>
public readonly record struct KeyboardSample
{
    private readonly IReadOnlyList<Key>? pressed;
    private readonly string? text;

    /// <summary>A sample of the keys pressed and the text typed this frame.</summary>
    public KeyboardSample(IReadOnlyList<Key> pressed, string text)
    {
        ArgumentNullException.ThrowIfNull(pressed);
        ArgumentNullException.ThrowIfNull(text);
        this.pressed = pressed;
        this.text = text;
    }

    /// <summary>The keys that went down this frame, in the order they went down.</summary>
    public IReadOnlyList<Key> Pressed => pressed ?? [];

    /// <summary>The characters typed this frame.</summary>
    public string Text => text ?? "";
}
