using Lexigrow.Engine.Input;
using Lexigrow.Tests.Hints;

namespace Lexigrow.Tests.Input;

/// <summary>Brings a game with its hint ready to the screen that holds the keys.</summary>
internal static class KeyScreens
{
    // the screens a key opens; R with no letter of the turn on the board goes straight back to the start screen
    private static readonly Dictionary<string, Key> OpeningKeys = new(StringComparer.Ordinal)
    {
        ["start"] = Key.R,
        ["help"] = Key.F1,
        ["question"] = Key.R,
        ["statistics"] = Key.F3,
        ["settings"] = Key.F5,
    };

    /// <summary>
    /// Opens the screen: "start" (back from play), "play", "placed" (a letter of the turn on the board), "help",
    /// "question", "exchange", "statistics" or "settings".
    /// </summary>
    public static void Open(HintGame game, string where)
    {
        game.WaitForHint();
        if (where is "placed" or "question")
        {
            game.Player.Place(6, 1, 0);
        }

        if (where == "exchange")
        {
            game.Player.Press("Exchange Button");
        }

        if (OpeningKeys.TryGetValue(where, out var key))
        {
            game.Host.KeyPress(key);
            game.Host.RunSeconds(1);
        }

        Assert.Equal(where != "start", game.Player.Game.IsGameStarted);
    }
}
