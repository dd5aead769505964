using Lexigrow.Common;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// The words random play now and then deals into the rack and lays on the board, so that turns are confirmed and
/// saved often enough to check the saves.
/// </summary>
internal static class MonkeyWords
{
    private static readonly string[] English = ["AT", "GO", "NO", "ON", "IT", "IS", "CAT", "ACT", "DOG", "SUN", "RAN", "TAN", "EAT", "TEA", "SEA"];

    private static readonly string[] Turkish = ["EV", "AT", "EL", "SU", "AĞI", "GÖZ", "SÜT", "ÇAY", "ŞİŞ", "İŞE", "BAL", "KAR", "DAĞ"];

    /// <summary>A word of the language, in upper case, one letter a character.</summary>
    public static string Pick(Languages language, Random random)
    {
        var words = language == Languages.Turkish ? Turkish : English;
        return words[random.Next(words.Length)];
    }
}
