using Lexigrow.Engine;
using Lexigrow.Tests.Board;
using Lexigrow.UI;

namespace Lexigrow.Tests.UI;

public sealed class ErrorPillTests
{
    private const double Frame = 1 / 60.0;

    // QQ on the new game's row is no word; the pill's scale is read every frame from the refusal on, and each
    // tween may begin a frame or two after the moment it is due, as the frames fall
    [Fact]
    public void RefusedWord_PopsTheErrorInPastFullSize_HoldsItAtOne_ThenShrinksItAwayPastFullSizeFirst()
    {
        using var game = BoardGame.New();
        var host = game.Player.Host;
        var ui = host.Find<UIManager>()!;
        var pill = ui.ErrorMessageText!.Rect;
        double pop = ui.ErrorMessagePopDuration, hold = ui.ErrorMessageDisplayDuration;
        game.Place("QQ", (-1, 0), (0, 0));
        double? refused = null;
        game.Letters.OnWordNotConfirmed.Subscribe(() => refused = host.Time);

        // as if an earlier text were still shown: the pop starts from nothing whatever the size
        pill.LocalScale = Vec3.One;

        var (x, y) = host.ScreenPointOf(game.Player.Button("Confirm Button"));
        host.PointerDown(x, y);
        host.RunFrames(1);
        host.PointerUp();
        var samples = new List<(double Time, float Scale)>();
        while (refused is null || host.Time - refused < pop + hold + pop + 0.5)
        {
            host.RunFrames(1);
            if (refused is { } start)
            {
                samples.Add((host.Time - start, pill.LocalScale.X));
            }
        }

        float[] Between(double from, double to) => [.. samples.Where(s => s.Time > from && s.Time < to).Select(s => s.Scale)];

        Assert.Equal("Not a word: QQ", ui.ErrorMessageText.Text);
        Assert.Equal(0, samples[0].Scale);
        Assert.InRange(Between(0, pop).Max(), 1.05f, 1.15f);
        Assert.All(Between(pop + (2 * Frame), pop + hold), scale => Assert.Equal(1, scale));
        var shrink = Between(pop + hold, pop + hold + pop + (2 * Frame));
        Assert.InRange(shrink.Max(), 1.05f, 1.15f);
        Assert.InRange(shrink.Min(), 0, 0.5f);
        Assert.All(Between(pop + hold + pop + (3 * Frame), double.MaxValue), scale => Assert.Equal(0, scale));
    }
}
