using Lexigrow.Board;
using Lexigrow.Engine.Input;
using Lexigrow.Letters;
using Lexigrow.Tests.Letters;
using Lexigrow.UI;

namespace Lexigrow.Tests.Input;

/// <summary>While a tile is carried, no command acts: the keys wait for the release, and no button can be reached.</summary>
public sealed class CarriedTileTests
{
    [Fact]
    public void ExchangeKey_WhileATileIsHeldOverACell_WaitsForTheRelease_AndNoLetterIsDuplicated()
    {
        using var player = new Player();
        var host = player.Host;
        var screen = new ExchangeScreenPlayer(player);
        StartWithCAPlaced(player, "CATTXYZ");
        var held = player.Tile(2);

        HoldOver(player, held, player.Cell(1, 0));
        host.KeyPress(Key.E, "e");
        host.RunSeconds(0.6);
        host.PointerUp();
        host.RunFrames(2);
        AssertSevenLettersInPlay(player);
        Assert.Equal(("T", held), (player.Cell(1, 0).LetterValue, player.Cell(1, 0).BoundedLetter));

        // with nothing carried the key opens the exchange, which sends the placed letters home; that letter is changed
        host.KeyPress(Key.E, "e");
        host.RunSeconds(0.6);
        Assert.True(screen.IsShown);
        var exchanged = host.FindAll<ChangeLetter>().Single(tile => tile.BoundedLetter == held);
        var (tileX, tileY) = host.ScreenPointOf(exchanged);
        host.Tap(tileX, tileY);
        screen.Change();
        AssertSevenLettersInPlay(player);
        Assert.Empty(player.Letters.PlacedWorldLetters);

        player.Place(0, -1, 0);
        player.Place(1, 0, 0);
        player.Place(3, 1, 0);
        AssertSevenLettersInPlay(player);
        player.Confirm();

        Assert.Equal(1, player.Game.Level);
        Assert.Equal(["cat"], player.Letters.WrittenWords);
        Assert.Equal(5, player.Coins);
    }

    public static TheoryData<Key> CommandKeys => [Key.E, Key.Enter, Key.Space, Key.R, Key.H, Key.F1, Key.Backspace];

    // the tile is held over an empty cell with two letters placed, so that every command would have work to do
    [Theory]
    [MemberData(nameof(CommandKeys))]
    public void CommandKey_WhileATileIsCarried_DoesNothing_AndTheDropGoesOn(Key key)
    {
        using var player = new Player();
        var host = player.Host;
        var keys = new KeyboardPlayer(player);
        StartWithCAPlaced(player, "CATXYZQ");
        var commands = RecordCommands(player);
        var slots = host.FindAll<UILetter>().Select(tile => tile.Order).ToList();

        HoldOver(player, player.Tile(2), player.Cell(1, 0));
        host.KeyPress(key);
        host.RunSeconds(0.6);
        host.PointerUp();
        host.RunSeconds(0.6);

        Assert.Empty(commands);
        Assert.False(keys.Prompt.IsShown);
        Assert.False(keys.Help.IsShown);
        Assert.Equal(slots, host.FindAll<UILetter>().Select(tile => tile.Order));
        Assert.Equal("CAT", string.Concat(player.Letters.PlacedWorldLetters.Select(cell => cell.LetterValue)));
        AssertSevenLettersInPlay(player);
    }

    // the system takes the pointer away mid-carry: the tile goes home, and the buttons act on a rack at rest
    [Fact]
    public void CanceledCarry_SendsTheTileHome_BeforeAnyButtonCanAct()
    {
        using var player = new Player();
        var host = player.Host;
        var screen = new ExchangeScreenPlayer(player);
        player.Start();
        player.Deal("CATXYZQ");
        var tile = player.Tile(0);
        var carriedAtOpen = new List<UILetter?>();
        host.Find<UIManager>()!.OnOpenChangeLettersScreen.Subscribe(() => carriedAtOpen.Add(player.Letters.CarriedLetter));

        HoldOver(player, tile, player.Cell(0, 0));
        host.PointerCancel();
        host.RunFrames(3);

        Assert.Null(player.Letters.CarriedLetter);
        Assert.False(tile.IsAvailable);
        Assert.Equal(tile.InitialLocalPosition, tile.Transform.LocalPosition);
        Assert.Equal(1, tile.Transform.LocalScale.X);
        screen.Open();
        Assert.Equal([null], carriedAtOpen);
        Assert.True(screen.IsShown);
        AssertSevenLettersInPlay(player);
    }

    public static TheoryData<string> ActionButtons => ["Exchange Button", "Shuffle Button", "Confirm Button", "Restart Button"];

    // a button acts on a press that began on it, so a carried tile released over it does not press it
    [Theory]
    [MemberData(nameof(ActionButtons))]
    public void CarriedTile_ReleasedOverAButton_GoesHome_AndTheButtonDoesNotAct(string button)
    {
        using var player = new Player();
        var host = player.Host;
        StartWithCAPlaced(player, "CATXYZQ");
        var commands = RecordCommands(player);
        var scene = host.Loop.Scenes.Current;
        var tile = player.Tile(2);

        player.Drop(2, host.ScreenPointOf(player.Button(button)));
        host.RunSeconds(0.6);

        Assert.Empty(commands);
        Assert.Same(scene, host.Loop.Scenes.Current);
        Assert.Equal(1, tile.Transform.LocalScale.X);
        Assert.Equal(tile.InitialLocalPosition, tile.Transform.LocalPosition);
        Assert.Equal("CA", string.Concat(player.Letters.PlacedWorldLetters.Select(cell => cell.LetterValue)));
        AssertSevenLettersInPlay(player);
    }

    // a new game with the rack dealt and its first two letters on the row's first two cells
    private static void StartWithCAPlaced(Player player, string rack)
    {
        player.Start();
        player.Deal(rack);
        player.Place(0, -1, 0);
        player.Place(1, 0, 0);
    }

    // the tile pressed and carried over the cell, where the pointer stays down
    private static void HoldOver(Player player, UILetter tile, WorldLetter cell)
    {
        var (fromX, fromY) = player.Host.ScreenPointOf(tile);
        var (toX, toY) = player.Host.ScreenPointOf(cell);
        player.Host.PointerDown(fromX, fromY);
        player.Host.PointerMove(toX, toY);
    }

    // the commands a key or a button could set off, named as they happen
    private static List<string> RecordCommands(Player player)
    {
        var happened = new List<string>();
        var letters = player.Letters;
        player.Host.Find<UIManager>()!.OnOpenChangeLettersScreen.Subscribe(() => happened.Add("exchange"));
        letters.OnShuffle.Subscribe(() => happened.Add("shuffle"));
        letters.OnWordConfirmed.Subscribe(() => happened.Add("confirmed"));
        letters.OnWordNotConfirmed.Subscribe(() => happened.Add("refused"));
        letters.OnRemovedFromPlacedWorldLetters.Subscribe(() => happened.Add("taken back"));
        return happened;
    }

    // the tiles shown on the rack and the letters placed this turn: the seven tiles, each once
    private static void AssertSevenLettersInPlay(Player player)
    {
        var rack = player.Host.FindAll<UILetter>().Where(tile => tile.Transform.LocalScale.X > 0).Select(tile => tile.LetterValue);
        var board = player.Letters.PlacedWorldLetters.Select(cell => cell.LetterValue);
        var inPlay = rack.Concat(board).ToList();
        Assert.True(inPlay.Count == 7, $"{inPlay.Count} letters in play: the rack shows {string.Concat(rack)}, the board holds {string.Concat(board)}");
    }
}
