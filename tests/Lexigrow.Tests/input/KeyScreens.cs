using Lexigrow.Engine.Input;
using Lexigrow.Tests.Hints;

namespace Lexigrow.Tests.Input;

/// <summary>Brings a game with its hint ready to the screen that holds the keys.</summary>
internal static class KeyScreens
{
    /// <summary>
    /// Opens the screen: "start" (back from play), "play", "placed" (a letter of the turn on the board), "help",
    /// "question", "exchange", "statistics" or "settings".
    /// </summary>
    public static void Open(HintGame game, string where)
    {
        game.WaitForHint();
        switch (where)
        {
            case "start":
                game.Host.KeyPress(Key.R);
                game.Host.RunSeconds(1);
                break;
            case "placed":
                game.Player.Place(6, 1, 0);
                break;
            case "help":
                game.Host.KeyPress(Key.F1);
                game.Host.RunSeconds(0.6);
                break;
            case "question":
                game.Player.Place(6, 1, 0);
                game.Host.KeyPress(Key.R);
                game.Host.RunSeconds(0.6);
                break;
            case "exchange":
                game.Player.Press("Exchange Button");
                break;
            case "statistics":
                game.Host.KeyPress(Key.F3);
                game.Host.RunSeconds(0.6);
                break;
            case "settings":
                game.Host.KeyPress(Key.F5);
                game.Host.RunSeconds(0.6);
                break;
            default:
                break;
        }

        Assert.Equal(where != "start", game.Player.Game.IsGameStarted);
    }
}
