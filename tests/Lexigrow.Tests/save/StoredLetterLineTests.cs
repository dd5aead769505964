/*
 * Saves two letters, the first of them 131,072 characters long, then reopens the store, reads the
 * list back and searches the log for the one error line about it. The same body serves the world
 * letters and the rack letters.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Save;

namespace Lexigrow.Tests.Save;

/// <summary>A stored letter of megabytes is shown shortened in its line, so that the line still says what became of it.</summary>
public sealed class StoredLetterLineTests
{
    [Theory]
    [InlineData(Prefs.WorldLettersKey)]
    [InlineData(Prefs.UILettersKey)]
    public void HugeStoredLetter_IsTreatedAsAbsent_InALineThatSaysSo(string key)
    {
        var huge = new string('Q', 131_072);
        using var folder = new TestFolder();
        folder.Store(() => Prefs.SaveLetter(Prefs.GetKeyViaLanguage(key, Languages.English), [new LetterSaveData(0, 0, huge), new LetterSaveData(1, 0, "K")]));

        using (folder.Open())
        {
            var kept = key == Prefs.WorldLettersKey ? Prefs.GetWorldLetters(Languages.English) : Prefs.GetUILetters(Languages.English);
            // The refusal is per letter: the huge one is dropped and its neighbour K is still
            // returned, so one bad entry does not cost the list.
            Assert.Equal("K", Assert.Single(kept!).Letter);
        }

        var line = Assert.Single(folder.Log.Split('\n'), line => line.Contains(" ERROR ", StringComparison.Ordinal));
        Assert.Contains("is treated as absent", line, StringComparison.Ordinal);
        // The line gives the letter's length and the full key, which is how it can stay within
        // Log.MaxMessageLength.
        Assert.Contains("131072 characters", line, StringComparison.Ordinal);
        Assert.Contains($"\"English.{key}\"", line, StringComparison.Ordinal);
        Assert.InRange(line.Length, 0, Log.MaxMessageLength);
    }
}
