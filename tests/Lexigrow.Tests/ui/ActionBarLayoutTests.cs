/*
 * Measures the laid-out screen of a running player: the row of action buttons and the pill with
 * the coin count. A rectangle's position is taken as its centre, so its edges lie half its width
 * to either side. The first test turns pixels into reference units, while the second stays in
 * pixels and multiplies its limits by 1.5.
 */
using Lexigrow.Engine.Presentation;
using Lexigrow.UI;

namespace Lexigrow.Tests.UI;

public sealed class ActionBarLayoutTests
{
    /// <summary>
    /// The order is from left to right, since gaps are taken between neighbours and the margins
    /// from the first and last.
    /// </summary>
    private static readonly string[] Buttons = ["Restart Button", "Shuffle Button", "Exchange Button", "Confirm Button"];

    // in reference units (the canvas is 1.5 pixels a unit at 540 x 960)
    [Fact]
    public void ActionButtons_StandWithEvenGapsAndEvenSideMargins_AndReadableLabels()
    {
        using var player = new Player();
        player.Start();

        var rects = Buttons.Select(name => player.Button(name).Rect).ToList();
        var lefts = rects.Select(rect => (rect.WorldPosition.X - (rect.WorldSize.X * 0.5f)) / 1.5f).ToList();
        var rights = rects.Select(rect => (rect.WorldPosition.X + (rect.WorldSize.X * 0.5f)) / 1.5f).ToList();
        var gaps = Enumerable.Range(1, 3).Select(i => lefts[i] - rights[i - 1]).ToList();
        // The canvas is 540 / 1.5 = 360 units wide, so the right margin is what remains after the
        // last button.
        var margins = (Left: lefts[0], Right: 360 - rights[3]);

        Assert.All(gaps, gap => Assert.Equal(gaps[0], gap, 0.5f));
        Assert.InRange(gaps[0], 6, 14);
        Assert.Equal(margins.Left, margins.Right, 0.5f);
        Assert.InRange(margins.Left, gaps[0], 20);
        // The first four translations are taken to be the action buttons' labels, with the fourth
        // held to the larger size.
        var labels = player.Host.Find<UIManager>()!.ButtonTranslations!.Take(4).Select(entry => entry.TextUi!).ToList();
        Assert.All(labels.Take(3), label => Assert.True(label.FontSize >= 14.5f, $"{label.Text} at {label.FontSize}"));
        Assert.True(labels[3].FontSize >= 19, $"{labels[3].Text} at {labels[3].FontSize}");
    }

    // the number stands clear of the coin and is centred in the rest of the pill, so a short count does not
    // leave the pill's right half empty
    [Fact]
    public void CoinCount_StandsClearOfTheCoin_CentredInTheRestOfItsPill()
    {
        using var player = new Player();
        var ui = player.Host.Find<UIManager>()!;
        var coin = ui.CoinImage!;
        var pill = (RectTransform)coin.Parent!;
        var text = ui.CoinText!;
        float Left(RectTransform rect) => rect.WorldPosition.X - (rect.WorldSize.X * 0.5f);
        float Right(RectTransform rect) => rect.WorldPosition.X + (rect.WorldSize.X * 0.5f);

        Assert.Equal(TextAlign.Center, text.Align);
        Assert.True(Left(text.Rect) - Right(coin) >= 4 * 1.5f, $"coin ends at {Right(coin)}, the count's box begins at {Left(text.Rect)}");
        var restCentre = (Right(coin) + Right(pill)) * 0.5f;
        // The band is uneven: the centre may lie up to 9 pixels left of the middle but only 1.5 to
        // the right, which leaves room for the pill's round end.
        Assert.InRange(text.Rect.WorldPosition.X, restCentre - (6 * 1.5f), restCentre + 1.5f);
        Assert.True(Right(text.Rect) <= Right(pill) - (6 * 1.5f), "the count's box runs into the pill's round end");
    }
}
