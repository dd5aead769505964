/*
 * Checks that Support.GetTitle returns the first entry of the asked language, or an empty string
 * when there is none; unlike the word lists, an unknown language does not fall back to English.
 */
using Lexigrow.Common;

namespace Lexigrow.Tests.Language;

public sealed class SupportLettersTitleTests
{
    /// <summary>Entries as "Language=Name" separated by '|', the language asked for, and the title.</summary>
    [Theory]
    [InlineData("English=Words|Turkish=Kelimeler", Languages.Turkish, "Kelimeler")]
    [InlineData("English=First|Turkish=Bir|English=Second", Languages.English, "First")]
    [InlineData("English=Words", Languages.Turkish, "")]
    [InlineData("", Languages.English, "")]
    [InlineData("Turkish=Bir|English=One", (Languages)7, "")]
    public void Title_IsTheFirstEntryOfTheLanguageOrEmpty(string entries, Languages language, string title)
    {
        // An empty string must give an empty list; without RemoveEmptyEntries it would give one
        // blank entry, which Enum.Parse rejects.
        var list = entries.Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('='))
            .Select(parts => new LanguageStringModel(Enum.Parse<Languages>(parts[0]), parts[1]))
            .ToList();

        Assert.Equal(title, Support.GetTitle(list, language));
    }
}
