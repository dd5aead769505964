using System.Globalization;
using Lexigrow.Engine.Input;

namespace Lexigrow.Input;

/// <summary>
/// What sets a key's command off: a key going down, one character typed (whatever key the layout makes it with),
/// or any letter typed.
/// </summary>
internal readonly record struct KeyStroke(Key? Key, char? Typed, bool IsLetter)
{
    /// <summary>Any letter typed, as the keyboard layout types it.</summary>
    public static readonly KeyStroke Letter = new(null, null, true);

    /// <summary>The key going down.</summary>
    public static KeyStroke Down(Key key) => new(key, null, false);

    /// <summary>The character typed.</summary>
    public static KeyStroke Character(char typed) => new(null, typed, false);

    /// <summary>The stroke as the player knows it: the key's name, the typed character, or "a letter".</summary>
    public string Name => this switch
    {
        { Key: { } key } => key.ToString(),
        { Typed: { } typed } => typed.ToString(CultureInfo.InvariantCulture),
        _ => "a letter",
    };
}
