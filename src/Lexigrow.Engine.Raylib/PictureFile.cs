using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// PNG pictures read and written through .NET's files rather than raylib's: raylib opens a path with the C
/// library, which on Windows takes it in the system's code page, so a folder named in other letters (a Turkish
/// user name) could not be read from or written to.
/// </summary>
internal static unsafe class PictureFile
{
    /// <summary>The picture in the file, or an invalid image when the file cannot be read or is no PNG.</summary>
    public static Image Load(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return default;
        }

        return LoadImageFromMemory(".png", bytes);
    }

    /// <summary>Writes the image as a PNG file; false when raylib cannot encode it. A failing write throws.</summary>
    public static bool Save(Image image, string path)
    {
        int length;
        byte* encoded;
        fixed (byte* type = ".png\0"u8)
        {
            encoded = ExportImageToMemory(image, (sbyte*)type, &length);
        }

        if (encoded is null)
        {
            return false;
        }

        try
        {
            using var file = File.Create(path);
            file.Write(new ReadOnlySpan<byte>(encoded, length));
        }
        finally
        {
            MemFree(encoded);
        }

        return true;
    }
}
