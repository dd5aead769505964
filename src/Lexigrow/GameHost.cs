using Lexigrow.Engine.Audio;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Scenes;

namespace Lexigrow;

/// <summary>
/// The game without a window: simulated time, a scripted pointer and keyboard, the real scenes. One host at a time
/// per thread; hosts on two threads play two independent games, each reaching only its own loop; disposing it writes the preference store, as closing the window does, and destroys its scene.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly GameLoop loop;
    private readonly HeadlessBackend backend;

    private GameHost(GameHostOptions options)
    {
        loop = new GameLoop(new GameLoopOptions
        {
            DataDirectory = options.DataDirectory,
            AssetsDirectory = GameAssets.Directory,
            Seed = options.Seed,
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            Sound = Sounds,

            // simulated time stands still while a worker works: the frame after it was handed the work waits for it
            SettlesBackgroundWork = true,
        });
        GameScenes.Register(loop, options.StartLanguage, options.LetterDraw);
        backend = new HeadlessBackend(loop, options.FrameSeconds) { SleepsWhenIdle = options.SleepsWhenIdle };
    }

    /// <summary>Creates a host on a simulated screen; its data folder holds the store and the reports.</summary>
    public static GameHost CreateHeadless(GameHostOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        return new GameHost(options);
    }

    /// <summary>Simulated seconds since creation, a sleep since the last frame included.</summary>
    public double Time => loop.Clock.Time;

    /// <summary>Frames run since creation; fewer than the frame lengths passed when the host sleeps while idle.</summary>
    public long FramesRun => loop.Clock.FrameCount;

    /// <summary>The folder of the preference store and the crash reports.</summary>
    public string DataDirectory => loop.DataDirectory;

    /// <summary>The effects the game played, in order: the host has no speakers, it records them.</summary>
    public SoundRecorder Sounds { get; } = new();

    /// <summary>The game loop the host drives.</summary>
    public GameLoop Loop => loop;

    /// <summary>Loads a scene as a real start would.</summary>
    public void LoadScene(string name) => loop.Scenes.LoadNow(name);

    /// <summary>Lets frame lengths pass; each runs a frame that advances the clock, unless the host sleeps.</summary>
    public void RunFrames(int frames = 1) => backend.RunFrames(frames);

    /// <summary>Runs frames until at least that much simulated time has passed.</summary>
    public void RunSeconds(double seconds)
    {
        var end = Time + seconds - 1e-9;
        while (Time < end)
        {
            backend.RunFrames(1);
        }
    }

    /// <summary>The first touch goes down at the screen point (pixels, origin bottom left), in the next frame.</summary>
    public void PointerDown(float x, float y) => backend.Down(x, y);

    /// <summary>The touch moves to the screen point, in the next frame.</summary>
    public void PointerMove(float x, float y) => backend.Move(x, y);

    /// <summary>The touch comes up, in the next frame.</summary>
    public void PointerUp() => backend.Up();

    /// <summary>The touch is canceled, in the next frame.</summary>
    public void PointerCancel() => backend.Cancel();

    /// <summary>The mouse wheel turns by the notches (positive away from the user), in the next frame.</summary>
    public void Scroll(float notches) => backend.Scroll(notches);

    /// <summary>The key goes down, in the next frame.</summary>
    public void KeyPress(Key key) => backend.Press(key);

    /// <summary>The key goes down and types the text, in the next frame, as a keystroke in a window does.</summary>
    public void KeyPress(Key key, string text) => backend.Press(key, text);

    /// <summary>The text is typed, all of it in the next frame, as the keyboard layout would give it.</summary>
    public void TypeText(string text) => backend.Type(text);

    /// <summary>True once the game asked to end, as a window would then close.</summary>
    public bool IsQuitRequested => loop.IsQuitRequested;

    /// <summary>Down, one frame, up, one frame.</summary>
    public void Tap(float x, float y)
    {
        PointerDown(x, y);
        RunFrames(1);
        PointerUp();
        RunFrames(1);
    }

    /// <summary>Down at the start, one frame; then the steps of the way, one frame each; then up, one frame.</summary>
    public void Drag(float fromX, float fromY, float toX, float toY, int steps = 8)
    {
        PointerDown(fromX, fromY);
        RunFrames(1);
        var count = Math.Max(1, steps);
        for (var i = 1; i <= count; i++)
        {
            var t = (float)i / count;
            PointerMove(fromX + ((toX - fromX) * t), fromY + ((toY - fromY) * t));
            RunFrames(1);
        }

        PointerUp();
        RunFrames(1);
    }

    /// <summary>The centre of an interface element, or the main camera's screen point of a world object.</summary>
    public (float X, float Y) ScreenPointOf(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        using var scope = loop.Enter();
        var world = component.Transform.WorldPosition;
        if (component.Transform is RectTransform)
        {
            return (world.X, world.Y);
        }

        var camera = Camera.OfLoadedScene ?? throw new InvalidOperationException("The scene has no camera.");
        var screen = camera.WorldToScreenPoint(world);
        return (screen.X, screen.Y);
    }

    /// <summary>The first component of the type in the loaded scene, in scene order, inactive objects included.</summary>
    public T? Find<T>()
        where T : Component => loop.Scenes.Current?.Find<T>();

    /// <summary>Every component of the type in the loaded scene, in scene order, inactive objects included.</summary>
    public IReadOnlyList<T> FindAll<T>()
        where T : Component => loop.Scenes.Current?.FindAll<T>() ?? [];

    /// <summary>Writes the preference store and destroys the scene.</summary>
    public void Dispose() => loop.Dispose();
}
