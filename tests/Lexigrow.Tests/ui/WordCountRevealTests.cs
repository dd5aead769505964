using Lexigrow.Engine.Presentation;
using Lexigrow.UI;

namespace Lexigrow.Tests.UI;

public sealed class WordCountRevealTests
{
    // the count is written when the game starts, while the start screen is still up and shrinking: it is drawn
    // only once the start screen is gone, coming in with the play screens
    [Fact]
    public void WordCount_IsNotDrawnOverTheStartScreen_AndComesInWithThePlayScreens()
    {
        using var player = new Player();
        var host = player.Host;
        var ui = host.Find<UIManager>()!;
        var shrunk = false;
        ui.OnStartScreenShrinked.Subscribe(() => shrunk = true);
        var (x, y) = host.ScreenPointOf(player.Button("Start Button"));
        host.Tap(x, y);

        var frames = 0;
        for (; !shrunk && frames < 120; frames++)
        {
            Assert.Equal("Words: 0\nNew words: 0", ui.WordFoundText!.Text);
            Assert.DoesNotContain(WordCounts(host), count => count.Size.X > 0);
            host.RunFrames(1);
        }

        Assert.InRange(frames, 10, 119);
        host.RunSeconds(ui.LetterScreenDisplayDuration + 0.1);
        var shown = Assert.Single(WordCounts(host));
        Assert.Equal(ui.WordFoundText!.FontSize * 1.5f, shown.FontSize, 1e-3f);
    }

    private static DrawCommand[] WordCounts(GameHost host) =>
        [.. host.Loop.BuildDrawList().Commands.ToArray().Where(command => command.Kind == DrawKind.Text && command.Text!.StartsWith("Words", StringComparison.Ordinal))];
}
