using System.Text;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Language;
using Lexigrow.Model;

namespace Lexigrow.Board;

/// <summary>The rules that judge the placed letters, the check after every change, and the confirmation.</summary>
public sealed partial class LetterManager
{
    /// <summary>The runs of two letters or more kept by the latest check; their number is the coin multiplier.</summary>
    public List<string> PlacedWords { get; private set; } = [];

    /// <summary>The lower-cased word that failed the latest check, if one did.</summary>
    public List<string> NotValidWords { get; set; } = [];

    /// <summary>The localized text of a turn confirmed with no letter placed.</summary>
    public List<LanguageStringModel> NothingPlacedPhrase { get; set; } = [];

    /// <summary>Raised before every check of the placed letters.</summary>
    public Notification OnNewWord { get; } = new();

    /// <summary>Raised when the check after a change found the placed letters valid.</summary>
    public Notification OnNewWordValid { get; } = new();

    /// <summary>Raised when the check after a change found the placed letters not valid.</summary>
    public Notification OnNewWordNotValid { get; } = new();

    /// <summary>Raised when a confirmed turn is accepted.</summary>
    public Notification OnWordConfirmed { get; } = new();

    /// <summary>Raised when a confirmed turn is refused.</summary>
    public Notification OnWordNotConfirmed { get; } = new();

    /// <summary>Checks the placed letters after a change, announcing the check and its result, and logs the result once.</summary>
    public void CheckNewWordValidity()
    {
        OnNewWord.Raise();
        var valid = IsWordsValid();
        Log.Info(GetCheckLine(valid));
        if (valid)
        {
            OnNewWordValid.Raise();
        }
        else
        {
            OnNewWordNotValid.Raise();
        }
    }

    /// <summary>The player's confirmation: accepted or refused; nothing happens while the board is being built.</summary>
    public void ConfirmWord()
    {
        if (!IsLettersGenerated)
        {
            return;
        }

        if (IsWordsValid())
        {
            OnWordConfirmed.Raise();
        }
        else
        {
            OnWordNotConfirmed.Raise();
        }
    }

    /// <summary>Why the confirmed turn was refused: that no letter is placed, or else the failed words.</summary>
    public string GetNotConfirmedError() => PlacedWorldLetters.Count == 0
        ? LanguageManager.Instance?.GetSelectedTitle(NothingPlacedPhrase) ?? ""
        : GetNotValidWordError();

    /// <summary>
    /// The whole check: every placed letter touches a filled cell and reads, across and down, as one letter or a
    /// valid word. An empty turn is not valid. Only the cells read are marked, and only the cells marked are cleared.
    /// </summary>
    public bool IsWordsValid()
    {
        ClearNotValidWords();
        Grid.ClearMarks();
        return PlacedWorldLetters.Count != 0 && Apply(TurnRules.Check(Grid, PlacedCoordinates(), CurrentWordRules()));
    }

    /// <summary>The check of one placed letter: a filled neighbour, then its run across, then its run down.</summary>
    public bool IsWordsValid(int PlacedWordLetterIndex)
    {
        var letter = PlacedWorldLetters[PlacedWordLetterIndex];
        return Apply(TurnRules.CheckLetter(Grid, new Coordinate(letter.X, letter.Y), CurrentWordRules()));
    }

    /// <summary>A word is valid when it has one letter, or when it is a written word or a word of the list.</summary>
    public bool IsWordValid(string Word)
    {
        if (CurrentWordRules().IsValid(Word, out var refused))
        {
            return true;
        }

        if (refused is not null)
        {
            AddToNotValidWords(refused);
        }

        return false;
    }

    /// <summary>Keeps a run of two letters or more; an empty or one-letter run is not kept.</summary>
    public void AddToPlacedWords(string Word)
    {
        if (TurnRules.IsKept(Word))
        {
            PlacedWords.Add(Word);
        }
    }

    /// <summary>Records a failed word once.</summary>
    public void AddToNotValidWords(string Word)
    {
        if (!NotValidWords.Contains(Word))
        {
            NotValidWords.Add(Word);
        }
    }

    /// <summary>Starts an empty list of failed words.</summary>
    public void ClearNotValidWords() => NotValidWords = [];

    /// <summary>Clears the used-in-words mark of every cell.</summary>
    public void SetAllWorldLettersIsLetterUsedOnPlacedWordsFalse()
    {
        foreach (var cell in AllLetters)
        {
            cell.SetIsLetterUsedOnPlacedWordsFalse();
        }
    }

    // the check's result with the words it read: the valid ones, or the failed ones in capitals
    private string GetCheckLine(bool valid)
    {
        if (PlacedWorldLetters.Count == 0)
        {
            return "check: nothing placed";
        }

        var line = new StringBuilder(valid ? "check: valid" : "check: not valid");
        foreach (var word in valid ? PlacedWords : NotValidWords)
        {
            line.Append(' ').Append(LanguageCulture.ToUpper(word, SelectedLanguage));
        }

        return line.ToString();
    }

    // the words of the language in play: the loaded list and the words written, lowered by its rules
    private WordRules CurrentWordRules() => new(ResourceData.Words, WrittenWords, LanguageCulture.Of(SelectedLanguage));

    // takes over what a check found: the words it kept, the word it refused, and a mark on every cell it read
    private bool Apply(TurnCheck check)
    {
        if (check.KeptWords is { } kept)
        {
            PlacedWords = [.. kept];
        }

        if (check.RefusedWord is { } refused)
        {
            AddToNotValidWords(refused);
        }

        foreach (var at in check.Read)
        {
            Grid.Get(at)!.IsMarked = true;
        }

        return check.IsValid;
    }
}
