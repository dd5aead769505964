using Lexigrow.Tests.Letters;
using Lexigrow.Tests.Scenarios;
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
