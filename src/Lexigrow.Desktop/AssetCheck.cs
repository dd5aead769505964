using Lexigrow.Common;
using Lexigrow.Engine.Resources;
using Lexigrow.Game;
using Lexigrow.Language;

namespace Lexigrow.Desktop;

/// <summary>
/// Looks over the packaged files the game cannot start without, before the window opens: both font faces, the
/// credits, the word list and the flag of every language. A broken install is then named in one line instead of failing later.
/// </summary>
public static class AssetCheck
{
    /// <summary>The font face of ordinary text, under the assets folder.</summary>
    public const string RegularFont = "Fonts/Nunito_600SemiBold.ttf";

    /// <summary>The credits the help shows, under the assets folder.</summary>
    public const string Credits = "Words/CREDITS.txt";

    /// <summary>The heavy font face of bold text and tile letters, under the assets folder.</summary>
    public const string BoldFont = "Fonts/Nunito_800ExtraBold.ttf";

    /// <summary>The first file that is missing, empty, unreadable or not what it should be, as one line naming it; none when all are sound.</summary>
    public static string? FindProblem(string assetsDirectory)
    {
        var problem = CheckFont(AssetManifest.PathOf(assetsDirectory, RegularFont)) ?? CheckFont(AssetManifest.PathOf(assetsDirectory, BoldFont))
            ?? CheckFile(AssetManifest.PathOf(assetsDirectory, Credits), out _);
        foreach (var language in Enum.GetValues<Languages>())
        {
            problem ??= CheckFile(AssetManifest.PathOf(assetsDirectory, ResourcePaths.GetWordsPath(language) + ".txt"), out _)
                ?? CheckFlag(AssetManifest.PathOf(assetsDirectory, $"{ResourcePaths.Flags}/{language}.png"));
        }

        return problem;
    }

    private static string? CheckFont(string path)
    {
        if (CheckFile(path, out _) is { } problem)
        {
            return problem;
        }

        try
        {
            return FontFileCheck.FindProblem(File.ReadAllBytes(path)) is { } damage ? $"{path} {damage}" : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{path} cannot be read: {e.Message}";
        }
    }

    private static string? CheckFlag(string path)
    {
        if (CheckFile(path, out _) is { } problem)
        {
            return problem;
        }

        try
        {
            PngHeader.ReadSize(path);
            return null;
        }
        catch (InvalidDataException e)
        {
            return e.Message;
        }
    }

    // present, not empty, and its first bytes can be read; a pipe or a device shows no size and is never opened
    private static string? CheckFile(string path, out byte[] head)
    {
        head = [];
        if (SmallFile.Resolve(path) is not FileInfo file)
        {
            return $"{path} is missing.";
        }

        if (file.Length == 0)
        {
            return $"{path} is empty.";
        }

        try
        {
            using var stream = File.OpenRead(file.FullName);
            var buffer = new byte[4];
            var read = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
            if (read == 0)
            {
                return $"{path} is empty.";
            }

            head = buffer[..read];
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{path} cannot be read: {e.Message}";
        }
    }
}
