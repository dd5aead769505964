namespace Lexigrow.Common;

/// <summary>How the rack's letters are drawn. The names are stored data: the settings file keeps them lower-cased.</summary>
public enum LetterDraw
{
    /// <summary>Each letter as often as the language's words hold it, every rack with two vowels and two consonants.</summary>
    Balanced = 0,

    /// <summary>Every letter of the alphabet equally likely, with no care for what the rack holds.</summary>
    Even = 1,
}
