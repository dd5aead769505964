using Lexigrow.Engine;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Input;

namespace Lexigrow.Tests.Input;

/// <summary>
/// A loaded scene with the main camera (size 5 on the default 540 by 960 screen: 96 pixels a unit), the given
/// input components and, after them, one recorder for each, in a temporary data folder deleted afterwards.
/// </summary>
internal sealed class InputScene : IDisposable
{
    private readonly string folder;

    public InputScene(params ClickEventsController[] controllers)
    {
        folder = Path.Combine(Path.GetTempPath(), "lexigrow-input-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Loop = new GameLoop(new GameLoopOptions { DataDirectory = folder, AssetsDirectory = folder, Seed = 1 });
        var recorders = new List<InputRecorder>();
        Loop.Scenes.Register("T", scene =>
        {
            Camera = scene.CreateObject("Main Camera").AddComponent(new Camera { OrthographicSize = 5 });
            foreach (var controller in controllers)
            {
                scene.CreateObject("Input").AddComponent(controller);
            }

            foreach (var controller in controllers)
            {
                recorders.Add(scene.CreateObject("Recorder").AddComponent(new InputRecorder(controller)));
            }
        });
        Loop.Scenes.LoadNow("T");
        Recorders = recorders;
        Backend = new HeadlessBackend(Loop, 1 / 60.0);
    }

    public GameLoop Loop { get; }

    public HeadlessBackend Backend { get; }

    public Camera Camera { get; private set; } = null!;

    public IReadOnlyList<InputRecorder> Recorders { get; }

    public InputRecorder Recorder => Recorders[0];

    /// <summary>Runs one frame and gives the names of what the first recorder saw in it.</summary>
    public List<string> Frame()
    {
        Recorder.Raised.Clear();
        Backend.RunFrames(1);
        return [.. Recorder.Names];
    }

    /// <summary>Runs one frame with the buttons as given, bypassing the scripted backend.</summary>
    public void Frame(Vec2 position, bool primary = false, bool secondary = false, bool middle = false) =>
        Loop.RunFrame(1 / 60.0, new PointerSample(position, primary, secondary, middle));

    public void Dispose()
    {
        Loop.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
