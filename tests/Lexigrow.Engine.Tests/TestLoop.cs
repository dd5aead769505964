using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tests;

/// <summary>
/// A game loop on a temporary data folder, driven by the headless backend at a fixed frame length. Disposing it
/// disposes the loop, detaches the log from the folder and deletes the folder.
/// </summary>
public sealed class TestLoop : IDisposable
{
    public const string SceneName = "Test";

    private readonly TempFolder folder = new();

    public TestLoop(double frameSeconds = 0.1, int screenWidth = 540, int screenHeight = 960)
    {
        Loop = new GameLoop(new GameLoopOptions
        {
            DataDirectory = folder.Path,
            AssetsDirectory = folder.Path,
            Seed = 1,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
        });
        Backend = new HeadlessBackend(Loop, frameSeconds);
    }

    public GameLoop Loop { get; }

    public HeadlessBackend Backend { get; }

    public string Folder => folder.Path;

    /// <summary>The loaded scene.</summary>
    public Scene Scene => Loop.Scenes.Current ?? throw new InvalidOperationException("No scene is loaded.");

    /// <summary>The frames begun so far.</summary>
    public long Frame => Loop.Clock.FrameCount;

    /// <summary>Registers the builder as the test scene and loads it now.</summary>
    public Scene Load(Action<Scene> build)
    {
        Loop.Scenes.Register(SceneName, build);
        return Loop.Scenes.LoadNow(SceneName);
    }

    public void RunFrames(int frames = 1) => Backend.RunFrames(frames);

    public void Dispose()
    {
        try
        {
            Loop.Dispose();
        }
        finally
        {
            Log.Configure(null, console: false);
            folder.Dispose();
        }
    }
}
