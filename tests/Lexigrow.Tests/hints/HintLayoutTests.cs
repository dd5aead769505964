/*
 * Checks where the hint pill stands on the screen, measured against the tray and the error pill
 * while an error is shown. It runs once with the price showing and once with the stuck message,
 * and compares world-space edges made by Box.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Hints;
using Lexigrow.Tests.Board;
using Lexigrow.UI;

namespace Lexigrow.Tests.Hints;

public sealed class HintLayoutTests
{
    // the pill stands between the tray and the error pill, whether it shows its price or widens with its message
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HintPill_StandsOverTheTray_AndUnderTheErrorPill(bool stuck)
    {
        using var game = stuck
            ? HintGame.Continue(Languages.English, 1, SavedLetters.At(0, 0, "Q"), "QQQQQQQ", 0)
            : HintGame.New(Languages.English, "CATDOGS");
        Assert.Equal(stuck ? HintState.Stuck : HintState.Ready, game.Hints.State);
        var ui = game.Host.Find<UIManager>()!;
        ui.DisplayErrorText("Not a word: QQ");
        game.Host.RunSeconds(0.5);

        var pill = Box((RectTransform)game.Button.Transform);
        var error = Box(ui.ErrorMessageText!.Rect);
        var tray = Box((RectTransform)ui.LetterScreen!.Children.First(child => child.SceneObject.Name == "Tray"));
        Assert.True(pill.Bottom >= tray.Top, $"the pill reaches down to {pill.Bottom}, into the tray up to {tray.Top}");
        Assert.True(error.Bottom >= pill.Top, $"the error pill reaches down to {error.Bottom}, over the pill up to {pill.Top}");
        // Half a unit of tolerance at the outer edges keeps rounding from failing a pill that is
        // flush with the tray.
        Assert.InRange(pill.Left, tray.Left - 0.5f, tray.Right);
        Assert.InRange(pill.Right, tray.Left, tray.Right + 0.5f);
    }

    /// <summary>
    /// Turns a centre and a size into edges, with y growing upward: centre (10, 20) and size (4, 6)
    /// give left 8, right 12, bottom 17 and top 23.
    /// </summary>
    private static (float Left, float Right, float Bottom, float Top) Box(RectTransform rect)
    {
        var (centre, size) = (rect.WorldPosition, rect.WorldSize);
        return (centre.X - (size.X / 2), centre.X + (size.X / 2), centre.Y - (size.Y / 2), centre.Y + (size.Y / 2));
    }
}
