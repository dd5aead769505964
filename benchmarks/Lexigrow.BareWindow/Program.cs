using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.BareWindow;

/// <summary>
/// The floor of the window measurements: an empty Raylib-cs window of the game's size and flags that clears
/// itself each frame. "--frames N" runs N frames as fast as they draw and prints their p50 and p99 in the line
/// the game prints; "--startup-time" prints the time from the process's start to the first frame shown;
/// "--msaa on|off" and "--size WxH" as the game takes them. With "--picture" each frame also copies one opaque
/// picture of the window's size onto it, as the game copies its still layer: the floor of any frame that shows
/// a drawn picture rather than only clearing.
/// </summary>
public static class Program
{
#pragma warning disable RS0030 // a measurement of real time, outside the game, writing its figures to the console
    /// <summary>Opens the window, runs its frames and prints what was asked.</summary>
    public static int Main(string[] args)
    {
        var frames = int.Parse(Value(args, "--frames") ?? "1", CultureInfo.InvariantCulture);
        var size = (Value(args, "--size") ?? "540x960").Split('x');
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        flags |= Value(args, "--msaa") == "on" ? ConfigFlags.Msaa4xHint : 0;
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(flags);
        InitWindow(int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture), "Bare window");
        var times = new double[frames];
        var picture = args.Contains("--picture") ? Picture() : default;
        for (var i = 0; i < frames && !WindowShouldClose(); i++)
        {
            var start = Stopwatch.GetTimestamp();
            BeginDrawing();
            ClearBackground(Color.Black);
            if (picture.Id != 0)
            {
                Copy(picture.Texture);
            }

            EndDrawing();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i == 0 && args.Contains("--startup-time"))
            {
                using var process = Process.GetCurrentProcess();
                var elapsed = DateTime.UtcNow - process.StartTime.ToUniversalTime();
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Start-up: {elapsed.TotalMilliseconds:0} ms from the start of the process to the first frame shown."));
            }
        }

        if (picture.Id != 0)
        {
            UnloadRenderTexture(picture);
        }

        CloseWindow();
        if (frames > 1)
        {
            Array.Sort(times);
            double At(double percent) => times[Math.Max((int)Math.Ceiling(percent / 100 * times.Length), 1) - 1];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{frames} frames, frame time in ms: p50 {At(50):0.000}, p99 {At(99):0.000}, mean {times.Average():0.000}, max {times[^1]:0.000}"));
        }

        return 0;
    }
#pragma warning restore RS0030

    // a picture with something in it, drawn once, the size of the window's drawing area
    private static RenderTexture2D Picture()
    {
        var picture = LoadRenderTexture(GetRenderWidth(), GetRenderHeight());
        BeginTextureMode(picture);
        ClearBackground(Color.SkyBlue);
        DrawCircle(picture.Texture.Width / 2, picture.Texture.Height / 2, picture.Texture.Width / 4f, Color.Gold);
        EndTextureMode();
        return picture;
    }

    // with no blending, as an opaque layer is copied; a render texture's rows run bottom up
    private static void Copy(Texture2D texture)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), new Rectangle(0, 0, texture.Width, texture.Height), System.Numerics.Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private static string? Value(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
