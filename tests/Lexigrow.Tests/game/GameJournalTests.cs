using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Letters;
using Lexigrow.Save;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.Game;

public sealed class GameJournalTests
{
    private const string GameSave =
        "save: English.WorldLettersKey English.UILettersKey English.DiscoveredLetterNumberKey English.FoundLetterNumberKey English.LevelCountKey CoinKey";

    [Fact]
    public void AShortGame_IsLoggedOneLinePerEvent_InTheOrderItWasPlayed()
    {
        using var player = new Player();
        var log = new GameJournalLog(player.DataDirectory);

        // the start button asks to continue, but with nothing stored the game starts anew
        player.Start();
        Assert.Equal(["game: started English level 0", Rack(player)], log.TakeNew());

        player.Deal("CATE");
        player.Host.RunFrames(1);
        Assert.Equal([Rack(player)], log.TakeNew());
        Assert.StartsWith("rack: C A T E ", Rack(player), StringComparison.Ordinal);

        player.Place(0, -1, 0);
        player.Place(2, 0, 0);
        Assert.Equal(["place: C at (-1, 0)", "place: T at (0, 0)"], log.TakeNew());

        player.Confirm();
        Assert.Equal(["turn: refused Not a word: CT"], log.TakeNew());

        TakeBack(player, 0, 0);
        Assert.Equal(["take back: T from (0, 0)"], log.TakeNew());

        // placed right to left, so that the placed letters are re-sorted after each one
        player.Place(2, 1, 0);
        player.Place(1, 0, 0);
        Assert.Equal(["place: T at (1, 0)", "place: A at (0, 0)"], log.TakeNew());

        // C, A and T pay 3, 1 and 1, stored with the turn's save; the three emptied tiles refill in one frame
        player.Confirm();
        Assert.Equal(["turn: confirmed CAT; coins +5; level 1", Rack(player)], log.TakeNew());
        player.Host.RunSeconds(1.0);
        Assert.Equal([GameSave], log.TakeNew());

        player.Deal("EA");
        player.Host.RunFrames(1);
        player.Place(0, 0, 1);
        Assert.Equal([Rack(player), "place: E at (0, 1)"], log.TakeNew());

        // opening the exchange screen sends the placed E home, emptying its cell before it leaves the turn
        var screen = new ExchangeScreenPlayer(player);
        screen.Open();
        Assert.Equal(["take back: E from (0, 1)"], log.TakeNew());

        screen.Press(0);
        screen.Press(1);
        screen.Change();
        var drawn = $"{player.Tile(0).LetterValue} {player.Tile(1).LetterValue}";
        Assert.Equal(["save: CoinKey", $"exchange: E A -> {drawn}; cost 2", Rack(player)], log.TakeNew());

        // the exchange's cost is not part of the next turn: AT down from the locked A pays 1 and 1
        player.Deal("T");
        player.Host.RunFrames(1);
        player.Place(0, 0, -1);
        Assert.Equal([Rack(player), "place: T at (0, -1)"], log.TakeNew());
        player.Confirm();
        Assert.Equal(["turn: confirmed AT; coins +2; level 2", Rack(player)], log.TakeNew());
    }

    [Theory]
    [InlineData(0, "Start Button", "game: started English level 0")]
    [InlineData(2, "Start Button", "game: continued English level 2")]
    [InlineData(2, "New Game Button", "game: started English level 0")]
    public void GameStart_IsOneLineWithTheLanguageAndLevel_AndTheDrawnOrLoadedRackIsOneLine(int storedLevel, string button, string expected)
    {
        using var folder = new TestFolder();
        folder.Store(() =>
        {
            Prefs.SetLevel(storedLevel, Languages.English);
            Prefs.SaveUILetters([.. "STORING".Select((letter, slot) => new LetterSaveData(-135 + (45 * slot), 0, letter.ToString()))], Languages.English);
        });
        using var player = new Player(folder.Path);
        var log = new GameJournalLog(player.DataDirectory);

        player.Press(button);
        player.AnswerYes();
        player.WaitForBoard();

        var rack = Rack(player);
        Assert.Equal([expected, rack], log.TakeNew());
        Assert.Equal(button == "Start Button" && storedLevel > 0, rack == "rack: S T O R I N G");
    }

    [Fact]
    public void Rack_AfterAShuffle_IsWrittenInTheOrderOfTheSlots()
    {
        using var player = new Player();
        var log = new GameJournalLog(player.DataDirectory);
        player.Start();
        var before = player.Host.FindAll<UILetter>().Select(tile => tile.GetIndex()).ToList();
        log.TakeNew();

        player.Press("Shuffle Button");
        Assert.NotEqual(before, player.Host.FindAll<UILetter>().Select(tile => tile.GetIndex()));
        Assert.Empty(log.TakeNew());

        player.Deal("ABCDEFG");
        player.Host.RunFrames(3);
        Assert.Equal(["rack: A B C D E F G"], log.TakeNew());
    }

    // a confirm with nothing placed says why, in the language of the game, as the error pill does
    [Theory]
    [InlineData(0, "turn: refused Place letters on the board first")]
    [InlineData(1, "turn: refused Önce tahtaya harf yerleştir")]
    public void ConfirmWithNothingPlaced_IsRefusedWithItsReason(int rightArrows, string expected)
    {
        using var player = new Player();
        var log = new GameJournalLog(player.DataDirectory);
        for (var i = 0; i < rightArrows; i++)
        {
            player.Press("Right Arrow");
        }

        player.Start();
        log.TakeNew();

        player.Confirm();

        Assert.Equal([expected], log.TakeNew());
    }

    // the journal's take-back lines say which letters the exchange screen sends home, and from where
    [Fact]
    public void SendingThePlacedLettersHome_WritesNoLineWithoutItsTag()
    {
        using var player = new Player();
        player.Start();
        player.Deal("EAT");
        player.Host.RunFrames(1);
        player.Place(0, -1, 0);
        player.Place(1, 0, 0);
        var written = new List<string>();
        void Note(string line) => written.Add(line.Split(' ', 3)[^1]);
        Log.LineWritten += Note;
        try
        {
            new ExchangeScreenPlayer(player).Open();
        }
        finally
        {
            Log.LineWritten -= Note;
        }

        Assert.Contains("take back: E from (-1, 0)", written);
        Assert.Contains("take back: A from (0, 0)", written);
        Assert.All(written, line => Assert.Matches("^[a-z ]+: ", line));
    }

    [Fact]
    public void LanguageOfTheGame_NamesTheGameLine()
    {
        using var player = new Player();
        var log = new GameJournalLog(player.DataDirectory);

        player.Press("Right Arrow");
        player.Start();

        Assert.Equal("game: started Turkish level 0", log.TakeNew()[0]);
    }

    // the rack's letters as the player sees them, slot by slot
    private static string Rack(Player player) =>
        "rack: " + string.Join(' ', Enumerable.Range(0, 7).Select(slot => player.Tile(slot).LetterValue));

    // presses the placed letter and drags it back to its rack tile
    private static void TakeBack(Player player, int x, int y)
    {
        var cell = player.Cell(x, y);
        var (fromX, fromY) = player.Host.ScreenPointOf(cell);
        var (toX, toY) = player.Host.ScreenPointOf(cell.BoundedLetter!);
        player.Host.Drag(fromX, fromY, toX, toY);
        player.Host.RunFrames(2);
    }
}
