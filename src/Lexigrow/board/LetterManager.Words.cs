using Lexigrow.Language;
using Lexigrow.Model;

namespace Lexigrow.Board;

/// <summary>The words written in confirmed turns, the error text of a refused turn, and taking the placed letters back.</summary>
public sealed partial class LetterManager
{
    /// <summary>Every word recorded by a confirmed turn in the selected language, lower case, once each.</summary>
    public List<string> WrittenWords { get; set; } = [];

    /// <summary>Number of words recorded by confirmed turns, repeats included.</summary>
    public int TotalWordsWritten { get; set; }

    /// <summary>The localized phrase put before each invalid word in the error text.</summary>
    public List<Common.LanguageStringModel> NotValidWordPhrase { get; set; } = [];

    /// <summary>Records the words of a confirmed turn and counts each of them.</summary>
    public void AddPlacedWordsToWrittenWords()
    {
        PlacedWords = PlacedWords.FindAll(TurnRules.IsKept);
        foreach (var word in PlacedWords)
        {
            AddWrittenWords(word);
            TotalWordsWritten = Common.Support.AddSaturated(TotalWordsWritten, 1);
        }
    }

    /// <summary>Adds a word of two letters or more to the written words unless it is there; true when added.</summary>
    public bool AddWrittenWords(string Word) => WordRules.Record(WrittenWords, Word, LanguageCulture.Of(SelectedLanguage));

    /// <summary>The phrase followed by each failed word in upper case, one per line; empty when none failed.</summary>
    public string GetNotValidWordError()
    {
        var phrase = LanguageManager.Instance?.GetSelectedTitle(NotValidWordPhrase) ?? "";
        var text = "";
        for (var i = 0; i < NotValidWords.Count; i++)
        {
            text += phrase + LanguageCulture.ToUpper(NotValidWords[i], SelectedLanguage);
            if (i < NotValidWords.Count - 1)
            {
                text += "\n";
            }
        }

        return text;
    }

    /// <summary>Sends every unlocked letter placed this turn back to the rack; nothing while the board is being built.</summary>
    public void SetClearAllPlacedLetters()
    {
        if (!IsLettersGenerated)
        {
            return;
        }

        var index = 0;
        while (index < PlacedWorldLetters.Count)
        {
            var cell = PlacedWorldLetters[index];
            var before = PlacedWorldLetters.Count;
            if (!cell.IsLocked)
            {
                cell.ClearLetter();
            }

            // a cell that left the list leaves the next one at the same index
            if (PlacedWorldLetters.Count == before)
            {
                index++;
            }
        }
    }

    private Common.Languages SelectedLanguage => LanguageManager.Instance?.SelectedLanguage ?? Common.Languages.English;
}
