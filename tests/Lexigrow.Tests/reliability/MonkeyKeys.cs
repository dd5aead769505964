using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Language;
using Lexigrow.Letters;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// The keys random play presses: letters of the rack and of the whole alphabet, as the keyboard layout types them,
/// and the keys that act on the game (E, R and H with and without Ctrl, Backspace, Delete, Enter, Space, the arrows,
/// Escape, the answers Y and N, F1, the hint's F2 or typed question mark, the statistics' F3, the mute's F4, the
/// settings' F5 or comma with and without Ctrl, and the zoom's typed plus, equals and minus and its Home).
/// </summary>
internal static class MonkeyKeys
{
    private static readonly Key[] Commands =
    [
        Key.Backspace, Key.Backspace, Key.Delete, Key.Enter, Key.Enter, Key.Space, Key.Space,
        Key.Left, Key.Right, Key.Up, Key.Down, Key.Left, Key.Right, Key.Up, Key.Down,
        Key.Escape, Key.E, Key.E, Key.H, Key.F1, Key.R, Key.Y, Key.N, Key.F2,
        Key.F3, Key.F4, Key.F5, Key.Comma, Key.Home,
    ];

    private static readonly string[] ZoomTexts = ["+", "=", "-"];

    /// <summary>A key with the text it types (empty for a key that types none, or with Ctrl held), and what it is.</summary>
    public static (Key? Key, string Text, string What) Pick(GameHost host, Random random)
    {
        var language = host.Find<LanguageManager>()?.SelectedLanguage ?? Languages.English;
        var roll = random.Next(100);
        if (roll < 30 && host.FindAll<UILetter>() is { Count: > 0 } tiles)
        {
            return Letter(tiles[random.Next(tiles.Count)].LetterValue, language, "the rack's");
        }

        if (roll < 45)
        {
            var alphabet = Support.GetAlphabet(language);
            return Letter(alphabet[random.Next(alphabet.Length)].ToString(), language, "the alphabet's");
        }

        if (roll < 50)
        {
            var zoom = ZoomTexts[random.Next(ZoomTexts.Length)];
            return (null, zoom, $"the text \"{zoom}\"");
        }

        var key = Commands[random.Next(Commands.Length)];
        if (key is Key.E or Key.R or Key.H or Key.Y or Key.N or Key.Comma && random.Next(2) == 0)
        {
            return (key, "", $"key Ctrl+{key}");
        }

        if (key is Key.F2 && random.Next(2) == 0)
        {
            return (null, "?", "the text \"?\"");
        }

        var text = key switch
        {
            >= Key.A and <= Key.Z => LanguageCulture.ToLower(key.ToString(), Languages.English),
            Key.Comma => ",",
            _ => "",
        };
        return (key, text, $"key {key}");
    }

    // the key of a Latin letter with its text; a letter of the Turkish layout alone is typed as text
    private static (Key? Key, string Text, string What) Letter(string letter, Languages language, string whose)
    {
        var text = LanguageCulture.ToLower(letter, language);
        Key? key = letter.Length == 1 && letter[0] is >= 'A' and <= 'Z' ? Key.A + (letter[0] - 'A') : null;
        return (key, text, $"{whose} letter \"{text}\"");
    }
}
