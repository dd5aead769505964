using Lexigrow.Common;
using Lexigrow.SaveChild;

namespace Lexigrow.Tests.Reliability;

public sealed class TwoHostsTests
{
    private const int RandomMoves = 30;

    // three turns of each language that the word lists take: letters dealt and the cells they go to
    private static readonly Dictionary<Languages, (string Letters, (int X, int Y)[] Cells)[]> Turns = new()
    {
        [Languages.English] = [("CAT", [(-1, 0), (0, 0), (1, 0)]), ("BT", [(0, 1), (0, -1)]), ("S", [(0, -2)])],
        [Languages.Turkish] = [("GÖZ", [(-1, 0), (0, 0), (1, 0)]), ("SZ", [(0, 1), (0, -1)]), ("U", [(1, 1)])],
    };

    [Fact]
    public void TwoHostsOnTwoThreads_PlayTheGamesEachPlaysAlone()
    {
        var english = new Script(11, Languages.English);
        var turkish = new Script(23, Languages.Turkish);
        var aloneEnglish = english.Play(step: null);
        var aloneTurkish = turkish.Play(step: null);

        // each step of one game is matched by a step of the other, the two running on their own threads at once
        using var barrier = new Barrier(2);
        var together = new Outcome?[2];
        var failures = new Exception?[2];
        var threads = new[] { english, turkish }.Select((script, i) => new Thread(() =>
        {
            try
            {
                together[i] = script.Play(() => barrier.SignalAndWait());
            }
            catch (Exception e)
            {
                failures[i] = e;
                barrier.RemoveParticipant();
            }
        })).ToArray();
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());

        Assert.Equal([null, null], failures);
        Assert.Equal(aloneEnglish, together[0]);
        Assert.Equal(aloneTurkish, together[1]);
        Assert.StartsWith("English level 3;", aloneEnglish.Game, StringComparison.Ordinal);
        Assert.StartsWith("Turkish level 3;", aloneTurkish.Game, StringComparison.Ordinal);
        Assert.DoesNotContain("Turkish.", aloneEnglish.Store, StringComparison.Ordinal);
        Assert.DoesNotContain("English.", aloneTurkish.Store, StringComparison.Ordinal);
        Assert.Contains("INFO game: started English level 0", aloneEnglish.Log, StringComparison.Ordinal);
        Assert.DoesNotContain("Turkish", aloneEnglish.Log, StringComparison.Ordinal);
        Assert.Contains("INFO game: started Turkish level 0", aloneTurkish.Log, StringComparison.Ordinal);
        Assert.DoesNotContain("English", aloneTurkish.Log, StringComparison.Ordinal);
    }

    /// <summary>
    /// What a game ends with: its position, its coins, its clock, the store it left on the disk and the lines of its
    /// log without their times (sorted, as background work logs when it is done), but for the crash reporting check's.
    /// </summary>
    private sealed record Outcome(string Game, int Coins, double Time, string Store, string Log);

    /// <summary>Three real turns, then seeded random taps and drags: the same moves whenever the game answers the same.</summary>
    private sealed record Script(int Seed, Languages Language)
    {
        public Outcome Play(Action? step)
        {
            using var folder = new TestFolder();
            var random = new Random(Seed);
            var player = new Player(folder.Path, Seed, startLanguage: Language);
            try
            {
                player.Start();
                foreach (var (letters, cells) in Turns[Language])
                {
                    player.Deal(letters);
                    for (var slot = 0; slot < cells.Length; slot++)
                    {
                        step?.Invoke();
                        player.Place(slot, cells[slot].X, cells[slot].Y);
                    }

                    step?.Invoke();
                    player.Confirm();
                    player.WaitForBoard();
                    player.WaitForSave();
                }

                var saved = SavedGame.OfGame(player.Host).Text;
                for (var i = 0; i < RandomMoves; i++)
                {
                    step?.Invoke();
                    Move(player.Host, random);
                }

                var time = player.Host.Time;
                var coins = player.Coins;
                player.Host.Dispose();
                // the crash reporting check tells its outcome from a pool thread whenever it is done, which on a busy
                // machine can be after the game has closed its log: that line is not part of the game played
                var log = File.ReadAllLines(Path.Combine(folder.Path, "lexigrow.log")).Select(line => line[(line.IndexOf(' ', StringComparison.Ordinal) + 1)..])
                    .Where(line => !line.Contains("Crash reporting", StringComparison.Ordinal)).Order(StringComparer.Ordinal);
                return new Outcome(saved, coins, time, File.ReadAllText(Path.Combine(folder.Path, "prefs.json")), string.Join('\n', log));
            }
            finally
            {
                player.Dispose();
            }
        }

        private static void Move(GameHost host, Random random)
        {
            var from = MonkeyTargets.Point(host, random);
            switch (random.Next(3))
            {
                case 0:
                    host.Tap(from.X, from.Y);
                    break;
                case 1:
                    var to = MonkeyTargets.Point(host, random);
                    host.Drag(from.X, from.Y, to.X, to.Y, steps: 4);
                    break;
                default:
                    host.RunFrames(random.Next(5, 40));
                    break;
            }
        }
    }
}
