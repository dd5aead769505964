using System.Numerics;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Presentation;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// The one raylib window of the process. Drawing happens in render pixels (the framebuffer's, which a high-DPI
/// screen makes larger than the window's logical size), with the origin at the top left. Full screen is a
/// borderless window over the whole monitor, which leaves the monitor's resolution as it is.
/// </summary>
internal sealed class NativeWindow : IDisposable
{
    // the size and position to go back to and to remember while the window fills the monitor
    private WindowPlacement windowed;

    private NativeWindow(WindowPlacement windowed, EdgeSmoothing edgeSmoothing)
    {
        this.windowed = windowed;
        EdgeSmoothing = edgeSmoothing;
    }

    /// <summary>Whether the window multisamples, and why not when it does not.</summary>
    public EdgeSmoothing EdgeSmoothing { get; }

    /// <summary>Width of the drawing area in render pixels.</summary>
    public int RenderWidth => GetRenderWidth();

    /// <summary>Height of the drawing area in render pixels.</summary>
    public int RenderHeight => GetRenderHeight();

    /// <summary>Render pixels per logical pixel, the unit raylib reports the mouse in.</summary>
    public Vector2 LogicalToRender => new(
        GetScreenWidth() > 0 ? (float)RenderWidth / GetScreenWidth() : 1,
        GetScreenHeight() > 0 ? (float)RenderHeight / GetScreenHeight() : 1);

    /// <summary>True once the player has asked to close the window.</summary>
    public bool CloseRequested => WindowShouldClose();

    /// <summary>True while the window fills its monitor.</summary>
    public static bool IsFullscreen => IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The window as it stands, to open it the same way next time.</summary>
    public WindowPlacement Placement => IsFullscreen ? windowed with { Fullscreen = true } : ReadWindowed();

    /// <summary>Opens the window; the configuration flags only count when set before it opens.</summary>
    public static NativeWindow Open(WindowSettings settings)
    {
        RaylibLog.Route();
        var multisampling = settings.Multisampling ?? !SoftwareRendering.IsLikely();
        var placement = settings.Placement;
        InitWith(settings, multisampling);
        var renderer = RendererName.Read();
        Log.Info($"OpenGL renderer: {renderer ?? "unknown"}");

        // the default is multisampling where a graphics card draws; a wrong guess is mended by opening the window
        // anew, the only time multisampling can be chosen
        if (settings.Multisampling is null && renderer is not null && RendererName.IsSoftware(renderer) == multisampling)
        {
            CloseWindow();
            multisampling = !multisampling;
            InitWith(settings, multisampling);
        }

        // left off by default, it is off because the driver draws in software
        var software = settings.Multisampling is null && !multisampling;
        X11Display.Release();
        Log.Info($"Multisampling {(multisampling ? "on" : "off")}{(settings.Multisampling is null ? " (the driver's default)" : "")}");
        SetWindowMinSize(settings.MinWidth, settings.MinHeight);
        PlaceOnScreen(placement);
        if (settings.IconPath is { } icon)
        {
            SetIcon(icon);
        }

        // the game decides what Escape does
        SetExitKey(KeyboardKey.Null);

        // shapes are emitted in either winding once turned, so none may be culled
        Rlgl.DisableBackfaceCulling();
        var window = new NativeWindow(ReadWindowed(), multisampling ? EdgeSmoothing.Multisampled : software ? EdgeSmoothing.OffInSoftware : EdgeSmoothing.Off);
        if (placement.Fullscreen)
        {
            window.ToggleFullscreen();
        }

        return window;
    }

    private static void InitWith(WindowSettings settings, bool multisampling)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        flags |= multisampling ? ConfigFlags.Msaa4xHint : 0;
        SetConfigFlags(settings.VSync ? flags | ConfigFlags.VSyncHint : flags);
        InitWindow(settings.Placement.Width, settings.Placement.Height, settings.Title);
        if (!IsWindowReady())
        {
            X11Display.Release();
            throw new InvalidOperationException("The window could not be opened: no display or no OpenGL 3.3 driver.");
        }
    }

    /// <summary>Makes the window fill its monitor, or gives it back its size and position.</summary>
    public void ToggleFullscreen()
    {
        if (!IsFullscreen)
        {
            windowed = ReadWindowed();
        }

        ToggleBorderlessWindowed();
    }

    /// <summary>
    /// Starts a frame's drawing in render pixels, clearing the frame first unless the frame's first drawing covers
    /// all of it.
    /// </summary>
    public void BeginFrame(bool covered)
    {
        BeginDrawing();

        // raylib scales logical pixels up to the framebuffer; the engine already works in render pixels
        Rlgl.LoadIdentity();
        if (!covered)
        {
            ClearBackground(Raylib_cs.Color.Black);
        }
    }

    /// <summary>Shows the frame and polls the input for the next one.</summary>
    public void EndFrame() => EndDrawing();

    /// <summary>Closes the window.</summary>
    public void Dispose() => CloseWindow();

    private static WindowPlacement ReadWindowed()
    {
        var position = GetWindowPosition();
        return new WindowPlacement { Width = GetScreenWidth(), Height = GetScreenHeight(), X = (int)position.X, Y = (int)position.Y };
    }

    // a remembered position is taken only where a monitor still shows the window: monitors come and go
    private static void PlaceOnScreen(WindowPlacement placement)
    {
        if (placement.X is not { } x || placement.Y is not { } y)
        {
            return;
        }

        if (placement.IsPositionShownOn(Monitors()))
        {
            SetWindowPosition(x, y);
        }
        else
        {
            Log.Info($"The window position {x}, {y} lies off every monitor; the window opens where the desktop puts it.");
        }
    }

    private static List<MonitorArea> Monitors()
    {
        var monitors = new List<MonitorArea>();
        for (var i = 0; i < GetMonitorCount(); i++)
        {
            var position = GetMonitorPosition(i);
            monitors.Add(new MonitorArea((int)position.X, (int)position.Y, GetMonitorWidth(i), GetMonitorHeight(i)));
        }

        return monitors;
    }

    private static void SetIcon(string path)
    {
        var image = PictureFile.Load(path);
        if (!IsImageValid(image))
        {
            Log.Error($"The window icon {path} could not be loaded; the window has none.");
            return;
        }

        // the window system takes the icon as 8-bit RGBA
        ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        SetWindowIcon(image);
        UnloadImage(image);
    }
}
