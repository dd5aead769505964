/*
 * Checks that AssetCheck.FindProblem gives null for a sound asset folder and otherwise one line
 * with the path and the complaint. The damage tests fill a temporary folder through
 * CopyPackagedAssets, spoil files in it through Damage and compare the whole line. The packaged
 * assets themselves are only read, never changed.
 */
using Lexigrow.Desktop;

namespace Lexigrow.Tests.Desktop;

public sealed class AssetCheckTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every row damages a folder of its own
    /// and Dispose removes it afterwards.
    /// </summary>
    private readonly string assets = Directory.CreateTempSubdirectory("lexigrow-assets-").FullName;

    [Fact]
    public void FindProblem_ThePackagedAssets_AreSound() => Assert.Null(AssetCheck.FindProblem(GameAssets.Directory));

    [Theory]
    [InlineData(AssetCheck.RegularFont, "delete", "is missing.")]
    [InlineData(AssetCheck.BoldFont, "garbage", "is not a TrueType or OpenType font.")]
    [InlineData("Words/English.txt", "delete", "is missing.")]
    [InlineData("Words/Turkish.txt", "empty", "is empty.")]
    [InlineData("Words/Turkish.txt", "folder", "is missing.")]
    [InlineData("Flags/Turkish.png", "garbage", "is not a PNG picture.")]
    [InlineData("Flags/English.png", "truncate", "is too short to be a PNG picture.")]
    public void FindProblem_NamesTheDamagedFileAndWhatIsWrongInOneLine(string file, string damage, string complaint)
    {
        CopyPackagedAssets();
        // Built the same way as the path FindProblem reports, since the expected line must match
        // it to the character.
        var path = Path.Combine(assets, file);
        Damage(path, damage);

        var problem = AssetCheck.FindProblem(assets);

        Assert.Equal($"{path} {complaint}", problem);
    }

    [Fact]
    public void FindProblem_SeveralDamagedFiles_NamesTheFirstOnly()
    {
        CopyPackagedAssets();
        // The words are damaged first, yet the flag is reported: the order of the check decides,
        // not the order of the damage.
        Damage(Path.Combine(assets, "Words/Turkish.txt"), "delete");
        Damage(Path.Combine(assets, "Flags/English.png"), "delete");

        Assert.Equal($"{Path.Combine(assets, "Flags/English.png")} is missing.", AssetCheck.FindProblem(assets));
    }

    public void Dispose() => Directory.Delete(assets, recursive: true);

    private static void Damage(string path, string damage)
    {
        switch (damage)
        {
            case "delete":
                File.Delete(path);
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "folder":
                // A file must go before a folder can take its name. The check then calls the file
                // missing, although something exists at the path.
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case "garbage":
                File.WriteAllText(path, "GIF89a, something else entirely");
                break;
            case "truncate":
                // Twelve bytes keep the 8-byte PNG signature whole, so the complaint is about the
                // length and not about the kind of file.
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..12]);
                break;
            default:
                // A misspelt damage in a row fails loudly instead of testing an undamaged folder.
                throw new ArgumentOutOfRangeException(nameof(damage), damage, "no such damage");
        }
    }

    // the fonts and flags as packaged, and word lists that are short but sound
    private void CopyPackagedAssets()
    {
        foreach (var file in new[] { AssetCheck.RegularFont, AssetCheck.BoldFont, AssetCheck.Credits, "Flags/English.png", "Flags/Turkish.png" })
        {
            var target = Path.Combine(assets, file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Copy refuses to overwrite, so this helper can run only once per folder.
            File.Copy(Path.Combine(GameAssets.Directory, file), target);
        }

        Directory.CreateDirectory(Path.Combine(assets, "Words"));
        File.WriteAllText(Path.Combine(assets, "Words/English.txt"), "ab\nword\n");
        File.WriteAllText(Path.Combine(assets, "Words/Turkish.txt"), "ağaç\nkelime\n");
    }
}
