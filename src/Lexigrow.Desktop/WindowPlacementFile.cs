using System.Text.Json;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Raylib;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Desktop;

/// <summary>
/// The window's size, position and full screen, kept for the next start in a small settings file of the data
/// folder, apart from the saved games. It is written when the window closes, atomically: a temporary file is
/// written and flushed to disk, then renamed over the old one. A file that cannot be read is passed over with
/// one log line, and the window opens as on a first start.
/// </summary>
public static class WindowPlacementFile
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "window.json";

    // a size, a position and a flag; anything larger is not this file
    private const long Limit = 64 * 1024;

    /// <summary>The remembered placement, or none when there is no file or it cannot be read.</summary>
    public static WindowPlacement? Read(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            if (SmallDataFile.Read(path, Limit, DiskFileSystem.Instance) is not { } bytes)
            {
                return null;
            }

            var placement = JsonSerializer.Deserialize(bytes, WindowPlacementJson.Default.WindowPlacement)
                ?? throw new JsonException("it holds no settings");
            if (!WindowPlacement.IsSizeAllowed(placement.Width, placement.Height))
            {
                throw new JsonException($"{placement.Width}x{placement.Height} is not a window size");
            }

            return placement;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The window settings {path} could not be read ({e.Message}); the window opens at its usual size.");
            return null;
        }
    }

    /// <summary>Writes the placement; a failure to write is logged and the game goes on.</summary>
    public static void Write(string dataDirectory, WindowPlacement placement)
    {
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            AtomicFile.Write(path, stream => JsonSerializer.Serialize(stream, placement, WindowPlacementJson.Default.WindowPlacement));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The window settings could not be written to {path}: {e.Message}");
        }
    }
}
