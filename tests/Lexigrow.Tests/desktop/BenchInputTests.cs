/*
 * Plays short scripts through BenchInput and checks the pointer that each Next call gives, one
 * call to a frame. Scripts and expected frames are written as '|'-separated text, and Describe
 * turns each pointer into that same form so that whole runs compare as lists of strings.
 */
using Lexigrow.Desktop;
using Lexigrow.Engine.Raylib;

namespace Lexigrow.Tests.Desktop;

public class BenchInputTests
{
    // each frame's pointer as x,y, D when the button is down, w and the wheel's notches when it turned
    [Theory]
    [InlineData("0 down 10 20|2 move 30 40|3 up", "10,20 D|10,20 D|30,40 D|30,40|30,40")]
    [InlineData("1 down 5 5|1 move 6 6|1 up", "5,5|6,6|6,6")]
    [InlineData("# a comment||0 wheel 1|0 wheel 0.5|2 wheel -1", "0,0 w1.5|0,0|0,0 w-1|0,0")]
    [InlineData("0 move 7 8|1 down 9 9", "7,8|9,9 D|9,9 D")]
    public void Next_PlaysTheEventsByFrame_ThePointerKeepingItsLatestState(string script, string expected)
    {
        // A state holds until an event changes it: in the first case the press of frame 0 still
        // shows in frame 1. Wheel notches of one frame add up, 1 and 0.5 giving w1.5, and are gone
        // in the next.
        var input = BenchInput.Parse(script.Split('|'));

        var frames = expected.Split('|').Select(_ => Describe(input.Next())).ToList();

        Assert.Equal(expected.Split('|'), frames);
    }

    [Fact]
    public void Next_LeavesTheMouseAloneUntilPlayBegins_ThenCountsFramesOfPlay()
    {
        // The lambda captures this variable, so setting it below changes what the input sees at
        // its next call.
        var playing = false;
        var input = BenchInput.Parse(["0 down 1 2", "1 up"], () => playing);

        Assert.Null(input.Next());
        Assert.Null(input.Next());
        playing = true;
        Assert.Equal("1,2 D", Describe(input.Next()));
        // Play once begun is not taken back: the next call still gives frame 1, with the button
        // up.
        playing = false;
        Assert.Equal("1,2", Describe(input.Next()));
    }

    [Theory]
    [InlineData("0 down 1", 1)]
    [InlineData("0 jump 1 2", 1)]
    [InlineData("0 up 3", 1)]
    [InlineData("x move 1 2", 1)]
    [InlineData("-1 up", 1)]
    [InlineData("0 move a b", 1)]
    [InlineData("5 up|# later|3 up", 3)]
    public void Parse_ALineThatIsNotAnEventInOrder_IsRefusedByItsNumber(string script, int line)
    {
        var refused = Assert.Throws<FormatException>(() => BenchInput.Parse(script.Split('|')));

        Assert.StartsWith($"line {line}:", refused.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Invariant formatting keeps 1.5 from becoming 1,5 under a culture with decimal commas.
    /// </summary>
    private static string Describe(ScriptedPointer? pointer) => pointer is { } p
        ? FormattableString.Invariant($"{p.X},{p.Y}") + (p.Primary ? " D" : "") + (p.Wheel != 0 ? FormattableString.Invariant($" w{p.Wheel}") : "")
        : "mouse";
}
