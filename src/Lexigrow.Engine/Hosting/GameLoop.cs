using Lexigrow.Engine.Audio;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Resources;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Storage;
using Lexigrow.Engine.Timing;

namespace Lexigrow.Engine.Hosting;

/// <summary>
/// Runs the game one frame at a time. A frame: the clock advances, the pointer and the keyboard are read, the
/// components due to start start, the interface takes the pointer, every active component updates, then the
/// delayed calls, the routines and the tweens that are due run, and at its end a requested scene load happens and
/// the preference store writes its changes and the log its lines. Each loop is <see cref="Current"/> while it runs a
/// frame, loads a scene or closes, so that the game's static helpers reach the loop of the scene that asks, and two
/// loops on two threads play two independent games.
/// </summary>
public sealed class GameLoop : IDisposable
{
    // how many still frames in a row make the loop idle
    private const int SettleFrames = 3;

    // the flow's loop: it follows a game's code across awaits, and a thread that runs another loop never sees it
    private static readonly AsyncLocal<GameLoop?> CurrentLoop = new();
    private readonly Dictionary<Type, Component> singletons = [];
    private readonly Dictionary<Type, object> services = [];
    private readonly InterfaceInput interfaceInput = new();
    private readonly DrawListBuilder drawListBuilder = new();
    private bool disposed;

    // frames in a row that took no input and in which nothing moved, and the pointer as the last frame saw it
    private int stillFrames;
    private PointerSample lastPointer;

    // set once closing is over: until then the scene's last saves still reach this loop
    private bool closed;

    /// <summary>Creates the loop and makes it the current one of the calling flow until it is disposed.</summary>
    public GameLoop(GameLoopOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (Current is not null)
        {
            throw new InvalidOperationException("Only one game loop at a time is current on a thread; dispose the previous one first.");
        }

        DataDirectory = Path.GetFullPath(options.DataDirectory);
        Directory.CreateDirectory(DataDirectory);
        LogFile.Configure(Path.Combine(DataDirectory, "lexigrow.log"), options.LogToConsole, DiskFileSystem.Instance);
#pragma warning disable RS0030 // a game without a given seed takes one here; every draw after it comes from the seeded sources
        var seed = options.Seed ?? System.Random.Shared.Next();
#pragma warning restore RS0030
        Clock = new Clock(options.MachineTicks ? Clock.MachineTickCount : seed);
        Random = new System.Random(seed);
        EffectsRandom = new System.Random(unchecked(seed * 31 + 7));
        Screen = new Screen(options.ScreenWidth, options.ScreenHeight);
        SettlesBackgroundWork = options.SettlesBackgroundWork;
        Assets = new AssetStore(options.AssetsDirectory);
        Sound = options.Sound ?? new SoundRecorder();
        Scenes = new SceneManager(this);

        // the store tells of a damaged file as it reads it: its lines go to this loop's log
        CurrentLoop.Value = this;
        Preferences = new PreferenceStore(Path.Combine(DataDirectory, "prefs.json"), DiskFileSystem.Instance, Writer);
    }

    /// <summary>The loop that runs on the calling flow now, or none.</summary>
    public static GameLoop? Current => CurrentLoop.Value is { closed: false } loop ? loop : null;

    /// <summary>The folder of the preference store, the log and the crash reports.</summary>
    public string DataDirectory { get; }

    /// <summary>The log of this loop's game, in its data folder.</summary>
    public LogFile LogFile { get; } = new();

    /// <summary>The game clock.</summary>
    public Clock Clock { get; }

    /// <summary>The shared random source of the game's draws.</summary>
    public System.Random Random { get; }

    /// <summary>The random source of visual effects, apart so that effects never shift the game's draws.</summary>
    public System.Random EffectsRandom { get; }

    /// <summary>True when a frame waits for the work handed to a worker before it (the headless host's simulated time).</summary>
    public bool SettlesBackgroundWork { get; }

    /// <summary>The drawing area.</summary>
    public Screen Screen { get; }

    /// <summary>The pointer as read this frame.</summary>
    public Pointer Pointer { get; } = new();

    /// <summary>The keyboard as read this frame.</summary>
    public Keyboard Keyboard { get; } = new();

    /// <summary>True once the game asked to end; the window backend then ends its run as a closed window does.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>True when the game asked this frame for a picture of it; the window backend writes it once drawn.</summary>
    public bool IsScreenshotRequested { get; private set; }

    /// <summary>The key-value store kept in the data folder, written through <see cref="Writer"/>.</summary>
    public PreferenceStore Preferences { get; }

    /// <summary>Writes the loop's files off the frame, in order; closing the loop waits for the last write.</summary>
    public BackgroundWriter Writer { get; } = new();

    /// <summary>
    /// Writes the loop's large caches off the frame, apart from <see cref="Writer"/> so that a save never waits behind
    /// one; closing the loop waits for them too.
    /// </summary>
    public BackgroundWriter CacheWriter { get; } = new();

    /// <summary>The packaged resources.</summary>
    public AssetStore Assets { get; }

    /// <summary>The sound effects, kept for the whole run across scene reloads; the loop's creator owns it.</summary>
    public SoundService Sound { get; }

    /// <summary>The scenes and the loaded one.</summary>
    public SceneManager Scenes { get; }

    /// <summary>The commands of the latest built frame.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>What the window does to smooth edges, which its backend sets when it opens; unknown without a window.</summary>
    public EdgeSmoothing EdgeSmoothing { get; set; }

