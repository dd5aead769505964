using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Settings;
using Lexigrow.Stats;
using Lexigrow.Tests.Hints;
using Lexigrow.UI;

namespace Lexigrow.Tests.Input;

/// <summary>
/// Several keys that went down in one frame, as a window's queue hands them over when the player is quick or the
/// frame slow: each acts in order, and a screen or a question one of them opens takes the keys after it.
/// </summary>
public sealed class SameFrameKeysTests
{
    // where the keys go down; the keys of the frame; what shows after it ("laid" while letters of the turn lie on the board)
    [Theory]
    [InlineData("play", "H F2", "help")]
    [InlineData("play", "F2 H", "help")]
    [InlineData("play", "F2 F2", "laid")]
    [InlineData("play", "F4 F4", "muted")]
    [InlineData("play", "F4 F2", "laid muted")]
    [InlineData("play", "F3 F2", "laid statistics")]
    [InlineData("play", "F2 F3", "laid statistics")]
    [InlineData("play", "H F3", "help")]
    [InlineData("play", "E F3", "exchange")]
    [InlineData("placed", "R F3", "laid question")]
    [InlineData("exchange", "Escape F3", "statistics")]
    [InlineData("statistics", "Escape Escape", "")]
    [InlineData("statistics", "F3 F2", "")]
    [InlineData("settings", "F2 F3", "statistics")]
    [InlineData("start", "F3 F5", "statistics")]
    [InlineData("start", "H Escape", "help")]
    [InlineData("start", "Escape Enter", "question")]
    [InlineData("start", "Enter F3", "statistics started")]
    public void KeysOfOneFrame_ActInOrder_AndAScreenTakesTheKeysAfterIt(string where, string keys, string shows)
    {
        using var game = HintGame.New(Languages.English, "CATDOGS");
        KeyScreens.Open(game, where);

        var pressed = keys.Split(' ').Select(Enum.Parse<Key>).ToList();
        game.Host.Loop.RunFrame(game.Host.Loop.Clock.DeltaTime, default, new KeyboardSample(pressed, ""));
        game.Host.RunSeconds(0.6);

        Assert.Equal(shows, Shows(game, where));
    }

    private static string Shows(HintGame game, string where)
    {
        var host = game.Host;
        var shown = new List<string>();
        if (game.Letters.PlacedWorldLetters.Count > 0)
        {
            shown.Add("laid");
        }

        Add(shown, "help", host.Find<HelpOverlay>()!.IsShown);
        Add(shown, "question", host.Find<ConfirmPrompt>()!.IsShown);
        Add(shown, "statistics", host.Find<StatisticsPanel>()!.IsShown);
        Add(shown, "settings", host.Find<SettingsPanel>()!.IsShown);
        Add(shown, "exchange", host.Find<UIManager>()!.ChangeLetterScreen is { LocalScale.X: > 0 });
        Add(shown, "muted", host.Loop.Sound.IsMuted);
        Add(shown, "started", where == "start" && game.Player.Game.IsGameStarted);
        return string.Join(' ', shown);
    }

    private static void Add(List<string> shown, string what, bool isShown)
    {
        if (isShown)
        {
            shown.Add(what);
        }
    }
}
