/*
 * Checks asking for a hint from the keyboard, by F2 or a typed question mark. One theory compares
 * the board with the best placement after either key; the other tests show that a key changes
 * nothing while something else is open, asked or carried, or before a game has begun. Open brings
 * a running game into one gate's state and asserts that it got there, then Ask sends a key and
 * runs frames so that the game can react.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Hints;
using Lexigrow.Settings;
using Lexigrow.Stats;
using Lexigrow.UI;

namespace Lexigrow.Tests.Hints;

public sealed class HintKeyTests
{
    /// <summary>
    /// A state that must hold the hint keys back; Open has one case per value, and a new value
    /// needs both a case there and a data row in the theory.
    /// </summary>
    public enum Gate
    {
        HelpOpen,
        ExchangeOpen,
        TileCarried,
        QuestionAsked,
        StatisticsOpen,
        SettingsOpen,
    }

    [Theory]
    [InlineData(Languages.English, false)]
    [InlineData(Languages.English, true)]
    [InlineData(Languages.Turkish, false)]
    [InlineData(Languages.Turkish, true)]
    public void HintKeys_PlaceTheBestPlacement_AsTheButtonDoes(Languages language, bool questionMark)
    {
        using var game = HintGame.New(language);
        // Read before the key is sent, because the board must show the placement that was on offer
        // at the press.
        var best = game.Hints.Best!;

        Ask(game, questionMark);

        Assert.Equal(best.Letters.ToDictionary(letter => (letter.At.X, letter.At.Y), letter => letter.Letter), game.Placed());
    }

    [Theory]
    [InlineData(Gate.HelpOpen)]
    [InlineData(Gate.ExchangeOpen)]
    [InlineData(Gate.TileCarried)]
    [InlineData(Gate.QuestionAsked)]
    [InlineData(Gate.StatisticsOpen)]
    [InlineData(Gate.SettingsOpen)]
    public void HintKey_WhileAnotherThingHasThePlayersAttention_DoesNothing(Gate gate)
    {
        // The hint must be ready first: with nothing to place, the keys would change nothing even
        // with no gate open.
        using var game = HintGame.New(Languages.English, "CATDOGS");
        Assert.Equal(HintState.Ready, game.Hints.State);

        // a letter of the turn lies on the board: the restart asks first, and the hint would take it back
        game.Player.Place(6, 1, 0);
        Open(game, gate);
        // Taken after the gate opens, since opening one can itself move letters: the exchange
        // sends the placed ones home.
        var placed = game.Placed();

        Ask(game, questionMark: false);
        Ask(game, questionMark: true);

        Assert.Equal(placed, game.Placed());
        // The keys must neither drop a carried tile nor start a carry, so a carried letter is
        // expected for TileCarried and none for the other gates.
        Assert.Equal(gate == Gate.TileCarried, game.Letters.CarriedLetter is not null);
        // Ends the press that TileCarried left down.
        game.Host.PointerUp();
        game.Host.RunSeconds(0.5);
    }

    [Fact]
    public void HintKey_OnTheStartScreen_DoesNothing()
    {
        using var player = new Player();
        player.Host.KeyPress(Key.F2);
        player.Host.RunSeconds(1);

        Assert.Equal(HintState.Waiting, player.Host.Find<HintService>()!.State);
        Assert.False(player.Game.IsGameStarted);
        Assert.Empty(player.Letters.PlacedWorldLetters);
    }

    private static void Ask(HintGame game, bool questionMark)
    {
        if (questionMark)
        {
            game.Host.TypeText("?");
        }
        else
        {
            game.Host.KeyPress(Key.F2);
        }

        game.Host.RunFrames(2);
    }

    private static void Open(HintGame game, Gate gate)
    {
        switch (gate)
        {
            case Gate.HelpOpen:
                game.Host.KeyPress(Key.F1);
                game.Host.RunSeconds(0.5);
                Assert.True(game.Host.Find<HelpOverlay>()!.IsShown);
                break;
            case Gate.ExchangeOpen:
                game.Player.Press("Exchange Button");
                Assert.True(game.Letters.IsLocked);
                break;
            case Gate.TileCarried:
                // A press alone is not relied on to start the carry: the pointer also moves 40 up
                // in a later frame before the carried letter is asserted.
                var (x, y) = game.Host.ScreenPointOf(game.Player.Tile(0));
                game.Host.PointerDown(x, y);
                game.Host.RunFrames(1);
                game.Host.PointerMove(x, y + 40);
                game.Host.RunFrames(1);
                Assert.NotNull(game.Letters.CarriedLetter);
                break;
            case Gate.QuestionAsked:
                game.Host.KeyPress(Key.R);
                game.Host.RunSeconds(0.5);
                Assert.True(game.Host.Find<ConfirmPrompt>()!.IsShown);
                break;
            case Gate.StatisticsOpen:
                game.Host.KeyPress(Key.F3);
                game.Host.RunSeconds(0.5);
                Assert.True(game.Host.Find<StatisticsPanel>()!.IsShown);
                break;
            case Gate.SettingsOpen:
                game.Host.KeyPress(Key.F5);
                game.Host.RunSeconds(0.5);
                Assert.True(game.Host.Find<SettingsPanel>()!.IsShown);
                break;
            default:
                // A gate without a case fails here instead of running the test with nothing open.
                throw new ArgumentOutOfRangeException(nameof(gate));
        }
    }
}
