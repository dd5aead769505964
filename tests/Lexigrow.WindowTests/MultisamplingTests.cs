namespace Lexigrow.WindowTests;

// an X server without direct rendering (a virtual one) has OpenGL drawn in software, where multisampling costs more
// than the rest of the frame: the game leaves it off by itself there, on elsewhere; a setting can turn it off, and
// --msaa decides over both
public class MultisamplingTests
{
    [DisplayTheory]
    [InlineData(null, "", null)]
    [InlineData("on", "Multisampling on", null)]
    [InlineData("off", "Multisampling off", null)]
    [InlineData(null, "Multisampling off", false)]
    [InlineData("on", "Multisampling on", false)]
    [InlineData(null, "", true)]
    public void Multisampling_IsOffWithoutDirectRendering_UnlessAsked(string? msaa, string line, bool? setting)
    {
        if (msaa is null && setting is not false)
        {
            var direct = X11.Run("xdpyinfo", "-queryExtensions").Contains("DRI", StringComparison.Ordinal);
            line = $"Multisampling {(direct ? "on" : "off")} (the driver's default)";
        }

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
        var said = File.ReadAllLines(GameLog.PathIn(data)).Where(entry => entry.Contains(" INFO Multisampling ", StringComparison.Ordinal)).ToList();
        Assert.Equal(line, Assert.Single(said)[(said[0].IndexOf(" INFO ", StringComparison.Ordinal) + 6)..]);
    }
}
