/*
 * Drives the statistics and settings panels through keys and start screen buttons, and checks
 * which panel ends up open and that play is untouched. A test presses keys, runs the host until
 * the panels have settled, then compares the word from Shown, which folds both panels' flags into
 * one. The gates are tested both ways: another holder of the keyboard keeps the panels shut, and
 * an open panel keeps the keys from the game.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Game;
using Lexigrow.Settings;
using Lexigrow.Stats;
using Lexigrow.Tests.Input;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.UI;

/// <summary>The keys of the statistics and the settings, and the gates they keep with the keyboard's play.</summary>
public sealed class MenuKeysTests
{
    // where: the start screen or play; the keys pressed; which panel shows after them
    [Theory]
    [InlineData(false, "F3", "statistics")]
    [InlineData(false, "F5", "settings")]
    [InlineData(false, "Comma", "settings")]
    [InlineData(false, "F3 F3", "none")]
    [InlineData(false, "F3 Escape", "none")]
    [InlineData(false, "F3 F5", "settings")]
    [InlineData(false, "F5 F3", "statistics")]
    [InlineData(true, "F3", "statistics")]
    [InlineData(true, "F5 Escape", "none")]
    public void MenuKeys_OpenSwitchAndCloseThePanels(bool inPlay, string keys, string shown)
    {
        using var player = new Player();
        if (inPlay)
        {
            player.Start();
        }

        foreach (var key in keys.Split(' '))
        {
            // Each key gets 0.6 seconds before the next, so in "F3 F5" the second key meets a
            // statistics panel that is already open and has to replace it.
            player.Host.KeyPress(Enum.Parse<Key>(key));
            player.Host.RunSeconds(0.6);
        }

        Assert.Equal(shown, Shown(player));
        // An Escape that closes a panel must be used up there and not raise a question as well.
        Assert.False(new KeyboardPlayer(player).Prompt.IsShown);
        Assert.Equal(inPlay, player.Game.IsGameStarted);
    }

    // a comma typed as text is a comma, not a command; with Ctrl held it types nothing
    [Fact]
    public void Comma_ThatTypesAComma_OpensNothing()
    {
        using var player = new Player();

        // The second argument is the text the key types. The "Comma" case above passes none, and
        // there the same key opens the settings.
        player.Host.KeyPress(Key.Comma, ",");
        player.Host.RunSeconds(0.6);

        Assert.Equal("none", Shown(player));
    }

    // what holds the keyboard first: a question, the help, the exchange screen, a carried tile
    [Theory]
    [InlineData("question")]
    [InlineData("help")]
    [InlineData("exchange")]
    [InlineData("carried")]
    public void MenuKeys_WaitWhileAnotherScreenOrATileHoldsTheKeyboard(string holder)
    {
        using var player = new Player();
        player.Start();
        var keys = new KeyboardPlayer(player);
        switch (holder)
        {
            case "question":
                // R asks only when there is something to lose, so a letter has to lie on the board
                // first.
                player.Deal("A");
                player.Place(0, 0, 0);
                keys.Press(Key.R);
                break;
            case "help":
                keys.Press(Key.F1);
                break;
            case "exchange":
                new ExchangeScreenPlayer(player).Open();
                break;
            default:
                // The pointer goes down on the tile, moves 120 pixels and is not released, so the
                // tile stays in hand while the keys are pressed. The check on CarriedLetter makes
                // sure the drag really began; without it the case could test an ordinary board.
                var (x, y) = player.Host.ScreenPointOf(player.Tile(0));
                player.Host.PointerDown(x, y);
                player.Host.RunFrames(2);
                player.Host.PointerMove(x, y + 120);
                player.Host.RunFrames(2);
                Assert.NotNull(player.Letters.CarriedLetter);
                break;
        }

        player.Host.KeyPress(Key.F3);
        player.Host.RunSeconds(0.6);
        player.Host.KeyPress(Key.F5);
        player.Host.RunSeconds(0.6);

        Assert.Equal("none", Shown(player));
    }

    // while a panel shows, the keyboard's play waits: Enter starts no game, H opens no help, a letter places nothing
    [Fact]
    public void OpenPanel_TakesTheKeysOfPlay()
    {
        using var player = new Player();
        var keys = new KeyboardPlayer(player);
        keys.Press(Key.F3);
        keys.Settle();

        // Enter and H are pressed while the statistics show and must be lost, not kept for later:
        // after Escape has closed the panel there is still no game and no help.
        keys.Press(Key.Enter);
        keys.Press(Key.H);
        keys.Press(Key.Escape);
        keys.Settle();

        Assert.False(player.Host.Find<GameManager>()!.IsGameStarted);
        Assert.False(keys.Help.IsShown);
        Assert.False(keys.Prompt.IsShown);
        Assert.Equal("none", Shown(player));
        // The same Enter starts a game once the panel is closed, which shows that the panel held
        // it back before and not some other state of the start screen.
        keys.Press(Key.Enter);
        Assert.True(player.Host.Find<GameManager>()!.IsGameStarted);
    }

    // Down and Up pick a row, held at the ends; Left and Right step the volume; Enter and Space turn a switch over
    [Fact]
    public void SettingsKeys_PickARowAndChangeIt_WithoutReachingThePlay()
    {
        using var player = new Player();
        player.Start();
        var keys = new KeyboardPlayer(player);
        var settings = player.Host.Find<SettingsManager>()!.Settings;
        var panel = player.Host.Find<SettingsPanel>()!;
        keys.Press(Key.F5);
        keys.Settle();
        // No row is marked when the panel opens; the highlight appears once the keys are used.
        Assert.False(panel.Highlight!.SceneObject.ActiveSelf);
        var cursor = keys.CursorCell;

        // The first Up is held at Sound, which Space turns off. On the volume, Right, Right, Left
        // goes 80, 90, 100, 90. Enter then hides the point values. The run of Downs passes reduced
        // motion without changing it, Space there acts on the letter draw, and Up and Space turn
        // multisampling off.
        keys.Press(Key.Up, Key.Space, Key.Down, Key.Right, Key.Right, Key.Left, Key.Down, Key.Enter, Key.Down, Key.Down, Key.Down, Key.Down, Key.Space, Key.Up, Key.Space);

        Assert.Equal((false, 90, false, false, false), (settings.IsSoundOn, settings.Volume, settings.ShowsPointValues, settings.IsReducedMotion, settings.IsMultisampling));
        Assert.Equal(LetterDraw.Even, settings.LetterDraw);
        Assert.Equal(SettingsRow.Multisampling, panel.Selected);
        Assert.True(panel.Highlight.SceneObject.ActiveSelf);
        // Arrows, Enter and Space also serve the board, so an unmoved cursor, no placed letters
        // and level 0 together show that none of them got through.
        Assert.Equal(cursor, keys.CursorCell);
        Assert.Empty(player.Letters.PlacedWorldLetters);
        Assert.Equal(0, player.Game.Level);

        keys.Press(Key.Escape);
        keys.Settle();
        keys.Press(Key.F5);
        keys.Settle();
        // Reopening starts again at the first row with the highlight hidden, although
        // Multisampling was selected when the panel closed.
        Assert.Equal(SettingsRow.Sound, panel.Selected);
        Assert.False(panel.Highlight.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("Statistics Button", "statistics")]
    [InlineData("Settings Button", "settings")]
    public void StartScreenButtons_OpenTheirPanels(string button, string shown)
    {
        using var player = new Player();

        player.Press(button);

        Assert.Equal(shown, Shown(player));
        Assert.False(player.Game.IsGameStarted);
    }

    /// <summary>
    /// Gives "both" when the two panels are open together, a word no test expects, so a switch that
    /// leaves the first panel open fails.
    /// </summary>
    private static string Shown(Player player)
    {
        var statistics = player.Host.Find<StatisticsPanel>()!.IsShown;
        var settings = player.Host.Find<SettingsPanel>()!.IsShown;
        return (statistics, settings) switch
        {
            (true, true) => "both",
            (true, false) => "statistics",
            (false, true) => "settings",
            _ => "none",
        };
    }
}
