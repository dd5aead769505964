/*
 * Checks the text helpers of Support: cleaning object names, validating names, making GUIDs and
 * turning times into text and back. Tests whose result could depend on the machine's culture run
 * inside WithCulture, which swaps the current culture for the length of one action.
 */
using System.Globalization;
using Lexigrow.Common;

namespace Lexigrow.Tests.Common;

public sealed partial class SupportTextTests
{
    [Theory]
    [InlineData("Letter (Clone)", "letter")]
    [InlineData("TILE (Clone)", "tile")]
    [InlineData("Cell(Clone)(Clone)", "cell")]
    [InlineData("Cl one", "")]
    [InlineData("Cl(o)ne", "")]
    [InlineData("", "")]
    public void ClearCloneText_IgnoresTheMachineCulture(string value, string expected) =>
        WithCulture("tr-TR", () => Assert.Equal(expected, Support.ClearCloneText(value)));

    /// <summary>
    /// A lone space passes: only null and the empty string are refused.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData(" ", true)]
    [InlineData("Cell", true)]
    public void IsNameValid_RefusesAbsentAndEmpty(string? name, bool expected) =>
        Assert.Equal(expected, Support.IsNameValid(name));

    [Fact]
    public void GetNewGuid_IsLowerCaseHexInHyphenatedGroups()
    {
        var first = Support.GetNewGuid();

        Assert.Matches(GuidPattern(), first);
        Assert.NotEqual(first, Support.GetNewGuid());
    }

    [Theory]
    [InlineData(2024, 3, 7, 9, 5, 3, "07-03-2024 9:05:03")]
    [InlineData(2024, 12, 31, 23, 59, 59, "31-12-2024 23:59:59")]
    [InlineData(1999, 1, 1, 0, 0, 0, "01-01-1999 0:00:00")]
    public void TimeToString_AndBack_KeepTheTimeWhateverTheMachineCulture(int year, int month, int day, int hour, int minute, int second, string text)
    {
        var time = new DateTime(year, month, day, hour, minute, second);

        // Thai dates use the Buddhist calendar, where 2024 is 2567, and Finnish times are parted
        // by dots, so formatting or parsing by the current culture would fail here.
        foreach (var culture in new[] { "th-TH", "fi-FI", "tr-TR" })
        {
            WithCulture(culture, () =>
            {
                Assert.Equal(text, Support.TimeToString(time));
                Assert.Equal(time, Support.StringToTime(text));
            });
        }
    }

    /// <summary>
    /// The shape is strict: two-digit day and month before the year, a time after it, a date that
    /// exists and no trailing space.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("07-03-2024")]
    [InlineData("7-3-2024 9:05:03")]
    [InlineData("31-02-2024 9:00:00")]
    [InlineData("07-03-2024 9:05:03 ")]
    [InlineData("2024-03-07 9:05:03")]
    public void StringToTime_OfAnotherShape_HasNoValue(string text) => Assert.Null(Support.StringToTime(text));

    private static void WithCulture(string name, Action test)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        // The finally restores the culture even when an assertion throws. The action must be
        // synchronous, since the restore comes as soon as it returns.
        try
        {
            test();
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [System.Text.RegularExpressions.GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial System.Text.RegularExpressions.Regex GuidPattern();
}
