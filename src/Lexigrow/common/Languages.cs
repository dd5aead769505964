namespace Lexigrow.Common;

/// <summary>The languages of the game. The names are stored data: they prefix the saved game's keys and name the flags.</summary>
public enum Languages
{
    English = 0,
    Turkish = 1,
}
