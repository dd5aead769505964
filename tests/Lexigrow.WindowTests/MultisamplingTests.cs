namespace Lexigrow.WindowTests;

// an X server without direct rendering (a virtual one) has OpenGL drawn in software, where multisampling costs more
// than the rest of the frame: the game leaves it off by itself there, on elsewhere, and --msaa decides over that
public class MultisamplingTests
{
    [DisplayTheory]
    [InlineData(null, "")]
    [InlineData("on", "Multisampling on")]
    [InlineData("off", "Multisampling off")]
    public void Multisampling_IsOffWithoutDirectRendering_UnlessAsked(string? msaa, string line)
    {
        if (msaa is null)
        {
            var direct = X11.Run("xdpyinfo", "-queryExtensions").Contains("DRI", StringComparison.Ordinal);
            line = $"Multisampling {(direct ? "on" : "off")} (the driver's default)";
        }

        using var temp = new TestFolder();
        var data = temp.File("data");
        string[] args = msaa is null ? ["--frames", "2", "--data-dir", data] : ["--frames", "2", "--data-dir", data, "--msaa", msaa];

        var result = GameProcess.Run(GameProcess.BuiltFolder, args);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        var said = File.ReadAllLines(GameLog.PathIn(data)).Where(entry => entry.Contains(" INFO Multisampling ", StringComparison.Ordinal)).ToList();
        Assert.Equal(line, Assert.Single(said)[(said[0].IndexOf(" INFO ", StringComparison.Ordinal) + 6)..]);
    }
}
