using Lexigrow.Engine.Storage;

namespace Lexigrow.Benchmarks;

/// <summary>A data folder of a benchmark's own for the files the game keeps, with the writer that writes them; both gone at the end.</summary>
internal sealed class KeptFilesFolder : IDisposable
{
    /// <summary>The folder's full path.</summary>
    public string Path { get; } = Directory.CreateTempSubdirectory("lexigrow-bench-").FullName;

    /// <summary>The background writer the kept files go through.</summary>
    public BackgroundWriter Writer { get; } = new();

    /// <summary>Waits for the writer, then deletes the folder.</summary>
    public void Dispose()
    {
        Writer.Dispose();
        Directory.Delete(Path, recursive: true);
    }
}
