/*
 * Plays short scenes and compares the names of the sounds the host recorded, in order, with the
 * expected list. Each test clears the record after its setup, so the list holds what the tested
 * action caused. The sounds depend on timing: pauses between tiles let each marker be heard, and
 * waits for the board let the coins finish. The last tests follow the mute and its on-screen
 * indicator across scene loads.
 */
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Scenes;
using Lexigrow.Sound;
using Lexigrow.Tests.Board;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.Scenarios;

public sealed class SoundTests
{
    // the time a player takes between two tiles: each marker is heard before the next tile is taken up
    private const double Pause = 0.2;

    [Fact]
    public void Turn_PlaysEachTileItsMarkerTheTurnItsCoinsRisingAndTheGrowth_InOrder()
    {
        // The folder is declared before the player, so it is disposed after the player that was
        // given its path.
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        var sounds = player.Host.Sounds;
        sounds.Clear();

        PlaceWord(player, "CAT", -1, 0);
        player.Confirm();
        player.WaitForBoard();

        // C and CA are no words and bring the fail marker; the T completes CAT and brings the
        // confirm marker. The three coins are those of the three letters.
        Assert.Equal(
            [
                SoundEffects.PickUp, SoundEffects.Drop, SoundEffects.FailMarker,
                SoundEffects.PickUp, SoundEffects.Drop, SoundEffects.FailMarker,
                SoundEffects.PickUp, SoundEffects.Drop, SoundEffects.ConfirmMarker,
                SoundEffects.Button, SoundEffects.TurnConfirmed, SoundEffects.Growth,
                SoundEffects.Coin, SoundEffects.Coin, SoundEffects.Coin,
            ],
            sounds.PlayedNames);
        var coins = sounds.Played.Where(sound => sound.Name == SoundEffects.Coin).Select(sound => sound.Pitch).ToList();
        // The pitch depends on the coin's place in the turn, starting at 1 and rising.
        Assert.Equal([GameSounds.CoinPitch(0), GameSounds.CoinPitch(1), GameSounds.CoinPitch(2)], coins);
        Assert.Equal(1, coins[0]);
        Assert.True(coins[0] < coins[1] && coins[1] < coins[2]);
    }

    [Fact]
    public void NextTurn_StartsItsCoinsFromTheLowestPitchAgain()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        PlayFirstTurn(player);
        var sounds = player.Host.Sounds;
        sounds.Clear();

        // CAR down through the A of CAT: the A pays again beside the new letters
        player.Deal("CR");
        player.Place(0, 0, 1);
        player.Place(1, 0, -1);
        player.Confirm();
        player.WaitForBoard();

