using BenchmarkDotNet.Attributes;
using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Common;

namespace Lexigrow.Benchmarks;

/// <summary>
/// One frame of the game without the graphics card: the frame's update and the building of its draw list. The
/// board is a continued English game of 31 x 31 locked letters (<see cref="LargeBoard"/>), zoomed out to show all
/// of it, with a coin in flight from every cell of columns -3 to 3 and of row 0, the most a turn of seven letters
/// can pay on it (241 coins). The flights are made to last far longer than the measurement, so every frame
/// measured moves all of them. A pan's frame moves the camera as well, by a hundredth of a cell one way and back,
/// so that its still layer is gathered again every frame, as in every frame of a drag.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    /// <summary>The coins flying in every measured frame.</summary>
    public const int Coins = (7 * LargeBoard.Side) + LargeBoard.Side - 7;

    private string dataDirectory = null!;
    private GameHost host = null!;
    private Engine.Scenes.Transform camera = null!;
    private float step = 0.01f;

    [GlobalSetup]
    public void Setup()
    {
        dataDirectory = Directory.CreateTempSubdirectory("lexigrow-bench-").FullName;
        LargeBoard.Write(dataDirectory, Languages.English, roomForTurn: false);
        host = LargeBoard.Continue(dataDirectory, Languages.English);
        LargeBoard.ShowWhole(host);
        var flight = host.Find<CoinGenerationManager>()!;
        flight.MoveToCoinTime = 1e6f;
        foreach (var cell in host.Find<LetterManager>()!.AllLetters)
        {
            if (cell.X is >= -3 and <= 3 || cell.Y == 0)
            {
                cell.GenerateCoin();
            }
        }

        // past the coins' pop: from here on they only fly
        host.RunSeconds(1);
        camera = host.Find<Engine.Presentation.Camera>()!.Transform;
        if (flight.CoinParent!.Children.Count != Coins)
        {
            throw new InvalidOperationException("The coins are not all in flight.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        Directory.Delete(dataDirectory, recursive: true);
    }

    [Benchmark]
    public int Frame()
    {
        host.RunFrames(1);
        return host.Loop.BuildDrawList().Count;
    }

    [Benchmark]
    public int PanFrame()
    {
        camera.LocalPosition += new Engine.Vec3(step, 0, 0);
        step = -step;
        host.RunFrames(1);
        return host.Loop.BuildDrawList().Count;
    }
}
