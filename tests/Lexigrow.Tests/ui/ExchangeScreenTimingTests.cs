using Lexigrow.Engine.Input;
using Lexigrow.Scenes;
using Lexigrow.Tests.Letters;
using Lexigrow.UI;

namespace Lexigrow.Tests.UI;

public sealed class ExchangeScreenTimingTests
{
    /// <summary>The screen's operations as its buttons call them, each some frames after the one before, and whether it ends open.</summary>
    public static TheoryData<string, int, bool> Requests => new()
    {
        // reopened while it hides, early and late in the hide
        { "open close open", 3, true },
        { "open close open", 12, true },

        // an exchange hides it too
        { "open change open", 5, true },

        // closed while it shows, and again while it shows after a reopen
        { "open close", 1, false },
        { "open close open close", 4, false },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void RequestsDuringAShowOrHide_EndWhollyOpenOrWhollyClosed(string requests, int framesBetween, bool open)
    {
        using var player = new Player();
        player.Start();
        var screen = new ExchangeScreenPlayer(player);
        var ui = screen.Screens;
        var hidden = 0;
        ui.OnChangeLetterScreenHidden.Subscribe(() => hidden++);

        foreach (var request in requests.Split(' '))
        {
            Request(ui, request, player);
            player.Host.RunFrames(framesBetween);
        }

        player.Host.RunSeconds(1);

        Assert.Equal(open, screen.IsShown);
        Assert.Equal(!open, screen.IsHidden);
        Assert.Equal(open, player.Letters.IsLocked);
        Assert.Equal(!open, player.Game.GameplayParent!.ActiveSelf);
        Assert.Equal(open ? 0 : 1, hidden);
    }

    // requests at random moments, the exchange through its key: in every frame the playing field shows exactly
    // while the board is unlocked, which it is only under a hidden screen, and once settled the screen is as the
    // last request left it, its dim with it
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void RandomRequests_KeepFieldAndLockTogether_AndSettleAsTheLastOneAsked(int seed)
    {
        using var player = new Player();
        player.Start();
        var screen = new ExchangeScreenPlayer(player);
        var ui = screen.Screens;
        var random = new Random(seed);
        var open = false;
        for (var step = 0; step < 150; step++)
        {
            var request = random.Next(3);
            switch (request)
            {
                case 0:
                    ui.OpenChangeLettersScreen();
                    open = true;
                    break;
                case 1:
                    ui.CloseChangeLettersScreen();
                    open = false;
                    break;
                default:
                    // Enter changes only on the open screen; elsewhere it confirms an empty turn, which is refused
                    player.Host.KeyPress(Key.Enter);
                    open = false;
                    break;
            }

            // a key takes effect in the next frame
            var frames = random.Next(8) == 0 ? 40 : random.Next(request == 2 ? 1 : 0, 16);
            for (var frame = 0; frame < frames; frame++)
            {
                player.Host.RunFrames(1);
                Assert.Equal(!player.Letters.IsLocked, player.Game.GameplayParent!.ActiveSelf);
                Assert.True(player.Letters.IsLocked || screen.IsHidden, "the board unlocks only under a hidden screen");
            }

            if (frames == 40)
            {
                var dim = ui.ChangeLetterScreenDim!;
                Assert.Equal((open, !open, open), (screen.IsShown, screen.IsHidden, player.Letters.IsLocked));
                Assert.Equal((open, open ? Palette.Dim.A : 0), (dim.SceneObject.ActiveSelf, dim.Shade.Color.A));
            }
        }
    }

    private static void Request(UIManager ui, string request, Player player)
    {
        switch (request)
        {
            case "open":
                ui.OpenChangeLettersScreen();
                break;
            case "close":
                ui.CloseChangeLettersScreen();
                break;
            default:
                player.Letters.ChangeSelectedLetters();
                break;
        }
    }
}
