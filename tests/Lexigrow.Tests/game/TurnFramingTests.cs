using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Input;
using Lexigrow.Save;
using Lexigrow.Tests.Hints;
using static Lexigrow.Tests.Game.ZoomSteps;

namespace Lexigrow.Tests.Game;

// level 175 is 31 x 31, a board no window below about 1740 pixels high shows whole with cells of 28 pixels: the
// camera frames the last turn's words instead, at cells of 28 pixels unless the player chose a zoom
public sealed class TurnFramingTests
{
    private const float ReadablePixels = 28;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 1000)]
    [InlineData(1400, 600)]
    [InlineData(360, 480)]
    public void ConfirmedTurn_OnABoardTooBigToShowReadably_EndsFramedOnItsWordsAtAReadableSize(int width, int height)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(175, Languages.English));
        using var player = StartContinued(folder, width, height);
        var camera = Camera.OfLoadedScene!;
        Assert.Equal(ReadablePixels, camera.PixelsPerUnit, 2);

        PlayOffCentre(player);

        Assert.Equal(ReadablePixels, camera.PixelsPerUnit, 2);
        AssertCentredOn(camera, -2, 3);
    }

    [Fact]
    public void ConfirmedTurn_AfterThePlayersZoom_KeepsThatZoomAndFramesItsWords()
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(175, Languages.English));
        using var player = StartContinued(folder, 540, 960);
        var (camera, zoom) = (Camera.OfLoadedScene!, player.Host.Find<BoardZoom>()!);
        player.Host.TypeText("+");
        player.Host.RunFrames(2);
        var chosen = camera.OrthographicSize;
        Assert.True(chosen < 15, $"zoomed to {chosen}");

        PlayOffCentre(player);

        Assert.Equal(chosen, camera.OrthographicSize, 3);
        Assert.True(zoom.IsPlayerZoom);
        AssertCentredOn(camera, -2, 3);
    }

    // Home pressed just after the confirmation: the turn's framing comes while the glide out is under way, and keeps
    // the whole board the player asked for rather than the zoom the glide had reached
    [Fact]
    public void ConfirmedTurn_FramedWhileHomeGlidesOut_KeepsTheWholeBoard()
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(175, Languages.English));
        using var player = StartContinued(folder, 540, 960);
        var (host, camera, manager) = (player.Host, Camera.OfLoadedScene!, player.Host.Find<CameraManager>()!);
        player.WaitForBoard(settleSeconds: 0);
        player.PlaceWord("CAT", -3, 3, 1, 0);
        player.Confirm(settleSeconds: 0);
        host.RunSeconds(manager.CameraPositionCorrectionDelay * 0.5);
        host.KeyPress(Key.Home);
        host.RunSeconds(manager.CameraPositionCorrectionDelay + manager.ZoomOutDuration + 0.2);

        Assert.Equal(manager.GetOrtographicSize(), camera.OrthographicSize, 3);
        AssertCentredOn(camera, 0, 0);
    }

    // the turn is played in one window and the game continued in another: it opens on the turn's words, and the
    // keyboard's cursor stands on an empty cell beside them rather than in the board's far corner
    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 1000)]
    [InlineData(1400, 600)]
    [InlineData(360, 480)]
    public void ContinuedGame_OfABoardTooBigToShowReadably_OpensOnTheLastTurnsWords(int width, int height)
    {
        using var folder = new TestFolder().Store(() => Prefs.SetLevel(175, Languages.English));
        using (var first = StartContinued(folder, 540, 960))
        {
            PlayOffCentre(first);
            first.WaitForSave();
        }

        using var player = StartContinued(folder, width, height);
        player.WaitForBoard();
        var camera = Camera.OfLoadedScene!;
        Assert.Equal(ReadablePixels, camera.PixelsPerUnit, 2);
        AssertCentredOn(camera, -2, 3);

        var cursor = player.Host.Find<BoardCursor>()!;
        Assert.True(cursor.IsShown);
        Assert.Equal("", cursor.Cell!.LetterValue);
        var besideWords = new[] { -3, -2, -1 }.Any(x => Math.Abs(cursor.X - x) + Math.Abs(cursor.Y - 3) == 1);
        Assert.True(besideWords, $"the cursor at ({cursor.X}, {cursor.Y})");
    }

    // a game stored before the last turn's words were kept opens on its stored letters
    [Fact]
    public void ContinuedGame_StoredWithoutItsLastTurn_OpensOnItsStoredLetters()
    {
        using var folder = new TestFolder().Store(() =>
        {
            Prefs.SetLevel(175, Languages.English);
            Prefs.SaveWorldLetters([new(4, -5, "C"), new(5, -5, "A"), new(6, -5, "T"), new(6, -4, "O")], Languages.English);
        });
        using var player = StartContinued(folder, 540, 960);

        AssertCentredOn(Camera.OfLoadedScene!, 5, -4.5f);
    }

    // each language keeps its own last turn: a Turkish game continued after an English turn opens on its own letters
    [Fact]
    public void ContinuedGame_OfTheOtherLanguage_OpensOnItsOwnLettersNotOnTheLastEnglishTurn()
    {
        using var folder = new TestFolder().Store(() =>
        {
            Prefs.SetLevel(175, Languages.English);
            Prefs.SetLevel(175, Languages.Turkish);
            Prefs.SaveWorldLetters([new(4, -5, "K"), new(5, -5, "İ"), new(6, -5, "T"), new(7, -5, "A"), new(8, -5, "P")], Languages.Turkish);
        });
        using (var first = StartContinued(folder, 540, 960))
        {
            PlayOffCentre(first);
            first.WaitForSave();
        }

        using var player = new Player(folder.Path, seed: 5, 540, 960, Languages.Turkish);
        player.Start(continueGame: true);
        player.WaitForBoard();

        AssertCentredOn(Camera.OfLoadedScene!, 6, -5);
    }

    // zoomed in to cells of 64 pixels and dragged to the board's far corner, the camera shows nothing of the word in
    // the middle that the hint builds on
    [Fact]
    public void Hint_LaidOutOfAZoomedInView_BringsItsCellsIntoView()
    {
        using var game = HintGame.Continue(Languages.English, 175, [new(-1, 0, "C"), new(0, 0, "A"), new(1, 0, "T")], "SEROTAD", 5000);
        var (host, camera, manager) = (game.Host, Camera.OfLoadedScene!, game.Host.Find<CameraManager>()!);
        Repeat(host, "+");
        for (var step = 0; step < 4; step++)
        {
            PanBy(game.Player, -3, 3);
        }

        var framing = new BoardFraming(manager.OrtographicStart, manager.SizeStart);
        var half = framing.HalfFramed(camera.OrthographicSize);
        Assert.True(camera.Transform.WorldPosition.X - half > 2 && camera.Transform.WorldPosition.Y + half < -2, $"the camera at {camera.Transform.WorldPosition}");
        game.WaitForHint();

        host.KeyPress(Key.F2);
        host.RunSeconds(1);

        var position = camera.Transform.WorldPosition;
        Assert.NotEmpty(game.Letters.PlacedWorldLetters);
        Assert.All(game.Letters.PlacedWorldLetters, cell =>
        {
            Assert.InRange(cell.X, position.X - half + 0.499f, position.X + half - 0.499f);
            Assert.InRange(cell.Y, position.Y - half + 0.499f, position.Y + half - 0.499f);
        });
    }

    // a word across three cells left of and above the middle, in view from the middle of every window's framing
    private static void PlayOffCentre(Player player)
    {
        player.WaitForBoard(settleSeconds: 0);
        player.PlaceWord("CAT", -3, 3, 1, 0);
        Assert.Equal(3, player.Letters.PlacedWorldLetters.Count);
        var manager = player.Host.Find<CameraManager>()!;
        player.Confirm(settleSeconds: 0);
        player.Host.RunSeconds(manager.CameraPositionCorrectionDelay + manager.ZoomOutDuration + 0.2);
    }

    private static void AssertCentredOn(Camera camera, float x, float y)
    {
        Assert.Equal(x, camera.Transform.WorldPosition.X, 3);
        Assert.Equal(y, camera.Transform.WorldPosition.Y, 3);
    }
}
