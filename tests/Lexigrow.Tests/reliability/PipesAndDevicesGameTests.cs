using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Moves;
using Lexigrow.Tests.Hints;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// A pipe, a device or a socket at a name of the data folder, where the game keeps or looks for a file: the game
/// must start, play a turn and search its hint as on a folder without it, and say at most once what it set aside.
/// </summary>
public sealed class PipesAndDevicesGameTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static TheoryData<string> Kinds => [.. PipesAndDevices.Kinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void SpecialFileAtAnyNameOfTheDataFolder_IsSetAsideOrIgnored_AndTheGamePlays(string kind)
    {
        var failures = new List<string>();
        foreach (var name in NamesOfTheDataFolder())
        {
            using var folder = new TestFolder();
            var path = folder.File(name);
            PipesAndDevices.Make(kind, path);
            try
            {
                Watchdog.Run(() => PlayATurn(folder.Path), Limit);
            }
            catch (Exception e)
            {
                failures.Add($"{name}: {e.GetType().Name}: {e.Message}");
                continue;
            }
            finally
            {
                if (kind == "pipe" && File.Exists(path))
                {
                    PipesAndDevices.Release(path);
                }
            }

            var lines = folder.Log.Split('\n').Where(line => line.Contains(name, StringComparison.Ordinal)).ToList();
            if (lines.Count > 1)
            {
                failures.Add($"{name}: {lines.Count} log lines about it:\n  {string.Join("\n  ", lines)}");
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static void PlayATurn(string dataDirectory)
    {
        using var player = new Player(dataDirectory);
        player.Start();
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        Assert.Equal(1, player.Game.Level);
        Assert.True(player.Cell(0, 0).IsLocked);
        player.Host.UntilHintSettled();
        player.WaitForSave();
    }

    // what a game played to its first hint leaves, and the player's own words, which it only reads; the caches of the
    // lists are kept only by the first game of the process, which holds the lists from then on, so their names are
    // the keepers' tests' to try
    private static List<string> NamesOfTheDataFolder()
    {
        using var folder = new TestFolder();
        PlayATurn(folder.Path);
        return
        [
            .. Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).OfType<string>()
                .Where(name => !name.EndsWith(WordListIdentity.IndexFileSuffix, StringComparison.Ordinal) && !name.EndsWith(LetterGraphFile.Suffix, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
            PlayerWordsFile.NameOf(Languages.English),
            PlayerWordsFile.NameOf(Languages.Turkish),
        ];
    }
}
