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
    private readonly TestLoop engine = new(1 / 60.0);

    public InputScene(params ClickEventsController[] controllers)
    {
        var recorders = new List<InputRecorder>();
        engine.Load(scene =>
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
        Recorders = recorders;
    }

    public GameLoop Loop => engine.Loop;

    public HeadlessBackend Backend => engine.Backend;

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

    public void Dispose() => engine.Dispose();
}
