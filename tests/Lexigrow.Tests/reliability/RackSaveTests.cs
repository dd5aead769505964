using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Letters;
using Lexigrow.Save;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// Found by random play: the save after a turn stored each rack tile where it stood at that moment, so a tile
/// being carried, or still sliding to its new slot after a shuffle, was stored where no slot is, and its letter
/// was lost when the game was continued. Every tile must come back in the slot it was at home in.
/// </summary>
public sealed class RackSaveTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SaveWhileATileIsAwayFromItsHome_RestoresEveryLetterInItsSlot(bool shuffleRightBefore)
    {
        using var folder = new TestFolder();
        SortedDictionary<int, string> saved;
        using (var player = new Player(folder.Path))
        {
            player.Start();
            player.PlaceWord("CAT", -1, 0, 1, 0);
            var isSaved = false;
            player.Game.OnDelayedLevelIncreased.Subscribe(() => isSaved = true);
            var host = player.Host;
            var (x, y) = host.ScreenPointOf(player.Button("Confirm Button"));
            host.Tap(x, y);
            player.Deal("QWXZJKV");

            // the save comes the quiet time after the turn; by then a tile is in the player's hand or on its way
            host.RunSeconds(player.Game.DelayedLevelIncreaseTime - 0.1);
            if (shuffleRightBefore)
            {
                var (shuffleX, shuffleY) = host.ScreenPointOf(player.Button("Shuffle Button"));
                host.Tap(shuffleX, shuffleY);
            }
            else
            {
                var (tileX, tileY) = host.ScreenPointOf(player.Tile(4));
                host.PointerDown(tileX, tileY);
                host.RunFrames(1);
                host.PointerMove(tileX + 70, tileY + 160);
                host.RunFrames(1);
            }

            host.Until("the rack's order to be saved", () => isSaved, 60);

            Assert.True(isSaved);
            Assert.Contains(host.FindAll<UILetter>(), tile => (int)((RectTransform)tile.Transform).AnchoredPosition.X != (int)tile.InitialLocalPosition.X);
            saved = RackBySlot(player);
            var stored = Prefs.GetUILetters(Languages.English)!.ToDictionary(letter => (letter.X + 135) / 45, letter => $"{letter.Letter} at x {letter.X}");
            Assert.Equal(saved.ToDictionary(slot => slot.Key, slot => $"{slot.Value} at x {-135 + (45 * slot.Key)}"), stored);
        }

        using var returning = new Player(folder.Path);
        returning.Start(continueGame: true);

        Assert.Equal(saved, RackBySlot(returning));
    }

    private static SortedDictionary<int, string> RackBySlot(Player player) =>
        new(player.Host.FindAll<UILetter>().ToDictionary(tile => tile.Order, tile => tile.LetterValue));
}
