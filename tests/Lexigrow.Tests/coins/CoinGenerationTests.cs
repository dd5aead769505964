/*
 * Plays one word through the game and follows the coins that fly from its cells to the coin
 * display. Both event handlers are attached before the confirm tap, because the launches are
 * already counted when the tap returns. Two more seconds are then run so that the coins can arrive
 * and leave their parent.
 */
using Lexigrow.Coins;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.UI;

namespace Lexigrow.Tests.Coins;

public sealed class CoinGenerationTests
{
    [Fact]
    public void ConfirmedWord_OfThreePayingCells_FliesOneCoinFromEachCellAndEachArrivalShowsTheBalance()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        player.PlaceWord("CAT", -1, 0, 1, 0);
        var flight = player.Host.Find<CoinGenerationManager>()!;
        var coinText = player.Host.Find<UIManager>()!.CoinText!;
        var cells = new[] { player.Cell(-1, 0), player.Cell(0, 0), player.Cell(1, 0) };
        var cellPoints = cells.Select(cell => Camera.OfLoadedScene!.WorldToScreenPoint(cell.Transform.WorldPosition).ToVec2()).ToList();
        var launches = new List<(double Time, Vec2 Point)>();
        // The newest coin is the last child when the event is raised, so its position at that
        // moment is the launch point.
        flight.OnGenerated.Subscribe(() => launches.Add((player.Host.Time, flight.CoinParent!.Children[^1].WorldPosition.ToVec2())));

        // each arrival's text is read and wiped, so that every later arrival has to write it anew
        var arrivalTexts = new List<string>();
        flight.OnReachedCoinDisplay.Subscribe(() =>
        {
            arrivalTexts.Add(coinText.Text);
            coinText.Text = "";
        });

        var (x, y) = player.Host.ScreenPointOf(player.Button("Confirm Button"));
        player.Host.Tap(x, y);

        Assert.Equal(3, launches.Count);
        Assert.Single(launches.Select(launch => launch.Time).Distinct());
        Assert.Equal(cellPoints, launches.Select(launch => launch.Point));
        Assert.Equal(3, flight.CoinParent!.Children.Count);
        Assert.Empty(arrivalTexts);
        // The balance already reads 5 before a coin has landed; the arrivals only write it again.
        Assert.Equal("5", coinText.Text);

        player.Host.RunSeconds(2);

        Assert.Equal(["5", "5", "5"], arrivalTexts);
        Assert.Empty(flight.CoinParent.Children);
    }
}
