/*
 * Checks the built-in table of given names and the numbered names made from it. The first test
 * fixes the table's size, spelling and single shared instance; the second recomputes each random
 * name from the same draws and then checks its form with a pattern.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Lexigrow.Common;

namespace Lexigrow.Tests.Language;

public sealed partial class GivenNamesTests
{
    [Fact]
    public void Usernames_AreDistinctCapitalizedLatinNames()
    {
        var names = Support.Usernames;

        // The same count is the exclusive upper bound of the index draw below, so a change to the
        // table's size must be made in both places.
        Assert.Equal(2738, names.Count);
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        Assert.All(names, name => Assert.Matches(NamePattern(), name));
        Assert.Equal(2, names.Count(name => name.Contains('\'', StringComparison.Ordinal)));
        Assert.Contains(names, name => name.Contains('-', StringComparison.Ordinal));
        Assert.Same(names, Support.Usernames);
    }

    [Fact]
    public void GetRandomName_IsANameOfTheTableFollowedByANumberBelowTenThousand()
    {
        using var engine = TestLoop.Of(seed: 5);
        var names = new HashSet<string>(StringComparer.Ordinal);

        for (var frame = 0; frame < 200; frame++)
        {
            var name = Support.GetRandomName();

            // both draws of one call start from the same millisecond seed
            var expected = Support.Usernames[Support.GetRandomNumber(0, 2738)]
                + Support.GetRandomNumber(0, 10000).ToString(CultureInfo.InvariantCulture);
            Assert.Equal(expected, name);
            var parts = NumberedName().Match(name);
            Assert.True(parts.Success, name);
            Assert.Contains(parts.Groups[1].Value, Support.Usernames);
            names.Add(name);
            // Running a frame moves the clock on, and with it the seed; without this step the loop
            // would get the same name again and again.
            engine.RunFrames(1);
        }

        // Different frames may draw the same name, so some repeats are allowed among the 200.
        Assert.True(names.Count > 150, $"{names.Count} different names in 200 frames");
    }

    [GeneratedRegex("^[A-Z][A-Za-z'-]{0,16}$")]
    private static partial Regex NamePattern();

    /// <summary>
    /// The name part admits no digits, so the split is unambiguous. The number is 0 to 9999 without
    /// leading zeros: 0 and 42 match, 042 does not.
    /// </summary>
    [GeneratedRegex("^([A-Za-z'-]+)(0|[1-9][0-9]{0,3})$")]
    private static partial Regex NumberedName();
}
