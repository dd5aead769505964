using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;
using Lexigrow.Scenes;
using Lexigrow.Tests.Board;

namespace Lexigrow.Tests.Performance;

/// <summary>
/// A frame in steady state allocates nothing: its update and the building of its draw list, on the largest board
/// full of locked letters with coins in flight, while nothing is pressed, while a rack tile is carried over the
/// board and while the board is dragged. A frame that allocated would sooner or later stop the game for a
/// collection.
/// </summary>
public sealed class FrameAllocationTests
{
    private const int Side = 31;
    private const int MeasuredFrames = 100;

    public enum Gesture
    {
        None,
        CarryTile,
        DragBoard,
    }

    [Theory]
    [InlineData(Gesture.None)]
    [InlineData(Gesture.CarryTile)]
    [InlineData(Gesture.DragBoard)]
    public void SteadyFrames_OnAFullLargestBoardWithCoinsInFlight_AllocateNothing(Gesture gesture)
    {
        using var game = BoardGame.Continue(GameplayRules.Growth.Find(step => step.Size == Side)!.WrittenWordNumber, FullBoard());
        var host = game.Player.Host;
        Assert.Equal(Side * Side, game.Letters.AllLetters.Count);
        Assert.False(host.Find<CameraManager>()!.IsLocked);
        var flight = host.Find<CoinGenerationManager>()!;
        flight.MoveToCoinTime = 1000;
        foreach (var cell in game.Letters.AllLetters)
        {
            if (cell.Y == 0)
            {
                cell.GenerateCoin();
            }
        }

        host.RunSeconds(1);
        var (x, y) = gesture == Gesture.CarryTile ? host.ScreenPointOf(game.Player.Tile(3)) : (270f, 480f);
        if (gesture != Gesture.None)
        {
            host.PointerDown(x, y);
            host.RunFrames(1);

            // the whole way is scripted before the frames are measured: the script's queue grows as it is written
            for (var i = 1; i <= 2 * MeasuredFrames; i++)
            {
                host.PointerMove(x + (i % 40), y - i);
            }
        }

        RunFrames(host, MeasuredFrames);
        var camera = Camera.OfLoadedScene!.Transform.WorldPosition;
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(host, MeasuredFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Side, flight.CoinParent!.Children.Count);
        Assert.Equal(gesture == Gesture.CarryTile, game.Letters.CarriedLetter is not null);
        Assert.Equal(gesture == Gesture.DragBoard, Camera.OfLoadedScene!.Transform.WorldPosition != camera);
        Assert.Equal(0, allocated);
    }

    private static void RunFrames(GameHost host, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.RunFrames(1);
            host.Loop.BuildDrawList();
        }
    }

    private static List<LetterSaveData> FullBoard()
    {
        var letters = new List<LetterSaveData>(Side * Side);
        for (var x = -(Side / 2); x <= Side / 2; x++)
        {
            for (var y = -(Side / 2); y <= Side / 2; y++)
            {
                letters.Add(new LetterSaveData(x, y, ((char)('A' + ((x + (3 * y) + 100) % 26))).ToString()));
            }
        }

        return letters;
    }
}
