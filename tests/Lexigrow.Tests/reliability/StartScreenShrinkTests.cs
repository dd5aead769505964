using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Save;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// Found by random play: the start screen still takes presses while it shrinks away, and a second start or a
/// language arrow pressed then loaded another game over the one begun, on the board of the first one's level. The
/// game that started first must be the one played.
/// </summary>
public sealed class StartScreenShrinkTests
{
    [Theory]
    [InlineData("Start Button")]
    [InlineData("New Game Button")]
    public void PressesWhileTheStartScreenShrinks_LeaveTheGameThatStarted(string secondStart)
    {
        using var folder = new TestFolder().Store(() =>
        {
            Prefs.SetLevel(5, Languages.English);
            Prefs.SaveWorldLetters([new LetterSaveData(-2, 2, "Q")], Languages.English);
            Prefs.SetLevel(1, Languages.Turkish);
        });
        using var player = new Player(folder.Path);
        var host = player.Host;
        var started = 0;
        player.Game.OnGameStartedEarly.Subscribe(() => started++);

        foreach (var button in new[] { "Start Button", "Right Arrow", secondStart })
        {
            var (x, y) = host.ScreenPointOf(player.Button(button));
            host.Tap(x, y);
        }

        player.WaitForBoard();

        Assert.Equal(1, started);
        Assert.Equal(Languages.English, player.Host.Find<LanguageManager>()!.SelectedLanguage);
        Assert.Equal(5, player.Game.Level);

        // level 5 falls in the growth step that runs to level 7: a square of side 6 from -3 to 2
        var side = Enumerable.Range(-3, 6).ToList();
        Assert.Equal(
            side.SelectMany(x => side.Select(y => (x, y))).Order(),
            player.Letters.AllLetters.Select(cell => ((int)cell.Transform.WorldPosition.X, (int)cell.Transform.WorldPosition.Y)).Order());
        Assert.Equal("Q", player.Cell(-2, 2).LetterValue);
    }
}
