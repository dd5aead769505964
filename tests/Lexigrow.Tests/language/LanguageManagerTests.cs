/*
 * Checks how LanguageManager steps through the languages in both directions, from valid values and
 * from values outside the enumeration. Each case sets a starting language, makes one step and
 * compares both the resulting language and what a subscriber saw.
 */
using Lexigrow.Common;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

public sealed class LanguageManagerTests
{
    /// <summary>The configured language, the step (+1 right, -1 left), and the language after it.</summary>
    [Theory]
    [InlineData(Languages.English, 1, Languages.Turkish)]
    [InlineData(Languages.Turkish, 1, Languages.English)]
    [InlineData(Languages.English, -1, Languages.Turkish)]
    [InlineData(Languages.Turkish, -1, Languages.English)]

    // values outside the enumeration, compared as signed numbers
    [InlineData((Languages)5, 1, Languages.English)]
    [InlineData((Languages)(-1), 1, Languages.English)]
    [InlineData((Languages)(-1), -1, Languages.Turkish)]
    [InlineData((Languages)5, -1, (Languages)4)]
    public void Step_WrapsAndAnnouncesOnceWithTheNewLanguageSet(Languages configured, int step, Languages expected)
    {
        using var player = new Player();
        var language = player.Host.Find<LanguageManager>()!;
        language.SelectedLanguage = configured;
        var announced = new List<Languages>();
        // The callback reads the property and not an argument, so it records the new language only
        // if that was set before the announcement.
        language.OnLanguageChanged.Subscribe(() => announced.Add(language.SelectedLanguage));

        if (step > 0)
        {
            language.IncreaseLanguage();
        }
        else
        {
            language.DecreaseLanguage();
        }

        // Past the last language a step wraps to English, so 5 goes there; below the first it
        // wraps to Turkish, so -1 goes there. A step down from 5 gives 4, since only the lower end
        // is checked in that direction.
        Assert.Equal(expected, language.SelectedLanguage);
        Assert.Equal([expected], announced);
    }
}
