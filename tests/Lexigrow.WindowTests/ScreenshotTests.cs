/*
 * Lets the game run 30 frames and save the last as a PNG, then decodes the file and checks its
 * size, that it is not blank, and that the log names its path.
 */
using Lexigrow.Flags.Tests;

namespace Lexigrow.WindowTests;

public class ScreenshotTests
{
    [DisplayFact]
    public void Frames_WriteTheLastFrameAsAPictureOfTheWindowAndExit()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        var shot = temp.File("pictures/last.png");

        var result = GameProcess.Run(GameProcess.BuiltFolder, "--frames", "30", "--screenshot", shot, "--data-dir", data);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        var (width, height, rgba) = PngReader.Read(File.ReadAllBytes(shot));
        Assert.Equal((540, 960), (width, height));
        Assert.True(HasTwoColours(rgba), "the picture is one flat colour");
        Assert.Contains($"written to {shot}", File.ReadAllText(Path.Combine(data, "lexigrow.log")), StringComparison.Ordinal);
    }

    private static bool HasTwoColours(byte[] rgba)
    {
        // Four bytes of RGBA are compared as one number, so a difference in opacity counts as
        // well. An empty array would throw here, but the size was checked before.
        var first = BitConverter.ToInt32(rgba, 0);
        for (var i = 4; i < rgba.Length; i += 4)
        {
            if (BitConverter.ToInt32(rgba, i) != first)
            {
                return true;
            }
        }

        return false;
    }
}
