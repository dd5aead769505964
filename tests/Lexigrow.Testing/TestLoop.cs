using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Testing;

/// <summary>
/// A game loop on a data folder of its own, driven by the headless backend at a fixed frame length, with a scene
/// that the test builds. Disposing it disposes the loop, detaches the log from the folder and deletes the folder.
/// </summary>
public sealed class TestLoop : IDisposable
{
    public const string SceneName = "Test";

    private readonly TestFolder folder = new();
    private readonly double frameSeconds;

    public TestLoop(double frameSeconds = 0.1, int screenWidth = 540, int screenHeight = 960, int seed = 1, bool sleepsWhenIdle = false)
    {
        this.frameSeconds = frameSeconds;
        Loop = new GameLoop(new GameLoopOptions
        {
            DataDirectory = folder.Path,
            AssetsDirectory = folder.Path,
            Seed = seed,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
        });
        Backend = new HeadlessBackend(Loop, frameSeconds) { SleepsWhenIdle = sleepsWhenIdle };
    }

    public GameLoop Loop { get; }

    public HeadlessBackend Backend { get; }

    public string Folder => folder.Path;

    /// <summary>The loaded scene.</summary>
    public Scene Scene => Loop.Scenes.Current ?? throw new InvalidOperationException("No scene is loaded.");

    /// <summary>The frames begun so far.</summary>
    public long Frame => Loop.Clock.FrameCount;

    /// <summary>A loop at sixty frames a second, as the game runs, with the builder's scene (or an empty one) loaded.</summary>
    public static TestLoop Of(Action<Scene>? build = null, int seed = 1)
    {
        var loop = new TestLoop(1 / 60.0, seed: seed);
        loop.Load(scene => build?.Invoke(scene));
        return loop;
    }

    /// <summary>Registers the builder as the test scene and loads it now.</summary>
    public Scene Load(Action<Scene> build)
    {
        Loop.Scenes.Register(SceneName, build);
        return Loop.Scenes.LoadNow(SceneName);
    }

    /// <summary>Frames enough for the given seconds to have passed, with one to spare.</summary>
    public int FramesFor(double seconds) => (int)Math.Ceiling(seconds / frameSeconds) + 1;

    public void RunFrames(int frames = 1) => Backend.RunFrames(frames);

    public void Dispose()
    {
        try
        {
            Loop.Dispose();
        }
        finally
        {
            // the log outlives the loop: a late line from another test's worker thread must not land in the folder
            Log.Configure(null, console: false);
            folder.Dispose();
        }
    }
}
