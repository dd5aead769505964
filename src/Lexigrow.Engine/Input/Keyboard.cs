namespace Lexigrow.Engine.Input;

/// <summary>The keyboard as the game reads it, once a frame: which keys went down and what text was typed.</summary>
public sealed class Keyboard
{
    private readonly List<Key> pressed = [];

    /// <summary>The keys that went down this frame, in order.</summary>
    public IReadOnlyList<Key> PressedKeys => pressed;

    /// <summary>The characters typed this frame, as the keyboard layout gives them.</summary>
    public string Text { get; private set; } = "";

    /// <summary>True when a key went down or a character was typed this frame.</summary>
    public bool IsUsed => pressed.Count > 0 || Text.Length > 0;

    /// <summary>True in the frame in which the key went down.</summary>
    public bool GetKeyDown(Key key) => pressed.Contains(key);

    /// <summary>Takes this frame's sample.</summary>
    public void Read(KeyboardSample sample)
    {
        pressed.Clear();
        pressed.AddRange(sample.Pressed);
        Text = sample.Text;
    }
}
