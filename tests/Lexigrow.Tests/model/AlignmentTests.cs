/*
 * Checks whether placed letters share a row or a column and in which order they are read. The maps
 * are parsed by TextBoard, which can also list the same letters in reverse. The reading order
 * holds indexes into that list, not coordinates, so "a.t" gives 0 1 one way and 1 0 the other.
 */
using Lexigrow.Model;

namespace Lexigrow.Tests.Model;

public sealed class AlignmentTests
{
    /// <summary>The placed letters of a map (see <see cref="TextBoard"/>), then across, down, and the reading order.</summary>
    public static TheoryData<string, bool, bool, bool, string?> Placements => new()
    {
        { "...", false, false, false, null },
        { ".a.", true, true, false, "0" },
        { "a.t", true, false, false, "0 1" },
        { "a.t", true, false, true, "1 0" },
        { "c/a/t", false, true, false, "0 1 2" },
        { "c/a/t", false, true, true, "2 1 0" },
        { "a./.t", false, false, false, null },
        { "at/t.", false, false, false, null },
    };

    /// <summary>
    /// A single letter counts as both across and down, and a gap does not break a line. With no
    /// letters, or letters off one line, there is no order and the result is null.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void ReadingOrder_GoesLeftToRightInARowAndTopToBottomInAColumn(string map, bool across, bool down, bool reversed, string? order)
    {
        var placed = TextBoard.Parse(map, reversed).Placed;
        var reading = Alignment.ReadingOrder(placed);
        Assert.Equal(
            (across, down, across || down, order),
            (Alignment.IsAcross(placed), Alignment.IsDown(placed), Alignment.IsAligned(placed), reading is null ? null : string.Join(' ', reading)));
    }

    [Fact]
    public void ReadingOrder_LettersAtOnePlaceKeepTheirOrder()
    {
        Coordinate[] placed = [new(2, 0), new(1, 0), new(2, 0), new(1, 0)];
        // Indexes 1 and 3 stand at x = 1 and come before 0 and 2 at x = 2. Within each pair the
        // earlier index stays first.
        Assert.Equal([1, 3, 0, 2], Alignment.ReadingOrder(placed)!);
    }
}
