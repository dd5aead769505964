/*
 * Opens a raylib window of its own and redraws one message over a gradient until something ends
 * the loop. `Show` blocks its caller for that whole time. The time limit and the three signal
 * handlers all cancel one shared token source, which the loop checks before each frame along with
 * the window's own close request. Leaving the loop disposes everything in reverse order of
 * creation.
 */
using System.Runtime.InteropServices;
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// A small window that shows one message and nothing else, until the player closes it, the time is up, or an
/// interrupt, terminate or hang-up signal comes.
/// </summary>
public static class NoticeWindow
{
    private const int Width = 520;
    private const int Height = 200;
    private const float FontSize = 19;
    private const float Margin = 24;

    private static readonly Color Top = Color.FromRgb(0x1E3157);
    private static readonly Color Bottom = Color.FromRgb(0x0C1429);
    private static readonly Color Ink = Color.FromRgb(0xF4F1EA);

    /// <summary>Shows the message, one line per line feed, in a window with the settings' title, fonts and icon.</summary>
    public static void Show(WindowSettings settings, string message, TimeSpan duration)
    {
        ArgumentNullException.ThrowIfNull(settings);
        // The source cancels itself after the duration, counted from here, so the time spent
        // opening the window is part of it.
        using var closing = new CancellationTokenSource(duration);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context => Close(context, closing));
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => Close(context, closing));
        using var hangup = PosixSignalRegistration.Create(PosixSignal.SIGHUP, context => Close(context, closing));
        using var window = NativeWindow.Open(settings with
        {
            Placement = new WindowPlacement { Width = Width, Height = Height },
            MinWidth = Width,
            MinHeight = Height,
        });
        // Created after the window and so disposed before it, while the graphics context its fonts
        // live in still exists.
        using var renderer = new DrawListRenderer(settings.RegularFontPath, settings.BoldFontPath);

        // a still message needs few frames
        Raylib_cs.Raylib.SetTargetFPS(30);
        var list = new DrawList();
        while (!window.CloseRequested && !closing.IsCancellationRequested)
        {
            var width = window.RenderWidth;
            var height = window.RenderHeight;
            // The constants are logical pixels: at a scale of 2 the 520 wide window has 1040
            // render pixels, the text gets 1040 - 2 * 24 * 2 = 944 of them, and the font size
            // becomes 38.
            var scale = window.LogicalToRender.Y;
            list.Clear();
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Gradient,
                Center = new Vec2(width * 0.5f, height * 0.5f),
                Size = new Vec2(width, height),
                Color = Top,
                ColorBottom = Bottom,
            });
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Text,
                Center = new Vec2(width * 0.5f, height * 0.5f),
                Size = new Vec2(width - (2 * Margin * scale), height),
                Color = Ink,
                Text = message,
                FontSize = FontSize * scale,
                Align = TextAlign.Center,
                ShrinkToFit = true,
            });
            window.BeginFrame(covered: false);
            renderer.Draw(list, height);
            window.EndFrame();
        }
    }

    private static void Close(PosixSignalContext context, CancellationTokenSource closing)
    {
        // Stops the signal's default action, which would end the process before the window and
        // renderer are disposed.
        context.Cancel = true;
        closing.Cancel();
    }
}
