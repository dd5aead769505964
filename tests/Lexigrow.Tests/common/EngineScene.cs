using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Tests.Common;

/// <summary>A game loop with one loaded scene, driven frame by frame, in a temporary data folder deleted afterwards.</summary>
internal sealed class EngineScene : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    private readonly string folder;

    public EngineScene(Action<Scene>? build = null, int seed = 1)
    {
        folder = Path.Combine(Path.GetTempPath(), "lexigrow-common-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Loop = new GameLoop(new GameLoopOptions { DataDirectory = folder, AssetsDirectory = folder, Seed = seed });
        Loop.Scenes.Register("T", scene => build?.Invoke(scene));
        Scene = Loop.Scenes.LoadNow("T");
        Backend = new HeadlessBackend(Loop, FrameSeconds);
    }

    public GameLoop Loop { get; }

    public Scene Scene { get; }

    public HeadlessBackend Backend { get; }

    /// <summary>Frames enough for the given seconds to have passed, with one to spare.</summary>
    public static int FramesFor(double seconds) => (int)Math.Ceiling(seconds / FrameSeconds) + 1;

    public void RunFrames(int frames) => Backend.RunFrames(frames);

    public void Dispose()
    {
        Loop.Dispose();

        // the log outlives the loop: a late line from another test's worker thread must not land in here
        Log.Configure(null, console: false);
        Directory.Delete(folder, recursive: true);
    }
}
