using System.Text;
using Lexigrow.Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>Reads the keyboard once a frame into the engine's keyboard sample: the keys that went down and the text typed.</summary>
internal static class KeyboardInput
{
    /// <summary>
    /// Empties raylib's queues of keys pressed and of characters typed since the last frame. Keys the game does not
    /// read are left out; the characters are the keyboard layout's own, whatever key made them.
    /// </summary>
    public static KeyboardSample Read()
    {
        List<Key>? keys = null;
        for (var code = GetKeyPressed(); code != 0; code = GetKeyPressed())
        {
            if (ToKey((KeyboardKey)code) is { } key)
            {
                (keys ??= []).Add(key);
            }
        }

        StringBuilder? text = null;
        for (var codepoint = GetCharPressed(); codepoint != 0; codepoint = GetCharPressed())
        {
            if (Rune.IsValid(codepoint))
            {
                (text ??= new StringBuilder()).Append(new Rune(codepoint).ToString());
            }
        }

        // most frames have neither, and then nothing is allocated
        return keys is null && text is null ? default : new KeyboardSample(keys ?? [], text?.ToString() ?? "");
    }

    private static Key? ToKey(KeyboardKey code) => code switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (code - KeyboardKey.A),
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.F1 => Key.F1,
        KeyboardKey.F2 => Key.F2,
        KeyboardKey.F4 => Key.F4,
        KeyboardKey.F9 => Key.F9,
        KeyboardKey.F11 => Key.F11,
        KeyboardKey.F3 => Key.F3,
        KeyboardKey.F5 => Key.F5,
        KeyboardKey.Comma => Key.Comma,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.Home => Key.Home,
        _ => null,
    };
}
