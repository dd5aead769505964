using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// The one raylib window of the process. Drawing happens in render pixels (the framebuffer's, which a high-DPI
/// screen makes larger than the window's logical size), with the origin at the top left.
/// </summary>
internal sealed class NativeWindow : IDisposable
{
    private NativeWindow()
    {
    }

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

    /// <summary>Opens the window; the configuration flags only count when set before it opens.</summary>
    public static NativeWindow Open(WindowSettings settings)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint | ConfigFlags.HighDpiWindow);
        InitWindow(settings.Width, settings.Height, settings.Title);
        if (!IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened: no display or no OpenGL 3.3 driver.");
        }

        SetWindowMinSize(settings.MinWidth, settings.MinHeight);

        // the game decides what Escape does
        SetExitKey(KeyboardKey.Null);

        // shapes are emitted in either winding once turned, so none may be culled
        Rlgl.DisableBackfaceCulling();
        return new NativeWindow();
    }

    /// <summary>Starts a frame's drawing in render pixels.</summary>
    public void BeginFrame()
    {
        BeginDrawing();

        // raylib scales logical pixels up to the framebuffer; the engine already works in render pixels
        Rlgl.LoadIdentity();
        ClearBackground(Raylib_cs.Color.Black);
    }

    /// <summary>Shows the frame and polls the input for the next one.</summary>
    public void EndFrame() => EndDrawing();

    /// <summary>Closes the window.</summary>
    public void Dispose() => CloseWindow();
}
