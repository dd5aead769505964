/*
 * Plays real games through HintGame and reads back the log lines they write about hints and
 * confirmed turns. Messages strips each line of its lexigrow.log prefix, and TurnAndBest.Read
 * parses the line that sets a turn beside the best one. The best words and coins expected come
 * from the game's own hint search, so they have to be picked up while that search still belongs to
 * the position under test.
 */
using Lexigrow.Common;
using Lexigrow.Hints;
using Lexigrow.Tests.Board;

namespace Lexigrow.Tests.Hints;

public sealed class HintJournalTests
{
    [Theory]
    [InlineData(Languages.English, "ATQZXJV", new[] { -1, 0 }, "AT")]
    [InlineData(Languages.Turkish, "ALKJĞÖV", new[] { 0, 1 }, "AL")]
    public void ConfirmedTurn_IsFollowedByTheBestTurnItsPositionAllowed_OnOneLine(Languages language, string rack, int[] cells, string word)
    {
        using var game = HintGame.New(language, rack);
        // Read before the tiles are placed and confirmed, because the hint service moves on to the
        // next position after the turn.
        var best = game.Hints.Best!;
        game.Player.Place(0, cells[0], 0);
        game.Player.Place(1, cells[1], 0);

        game.Player.Confirm();

        var lines = Messages(game);
        var turn = lines.FindLastIndex(line => line.StartsWith("turn: confirmed", StringComparison.Ordinal));
        Assert.Equal($"turn: confirmed {word}; coins +{game.Coins}; level 1", lines[turn]);
        // The best line has to come directly after its turn's line, so it is read by index and not
        // searched for.
        var beside = TurnAndBest.Read(lines[turn + 1])!;
        Assert.Equal([word], beside.Words);
        Assert.Equal(game.Coins, beside.Coins);
        Assert.Equal(best.Words, beside.BestWords);
        Assert.Equal(best.Coins, beside.BestCoins);
        Assert.True(beside.BestCoins >= beside.Coins);
    }

    [Fact]
    public void Hint_IsWrittenWithItsWordsAndCost()
    {
        using var game = HintGame.New(Languages.English, "CATDOGS");

        game.Player.Press("Hint Button");

        Assert.Contains($"hint: {string.Join(", ", game.Hints.Best!.Words)}; cost 0", Messages(game));
    }

    [Fact]
    public void HintLaidAgain_IsWrittenAsLaidAgain_WithoutTheCostPaidBefore()
    {
        using var game = HintGame.Continue(Languages.English, 1, SavedLetters.Row("CAT", -1, 0), "DOGSEAR", 100);
        var words = string.Join(", ", game.Hints.Best!.Words);
        // Taken before the first press, since the price of a hint already paid for drops to 0.
        var price = game.Hints.Price;

        game.Player.Press("Hint Button");
        game.Player.Press("Hint Button");

        var lines = Messages(game).FindAll(line => line.StartsWith("hint: ", StringComparison.Ordinal));
        Assert.Equal([$"hint: {words}; cost {price}", $"hint: {words}; laid again, cost 0"], lines);
    }

    [Fact]
    public void TurnConfirmedWhileItsSearchRuns_GetsItsBestLineOnceTheSearchEnds()
    {
        using var game = HintGame.New(Languages.English, "ATQZXJV");
        game.Player.Place(0, -1, 0);
        game.Player.Place(1, 0, 0);

        // the same letters dealt again are a rack change all the same: the frame after it begins a new search, and
        // the turn is confirmed before another frame could take its result
        game.BeginSearch("ATCDOGS");
        // Held before the confirmation, so that the wait and the expected result concern this
        // search and not a later one.
        var search = game.Hints.Search!;
        game.Letters.ConfirmWord();
        // Blocks without running a frame, so the search ends while the game has yet to take its
        // result; the limit turns a hang into a failure.
        Assert.True(((IAsyncResult)search.Task).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(60)));
        var best = search.Result!;
        game.Host.RunFrames(2);

        var lines = Messages(game).FindAll(line => line.StartsWith(TurnAndBest.Tag, StringComparison.Ordinal));
        var beside = TurnAndBest.Read(Assert.Single(lines))!;
        Assert.Equal(["AT"], beside.Words);
        Assert.Equal(best.Words, beside.BestWords);
        Assert.Equal(best.Coins, beside.BestCoins);
    }

    // the log's messages, without the time and level before each
    private static List<string> Messages(HintGame game)
    {
        var path = Path.Combine(game.Player.DataDirectory, "lexigrow.log");
        // The game is still running and may have the log open, so the read shares writing and
        // deletion with it.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            // At most three pieces, so spaces inside the message survive: "time level hint: CAT;
            // cost 0" gives "hint: CAT; cost 0".
            lines.Add(line.Split(' ', 3)[^1]);
        }

        return lines;
    }
}
