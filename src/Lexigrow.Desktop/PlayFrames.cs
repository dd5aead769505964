using Lexigrow.Engine.Hosting;

namespace Lexigrow.Desktop;

/// <summary>
/// Records the times of frames of play only, from the first frame with the board built, and ends the run once it
/// holds the number asked for: the start screen and the board's building are left out of a timed run.
/// </summary>
public sealed class PlayFrames
{
    private readonly GameLoop loop;
    private readonly FrameTimes times;
    private readonly int wanted;
    private readonly BuiltBoard board;

    /// <summary>A record of the loop's frames of play into the times, until it holds <paramref name="wanted"/>.</summary>
    public PlayFrames(GameLoop loop, FrameTimes times, int wanted)
    {
        this.loop = loop;
        this.times = times;
        this.wanted = wanted;
        board = new BuiltBoard(loop);
    }

    /// <summary>Records the frame when it is one of play, and asks the loop to end after the last one wanted.</summary>
    public void Add(TimeSpan frame)
    {
        if (!board.IsBuilt || times.Count >= wanted)
        {
            return;
        }

        times.Add(frame);
        if (times.Count == wanted)
        {
            loop.RequestQuit();
        }
    }
}
