using System.Buffers.Binary;
using System.Text;
using Lexigrow.Engine.Hosting;

namespace Lexigrow.Tests.Language;

/// <summary>A game loop over a temporary assets folder that a test fills with word lists and flag pictures.</summary>
internal sealed class ResourceDataAssets : IDisposable
{
    private readonly TestFolder folder = new();

    public ResourceDataAssets(string? assetsDirectory = null)
    {
        AssetsDirectory = assetsDirectory ?? folder.File("Assets");
        Directory.CreateDirectory(AssetsDirectory);
        Loop = new GameLoop(new GameLoopOptions { DataDirectory = folder.File("Data"), AssetsDirectory = AssetsDirectory, Seed = 1 });
    }

    public GameLoop Loop { get; }

    public string AssetsDirectory { get; }

    /// <summary>Writes a word list (such as "Words/English") as UTF-8 text, byte for byte as given.</summary>
    public void WriteList(string resourcePath, string text)
    {
        var file = Path.Combine(AssetsDirectory, resourcePath + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }

    /// <summary>Writes a picture file whose header is all the asset store reads.</summary>
    public void WritePicture(string folderPath, string name)
    {
        var directory = Path.Combine(AssetsDirectory, folderPath);
        Directory.CreateDirectory(directory);
        var header = new byte[24];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(header, 0);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(8), 13);
        "IHDR"u8.CopyTo(header.AsSpan(12));
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(16), 64);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(20), 48);
        File.WriteAllBytes(Path.Combine(directory, name + ".png"), header);
    }

    public void Dispose()
    {
        Loop.Dispose();
        folder.Dispose();
    }
}
