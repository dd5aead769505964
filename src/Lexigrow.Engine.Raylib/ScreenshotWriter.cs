using System.Globalization;
using Lexigrow.Engine.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>Writes what the window shows as a PNG picture.</summary>
internal static class ScreenshotWriter
{
#pragma warning disable RS0030 // a picture the player takes is named for when, on the machine, it was taken
    /// <summary>A file in the folder named after the current UTC time.</summary>
    public static string TimestampedPath(string folder) =>
        Path.Combine(folder, DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH-mm-ss.fff'Z'", CultureInfo.InvariantCulture) + ".png");
#pragma warning restore RS0030

    /// <summary>
    /// Writes the frame drawn so far to the path, creating its folder; call it before the frame is shown, while
    /// the back buffer still holds the frame. False when the file could not be written.
    /// </summary>
    public static bool Write(string path)
    {
        var fullPath = Path.GetFullPath(path);
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
            if (!PictureFile.Save(image, fullPath))
            {
                Log.Error($"The screenshot could not be written to {fullPath}.");
                return false;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be written to {fullPath}: {e.Message}");
            return false;
        }
        finally
        {
            UnloadImage(image);
        }

        Log.Info($"Screenshot of {image.Width} x {image.Height} pixels written to {fullPath}");
        return true;
    }
}
