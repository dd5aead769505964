using System.Globalization;

namespace Lexigrow.Model;

/// <summary>
/// Which runs of letters count as words: a single letter always, and a run of two or more when, lowered by the
/// language's rules, it is one of the words written so far or an entry of the word list.
/// </summary>
public sealed class WordRules
{
    private readonly IWordList list;
    private readonly IReadOnlyList<string>? written;
    private readonly CultureInfo culture;

    /// <summary>Rules over a word list and the words written so far, both lowered by the culture's rules.</summary>
    public WordRules(IWordList list, IReadOnlyList<string>? written, CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(culture);
        this.list = list;
        this.written = written;
        this.culture = culture;
    }

    /// <summary>The word list the rules look longer runs up in.</summary>
    internal IWordList List => list;

    /// <summary>The words written so far, lowered; none when there are none.</summary>
    internal IReadOnlyList<string>? Written => written;

    /// <summary>The culture that lowers runs before they are looked up.</summary>
    internal CultureInfo Culture => culture;

    /// <summary>Whether a lowered word is one of the words written or an entry of the list; both exactly.</summary>
    public static bool Exists(string lowered, IReadOnlyList<string>? written, IWordList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        return (written is { Count: > 0 } && written.Contains(lowered)) || list.Contains(lowered);
    }

    /// <summary>
    /// Records a word of two letters or more, lowered, among the words written unless it is there; true when added.
    /// </summary>
    public static bool Record(List<string> written, string word, CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(written);
        ArgumentNullException.ThrowIfNull(culture);
        if (!TurnRules.IsKept(word))
        {
            return false;
        }

        var lowered = culture.TextInfo.ToLower(word);
        if (written.Contains(lowered))
        {
            return false;
        }

        written.Add(lowered);
        return true;
    }

    /// <summary>
    /// Whether a run counts as a word: an empty run does not, a single letter does, a longer run when it exists.
    /// A longer run that does not exist gives back its lowered text as the refused word.
    /// </summary>
    public bool IsValid(string run, out string? refused)
    {
        refused = null;
        if (string.IsNullOrEmpty(run))
        {
            return false;
        }

        if (run.Length == 1)
        {
            return true;
        }

        var lowered = culture.TextInfo.ToLower(run);
        if (Exists(lowered, written, list))
        {
            return true;
        }

        refused = lowered;
        return false;
    }
}
