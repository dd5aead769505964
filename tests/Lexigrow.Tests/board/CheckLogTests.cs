/*
 * Pairs each check of the placed letters with the log line that gives its result. Both the
 * OnNewWord notification and the log feed one list, so the order of events shows whether a result
 * follows its own check. Take empties that list after each step, which keeps one step's events out
 * of the next step's assertion.
 */
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.Board;

public sealed class CheckLogTests
{
    // each placement and take-back checks the placed letters more than once; every check says its result once
    [Fact]
    public void EveryCheck_WritesOneLineWithItsResult()
    {
        using var player = new Player();
        player.Start();
        player.Deal("CTAQ");
        var events = new List<string>();
        player.Letters.OnNewWord.Subscribe(() => events.Add("(check)"));
        void Note(string line)
        {
            // Splits off the first two space-separated fields and keeps the rest whole, so a
            // message with spaces of its own, such as "check: valid CAT", stays in one piece.
            var message = line.Split(' ', 3)[^1];
            if (message.StartsWith("check:", StringComparison.Ordinal) || message == "Valid!")
            {
                events.Add(message);
            }
        }

        Log.LineWritten += Note;
        List<string> Take()
        {
            var taken = events.ToList();
            events.Clear();
            return taken;
        }

        try
        {
            player.Place(0, -1, 0);
            AssertOneLinePerCheck(Take(), "check: not valid");
            player.Place(1, 0, 0);
            AssertOneLinePerCheck(Take(), "check: not valid CT");
            // T moves one cell right to leave the middle free for A; the events of this move are
            // thrown away.
            player.Carry(0, 0, 1, 0);
            Take();
            player.Place(2, 0, 0);
            AssertOneLinePerCheck(Take(), "check: valid CAT");

            // the exchange screen sends the letters home one by one, the last check finding none
            new ExchangeScreenPlayer(player).Open();
            var home = Take();
            Assert.Equal(["(check)", "check: nothing placed"], home.TakeLast(2));
            Assert.Equal(home.Count(e => e == "(check)"), home.Count(e => e != "(check)"));
        }
        finally
        {
            // The log event is static and would go on calling Note after the test.
            Log.LineWritten -= Note;
        }
    }

    private static void AssertOneLinePerCheck(List<string> events, string result)
    {
        Assert.NotEmpty(events);
        var checks = events.Count(e => e == "(check)");
        // Two checks, for example, must read check, result, check, result; the count below then
        // rules out extra events before them.
        Assert.Equal(Enumerable.Range(0, checks).SelectMany(_ => new[] { "(check)", result }), events.TakeLast(2 * checks));
        Assert.Equal(2 * checks, events.Count);
    }
}
