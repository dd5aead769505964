namespace Lexigrow.WindowTests;

/// <summary>Pictures of the game's start screen, taken by the game itself at the end of a short run.</summary>
public static class Shots
{
    private static readonly Lazy<Picture> DefaultStart = new(() =>
    {
        using var temp = new TestFolder();
        return Take(temp.File("data"), "--size", "540x960");
    });

    /// <summary>The start screen in a window of the usual size, the measure of every other size.</summary>
    public static Picture Reference => DefaultStart.Value;

    /// <summary>Runs the game for a few frames on the data folder with the options and gives its last frame.</summary>
    public static Picture Take(string dataDirectory, params string[] options)
    {
        var shot = Path.Combine(dataDirectory, "..", $"shot-{Guid.NewGuid():N}.png");
        var result = GameProcess.Run(GameProcess.BuiltFolder, [.. options, "--frames", "30", "--screenshot", shot, "--data-dir", dataDirectory, "--seed", "1"]);
        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        return Picture.FromPng(File.ReadAllBytes(shot));
    }
}