        var coins = sounds.Played.Where(sound => sound.Name == SoundEffects.Coin).Select(sound => sound.Pitch).ToList();
        Assert.True(coins.Count >= 2, $"{coins.Count} coins were heard");
        // The number of coins is left open, but the nth must have the pitch of place n counted
        // from 0, not go on from the turn before.
        Assert.Equal(Enumerable.Range(0, coins.Count).Select(GameSounds.CoinPitch), coins);
    }

    [Fact]
    public void RefusedTurn_PlaysTheRefusalAsTheLettersShake_AndNoTurnOrCoin()
    {
        using var game = BoardGame.New();
        var player = game.Player;
        // BoardGame has already started its player, so the helper must not start it again.
        PlayFirstTurn(player, started: true);
        // With the A of CAT between them the letters read QAQ, which is refused.
        game.Place("QQ", (0, 1), (0, -1));
        player.Host.RunSeconds(Pause);
        var sounds = player.Host.Sounds;
        sounds.Clear();

        player.Press("Confirm Button", settleSeconds: 0);
        // Copied at once, since the record goes on growing; the last assertion compares it with
        // what was heard a second later.
        var heard = sounds.PlayedNames.ToList();
        var shaken = game.CellsShakenOver(frames: 12);
        player.Host.RunSeconds(1);

        Assert.Equal([SoundEffects.Button, SoundEffects.TurnRefused], heard);
        // Each placed cell must be among the shaken ones; others may shake too.
        Assert.Superset(player.Letters.PlacedWorldLetters.ToHashSet(), shaken);
        Assert.Equal(heard, sounds.PlayedNames);
    }

    [Fact]
    public void F4_MutesEverySoundForTheRun_AndTurnsItOnAgain()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        var sounds = player.Host.Sounds;

        player.Host.KeyPress(Key.F4);
        player.Host.RunFrames(2);
        // Cleared after the mute and not again until the end, so the empty checks cover the whole
        // turn, the scene load and the new start.
        sounds.Clear();
        PlaceWord(player, "CAT", -1, 0);
        player.Confirm();
        player.WaitForBoard();

        Assert.True(player.Host.Loop.Sound.IsMuted);
        Assert.Equal("Sound off", Indicator(player).Text);
        Assert.Empty(sounds.Played);

        // the run's mute outlives the scene: a new game started by a restart is silent too
        player.Host.LoadScene(GameScenes.Gameplay);
        Assert.Equal("Sound off", Indicator(player).Text);
        player.Start();
        Assert.Empty(sounds.Played);

        player.Host.KeyPress(Key.F4);
        player.Host.RunFrames(2);
        Assert.False(player.Host.Loop.Sound.IsMuted);
        Assert.Equal("", Indicator(player).Text);
        player.Deal("A");
        player.Place(0, -1, 0);
        // Two sounds are enough to show that the sound is back; a marker may or may not have
        // followed yet.
        Assert.Equal([SoundEffects.PickUp, SoundEffects.Drop], sounds.PlayedNames.Take(2));
    }

    [Fact]
    public void Help_SoundsItsOpeningAndClosing_AndTheCloseButtonsPress()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        var sounds = player.Host.Sounds;
        sounds.Clear();

        player.Host.KeyPress(Key.F1);
        player.Host.RunSeconds(0.5);
        player.Host.KeyPress(Key.F1);
        player.Host.RunSeconds(0.5);
        player.Host.KeyPress(Key.F1);
        player.Host.RunSeconds(0.5);
        player.Press("Help Close Button");

        // F1 opens, closes and opens the help with no button sound; the close button adds its own
        // press before the closing.
        Assert.Equal(
            [SoundEffects.ScreenOpen, SoundEffects.ScreenClose, SoundEffects.ScreenOpen, SoundEffects.Button, SoundEffects.ScreenClose],
            sounds.PlayedNames);
    }

    [Fact]
    public void TypedLetter_IsHeardAsSetDown_AndBackspaceAsTakenBack()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        player.Deal("CAT");
        var sounds = player.Host.Sounds;
        sounds.Clear();

        player.Host.TypeText("c");
        player.Host.RunSeconds(Pause);
        player.Host.KeyPress(Key.Backspace);
        player.Host.RunSeconds(Pause);

        // A lone C is no word, hence the fail marker. Taking it back leaves nothing to judge, so
        // no marker follows.
        Assert.Equal([SoundEffects.Drop, SoundEffects.FailMarker, SoundEffects.TakeBack], sounds.PlayedNames);
    }

    [Fact]
    public void PlacedLetter_CarriedToAnotherCell_IsHeardTakenBackAndSetDown()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        player.Deal("C");
        player.Place(0, -1, 0);
        player.Host.RunSeconds(Pause);
        var sounds = player.Host.Sounds;
        sounds.Clear();

        player.Carry(-1, 0, 1, 0);
        player.Host.RunSeconds(Pause);

        // The carry begins with a take-back and not a pick-up, because the letter comes from a
        // cell and not from the rack.
        Assert.Equal([SoundEffects.TakeBack, SoundEffects.Drop, SoundEffects.FailMarker], sounds.PlayedNames);
    }

    [Fact]
    public void Exchange_SoundsTheScreenItsTilesTheChangeAndTheClosing()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        PlayFirstTurn(player);
        // A turn has been played, so the exchange is no longer the free one of a new game and
        // needs coins.
        player.Host.Find<CoinManager>()!.SetCoin(50);
        player.Deal("DB");
        var sounds = player.Host.Sounds;
        sounds.Clear();

        // Four button sounds follow: one to open the screen, one for each of the two tiles and one
        // to make the exchange.
        new ExchangeScreenPlayer(player).Exchange(0, 1);
        player.Host.RunSeconds(0.5);

        // the exchange's own reactions close the screen before the sounds hear of the exchange: both in one frame
        Assert.Equal(
            [
                SoundEffects.Button, SoundEffects.ScreenOpen, SoundEffects.Button, SoundEffects.Button,
                SoundEffects.Button, SoundEffects.ScreenClose, SoundEffects.Exchange,
            ],
            sounds.PlayedNames);
    }

    [Theory]
    [InlineData(Languages.English, "Sound off")]
    [InlineData(Languages.Turkish, "Ses kapalı")]
    public void F4_ShowsTheSoundOffInTheLanguageInPlay(Languages language, string shown)
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path, startLanguage: language);
        player.Start();

        player.Host.KeyPress(Key.F4);
        player.Host.RunFrames(2);

        Assert.Equal(shown, Indicator(player).Text);
        // The text alone would pass on a hidden label, so its scale is checked too.
        Assert.True(Indicator(player).Transform.LocalScale.X > 0);
    }

    [Fact]
    public void Indicator_FollowsAMuteSetFromElsewhere_AndAReloadedSceneLeavesNoListenerBehind()
    {
        using var folder = new TestFolder();
        using var player = new Player(folder.Path);
        player.Start();
        var sound = player.Host.Loop.Sound;
        // Counted with the scene loaded once. If the old indicator stayed subscribed after the
        // reload, the count at the end would be higher.
        var listeners = sound.OnVolumeChanged.Count;

        sound.IsMuted = true;
        // No frame runs between the change and this check, so the indicator must react to the
        // event itself.
        Assert.Equal("Sound off", Indicator(player).Text);
        sound.IsMuted = false;
        Assert.Equal("", Indicator(player).Text);

        player.Host.LoadScene(GameScenes.Gameplay);
        player.Host.RunFrames(1);
        Assert.Equal(listeners, sound.OnVolumeChanged.Count);
    }

    /// <summary>
    /// Looked up on each call, because a scene load replaces the indicator and a label kept from
    /// before would belong to the old scene.
    /// </summary>
    private static Label Indicator(Player player) => player.Host.Find<SoundOffIndicator>()!.Indicator!;

    // CAT across the first row, confirmed, and the board grown
    private static void PlayFirstTurn(Player player, bool started = false)
    {
        if (!started)
        {
            player.Start();
        }

        PlaceWord(player, "CAT", -1, 0);
        player.Confirm();
        player.WaitForBoard();
    }

    /// <summary>
    /// Deals the word into the first slots and lays letter i from slot i at x + i, along one row.
    /// Unlike the player's own PlaceWord, it pauses after each tile, so that the marker sounds come
    /// between the tiles.
    /// </summary>
    private static void PlaceWord(Player player, string word, int x, int y)
    {
        player.Deal(word);
        for (var i = 0; i < word.Length; i++)
        {
            player.Place(i, x + i, y);
            player.Host.RunSeconds(Pause);
        }
    }
}