    /// <summary>
    /// True when the last few frames took no input and moved nothing (<see cref="Scene"/>'s tweens, starts and
    /// moving components, a routine waiting for the next frame, a scene load, the store's writes): frames would
    /// show the same picture, so a backend may stop running them until input comes or <see cref="SecondsUntilDue"/>
    /// passes. It waits a few frames so that what an input sets going in one frame and shows in the next is shown
    /// first.
    /// </summary>
    public bool IsIdle => stillFrames >= SettleFrames;

    /// <summary>
    /// Game seconds from now until the next delayed call or routine wait is due (0 when one is due already), or none
    /// while none waits: how long an idle loop may go without a frame before it needs one.
    /// </summary>
    public double? SecondsUntilDue => Scenes.Current?.NextDue() is { } due ? Math.Max(0, due - Clock.Time) : null;

    /// <summary>Raised at the end of every frame, after the scene load and the store's write.</summary>
    public Notification OnFrameEnded { get; } = new();

    /// <summary>Runs one frame of the given length with the given pointer sample and no keys.</summary>
    public void RunFrame(double seconds, PointerSample pointer) => RunFrame(seconds, pointer, default);

    /// <summary>Runs one frame of the given length with the given pointer and keyboard samples.</summary>
    public void RunFrame(double seconds, PointerSample pointer, KeyboardSample keyboard)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        using var scope = Enter();
        IsScreenshotRequested = false;
        Clock.Advance(seconds);
        Pointer.Read(pointer);
        Keyboard.Read(keyboard);
        if (Scenes.Current is { } scene)
        {
            scene.StartPending();
            LayoutCanvases(scene);
            interfaceInput.Dispatch(scene, Pointer);
            scene.UpdateComponents();
            scene.Timers.FireDue();
            scene.Routines.ResumeDue();
            scene.Tweens.Step();
            scene.Compact();
        }

        Scenes.EndOfFrame();
        Preferences.FlushIfChanged();
        LogFile.Flush();
        OnFrameEnded.Raise();
        stillFrames = IsStill(pointer, keyboard) ? stillFrames + 1 : 0;
        lastPointer = pointer;
    }

    /// <summary>Lets time pass without a frame, as while the loop sleeps; the next frame lasts it as well.</summary>
    internal void Sleep(double seconds) => Clock.Pass(seconds);

    /// <summary>Asks for the game to end, as the player closing the window would.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Asks for a picture of this frame into the screenshot folder; only a window can take one.</summary>
    public void RequestScreenshot() => IsScreenshotRequested = true;

    /// <summary>Builds the draw commands of the current scene into <see cref="DrawList"/>.</summary>
    public DrawList BuildDrawList()
    {
        using var scope = Enter();
        if (Scenes.Current is { } scene)
        {
            LayoutCanvases(scene);
            drawListBuilder.Build(scene, Screen, DrawList);
        }
        else
        {
            DrawList.Clear();
        }

        return DrawList;
    }

    /// <summary>Unloads the scene and writes the preference store, as closing the game does.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        var scope = Enter();
        try
        {
            Scenes.UnloadCurrent();
        }
        finally
        {
            try
            {
                // closing is a save of its own, even after a failed one, and waits for the writes handed over
                Preferences.WaitForWrites();
                if (Preferences.HasUnsavedChanges)
                {
                    Preferences.Flush();
                }

                // the files still being written belong to this data folder: the game ends once they are on the disk
                Writer.Dispose();
                CacheWriter.Dispose();
            }
            finally
            {
                // the log belongs to this loop's data folder; a line from a late background task must not recreate it
                LogFile.Configure(null, console: false, DiskFileSystem.Instance);
                closed = true;
                scope.Dispose();
                if (ReferenceEquals(CurrentLoop.Value, this))
                {
                    SetCurrent(null);
                }
            }
        }
    }

    /// <summary>Makes this loop the current one of the calling flow until the scope ends.</summary>
    public LoopScope Enter()
    {
        var previous = CurrentLoop.Value;
        if (ReferenceEquals(previous, this))
        {
            return default;
        }

        CurrentLoop.Value = this;
        return new LoopScope(previous, changed: true);
    }

    /// <summary>
    /// The loop's own instance of a game service, created on first use: what the game keeps for a whole run,
    /// across scene reloads, without sharing it with another loop.
    /// </summary>
    public T Service<T>()
        where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var service))
        {
            service = new T();
            services.Add(typeof(T), service);
        }

        return (T)service;
    }

    internal static void SetCurrent(GameLoop? loop) => CurrentLoop.Value = loop;

    /// <summary>The component of this loop that claimed the type's single place, or none.</summary>
    internal Component? SingletonOf(Type type) => singletons.GetValueOrDefault(type);

    /// <summary>Gives the type's single place to the component.</summary>
    internal void ClaimSingleton(Type type, Component component) => singletons[type] = component;

    private bool IsStill(PointerSample pointer, KeyboardSample keyboard)
    {
        var input = keyboard.Pressed.Count > 0 || keyboard.Text.Length > 0 || pointer != lastPointer
            || pointer.Primary || pointer.Secondary || pointer.Middle || pointer.Canceled || pointer.Wheel != 0;

        // a routine that waits for the next frame is due at once
        return !input && !Scenes.IsLoadPending && !Preferences.HasUnsavedChanges && !Preferences.IsWriting
            && Scenes.Current?.IsStill() != false && SecondsUntilDue is not (<= Clock.Tolerance);
    }

    private void LayoutCanvases(Scene scene)
    {
        var roots = scene.Roots;
        for (var r = 0; r < roots.Count; r++)
        {
            var root = roots[r];
            root.GetComponent<Canvas>()?.Layout(Screen);
        }
    }
}
