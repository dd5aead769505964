namespace Lexigrow.Common;

/// <summary>The letters a draw is taken from: the whole alphabet, its vowels or its consonants.</summary>
public enum LetterGroup
{
    Any,
    Vowel,
    Consonant,
}
