/*
 * Checks how the Change and Hint buttons look and act when the coins do not cover the price. The
 * exchange tests start from ExchangeAfterTheFirstWord, which fixes the balance and the first two
 * rack letters, so the prices are known; the hint test reads its price from the game. LookOf
 * reduces a button to its face and label colours, which are compared with the palette's enabled
 * and disabled pairs.
 */
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Scenes;
using Lexigrow.Tests.Board;
using Lexigrow.Tests.Hints;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.UI;

public sealed class UnaffordableActionTests
{
    // after the first word the rack's D and B cost 2 and 3 in English
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void ChangeButton_LooksDisabledWhileTheCoinsDoNotCoverTheSelection(int balance, bool covered)
    {
        using var player = ExchangeAfterTheFirstWord(balance);
        var screen = new ExchangeScreenPlayer(player);
        var change = player.Button("Change Button");
        // D alone costs 2, which both balances cover.
        screen.Press(0);
        Assert.Equal(EnabledLook, LookOf(change));

        // With B added the selection costs 2 + 3 = 5, so 4 coins fall short and 5 are just enough.
        screen.Press(1);
        Assert.Equal(covered ? EnabledLook : DisabledLook, LookOf(change));

        // the coins are counted anew when they change, and the selection when it shrinks
        player.Host.Find<CoinManager>()!.SetCoin(balance - 1);
        // One coin less leaves 3 or 4, short of 5 in both cases; the frame lets the button take on
        // its new look.
        player.Host.RunFrames(1);
        Assert.Equal(DisabledLook, LookOf(change));
        // A second press takes B out of the selection, and the 2 for D is covered again.
        screen.Press(1);
        Assert.Equal(EnabledLook, LookOf(change));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Change_PressedOrEnteredWhileShort_SaysWhyAgain_AndChangesNothing(bool byKey)
    {
        using var player = ExchangeAfterTheFirstWord(4);
        var screen = new ExchangeScreenPlayer(player);
        screen.Press(0);
        screen.Press(1);
        // Lets the reason's first pop-in finish. It must rest at scale 1 here, or the small scale
        // measured after the press would not prove that it started anew.
        player.Host.RunSeconds(0.5);
        var reason = screen.Screens.ChangeLetterScreenErrorText!;
        Assert.Equal(1, reason.Transform.LocalScale.X);

        if (byKey)
        {
            player.Host.KeyPress(Key.Enter);
            player.Host.RunFrames(2);
        }
        else
        {
            var (x, y) = player.Host.ScreenPointOf(player.Button("Change Button"));
            player.Host.Tap(x, y);
        }

        // the reason pops in anew beside the press, as a refused word's does
        Assert.InRange(reason.Transform.LocalScale.X, 0, 0.9f);
        player.Host.RunSeconds(0.5);
        Assert.Equal(1, reason.Transform.LocalScale.X);
        Assert.Equal(Support.GetTitle(GameplayTexts.NotEnoughCoins, Languages.English), reason.Text);
        // Coins and both letters are as dealt, so nothing was paid or exchanged.
        Assert.Equal((4, "D", "B"), (player.Coins, player.Tile(0).LetterValue, player.Tile(1).LetterValue));
        Assert.True(screen.IsShown);
    }

    [Theory]
    [InlineData(Languages.English, "CAT", "DOGSEAR")]
    [InlineData(Languages.Turkish, "KAL", "EMİŞTAR")]
    public void HintButton_LooksDisabledWhileItsPriceIsOverTheCoins(Languages language, string word, string rack)
    {
        using var game = HintGame.Continue(language, 1, SavedLetters.Row(word, -1, 0), rack, 0);
        var price = game.Hints.Price;
        var hint = game.Player.Button("Hint Button");
        // With a price of 0 no balance would be too low, and price - 1 below would be negative.
        Assert.True(price > 0);
        Assert.Equal(DisabledLook, LookOf(hint));

        game.SetCoins(price);
        game.Host.RunFrames(1);
        // The enabled hint button has a face colour of its own, so EnabledLook does not fit; its
        // disabled look is the shared one.
        Assert.Equal((Palette.HintButton, Palette.ButtonText), LookOf(hint));

        game.SetCoins(price - 1);
        game.Host.RunFrames(1);
        Assert.Equal(DisabledLook, LookOf(hint));
    }

    // a game after its first word with the balance, the rack's first slots dealt D and B, the exchange screen open
    private static Player ExchangeAfterTheFirstWord(int balance)
    {
        var player = new Player();
        player.Start();
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        // Set after the confirm, so the balance is exact whatever the word did to the coins. The
        // caller owns the returned player and disposes it.
        player.Host.Find<CoinManager>()!.SetCoin(balance);
        player.Deal("DB");
        new ExchangeScreenPlayer(player).Open();
        return player;
    }

    private static (Color Face, Color Label) EnabledLook => (Palette.PrimaryButton, Palette.ButtonText);

    private static (Color Face, Color Label) DisabledLook => (Palette.DisabledButton, Palette.DisabledButtonText);

    // the face's colour and the colour of the text that names the action: the hint's title, another pill's label
    private static (Color Face, Color Label) LookOf(Button button)
    {
        // Single throws unless exactly one direct child is named Face, so a changed button layout
        // fails here rather than giving a wrong colour.
        var face = button.Rect.Children.Single(child => child.SceneObject.Name == "Face").SceneObject.GetComponent<Image>()!;
        var labels = button.SceneObject.GetComponentsInChildren<Label>();
        // Title is tried first, because a button that has one may hold other labels too; with
        // neither name present, First throws.
        var name = labels.FirstOrDefault(label => label.SceneObject.Name == "Title") ?? labels.First(label => label.SceneObject.Name == "Label");
        return (face.Color, name.Color);
    }
}
