using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Language;

namespace Lexigrow.UI;

/// <summary>
/// The panel that lists the keys and holds the credits: the font's and the word lists' sources with the notices
/// their licences ask to show.
/// </summary>
public sealed class HelpOverlay : MenuPanel
{
    /// <summary>The resource path of the word lists' credits.</summary>
    public const string CreditsResource = "Words/CREDITS";

    /// <summary>The label that receives the word lists' credits at start.</summary>
    public Label? WordListCredits { get; init; }

    /// <summary>The label that names the player's own words file of the selected language.</summary>
    public Label? OwnWords { get; init; }

    /// <summary>What the player's own words file is, in each language, before its path.</summary>
    public List<LanguageStringModel> OwnWordsLeadIn { get; init; } = [];

    /// <inheritdoc/>
    protected override void Refresh()
    {
        if (OwnWords is not null)
        {
            var language = LanguageManager.Instance!;
            OwnWords.Text = language.GetSelectedTitle(OwnWordsLeadIn) + "\n" + PlayerWordsFile.PathIn(Loop.DataDirectory, language.SelectedLanguage);
        }
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        if (WordListCredits is not null)
        {
            WordListCredits.Text = CreditsBody(Loop.Assets.LoadText(CreditsResource));
        }
    }

    /// <summary>The word lists' credits without the file's opening heading, which the panel shows in the selected language.</summary>
    private static string CreditsBody(string credits)
    {
        var text = credits.ReplaceLineEndings("\n").TrimEnd();
        var end = text.IndexOf("\n\n", StringComparison.Ordinal);
        return end < 0 ? text : text[(end + 2)..];
    }
}
