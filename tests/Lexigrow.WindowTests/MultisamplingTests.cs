using Lexigrow.Engine.Raylib;

namespace Lexigrow.WindowTests;

// where the driver's renderer draws in software (a virtual X server's llvmpipe), multisampling costs more than the
// rest of the frame: the game leaves it off by itself there, on elsewhere; a setting can turn it off, and --msaa
// decides over both
public class MultisamplingTests
{
    [DisplayTheory]
    [InlineData(null, "", null)]
    [InlineData("on", "Multisampling on", null)]
    [InlineData("off", "Multisampling off", null)]
    [InlineData(null, "Multisampling off", false)]
    [InlineData("on", "Multisampling on", false)]
    [InlineData(null, "", true)]
    public void Multisampling_IsOffInSoftware_UnlessAsked(string? msaa, string line, bool? setting)
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        if (setting is { } on)
        {
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "settings.json"), on ? "{\"multisampling\":true}" : "{\"multisampling\":false}");
        }

        string[] args = msaa is null ? ["--frames", "2", "--data-dir", data] : ["--frames", "2", "--data-dir", data, "--msaa", msaa];

        var result = GameProcess.Run(GameProcess.BuiltFolder, args);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        var log = File.ReadAllLines(GameLog.PathIn(data));
        if (msaa is null && setting is not false)
        {
            var renderer = Assert.Single(Said(log, "OpenGL renderer: "))["OpenGL renderer: ".Length..];
            line = $"Multisampling {(RendererName.IsSoftware(renderer) ? "off" : "on")} (the driver's default)";
        }

        Assert.Equal(line, Assert.Single(Said(log, "Multisampling ")));
    }

    // the messages of the log's lines that begin with the text
    private static List<string> Said(string[] log, string start) =>
        [.. log.Select(entry => entry[(entry.IndexOf(" INFO ", StringComparison.Ordinal) + 6)..]).Where(message => message.StartsWith(start, StringComparison.Ordinal))];
}
