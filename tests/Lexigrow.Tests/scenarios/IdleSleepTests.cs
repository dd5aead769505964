/*
 * Runs the same play twice, once on a host that sleeps when idle and once on one that does not,
 * and compares what came out. One test plays a single turn and waits; the other makes forty random
 * steps and records the state after each. Equal results show that the frames left out did not
 * matter, and the frame counts show that some were left out. Both runs must be given the same
 * inputs, so seeds and step order matter.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Letters;
using Lexigrow.Save;

namespace Lexigrow.Tests.Scenarios;

// the game on a host that runs no frame while nothing moves, as the window does, beside one that runs them all
public sealed class IdleSleepTests
{
    [Fact]
    public void ATurnLeftAlone_StopsItsFramesOnceItsCoinsLand_SavesOnTime_AndAPressWakesIt()
    {
        var awake = PlayATurnAndWait(sleeps: false);
        var asleep = PlayATurnAndWait(sleeps: true);

        Assert.Equal(awake.SavedAt, asleep.SavedAt, 6);
        Assert.Equal(awake.Time, asleep.Time, 6);
        Assert.Equal(awake.Board, asleep.Board);
        Assert.Equal(awake.Coins, asleep.Coins);

        // the turn's coins and the quiet save's frame run, the rest of the wait does not
        Assert.True(asleep.FramesWhileWaiting < awake.FramesWhileWaiting / 4, $"{asleep.FramesWhileWaiting} of {awake.FramesWhileWaiting} frames ran");
        // The shuffle comes after the long wait, so equal orders also show that sleeping did not
        // disturb the random sequence behind it.
        Assert.Equal(awake.ShuffledOrder, asleep.ShuffledOrder);
    }

    // a frame that sleeping leaves out would have changed nothing: the same seeded play ends in the same states
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void RandomPlay_GoesThroughTheSameStates_AsleepAndAwake(int seed)
    {
        var awake = RandomPlay(seed, sleeps: false);
        var asleep = RandomPlay(seed, sleeps: true);

        Assert.Equal(awake.States, asleep.States);
        Assert.True(asleep.Frames < awake.Frames, $"{asleep.Frames} frames asleep, {awake.Frames} awake");
    }

    /// <summary>
    /// One seed feeds both the game and the choice of steps. The choices stay in step between the
    /// two runs while their tile and cell counts agree; after a real difference the later steps may
    /// differ too, so the first unequal state is the one to look at.
    /// </summary>
    private static (List<string> States, long Frames) RandomPlay(int seed, bool sleeps)
    {
        Key[] keys = [Key.Enter, Key.Backspace, Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.F2, Key.Escape];
        var random = new Random(seed);
        using var player = new Player(seed: seed, sleepsWhenIdle: sleeps);
        player.Start();
        var states = new List<string>();
        for (var step = 0; step < 40; step++)
        {
            switch (random.Next(5))
            {
                case 0:
                    var tiles = player.Host.FindAll<UILetter>();
                    var cells = player.Letters.AllLetters;
                    // With no cells there is no drop target, and random.Next(0) would give an
                    // index of 0 into an empty list.
                    if (cells.Count == 0)
                    {
                        // the board is being built again
                        player.Host.RunFrames(1);
                        break;
                    }

                    var (fromX, fromY) = player.Host.ScreenPointOf(tiles[random.Next(tiles.Count)]);
                    var (toX, toY) = player.Host.ScreenPointOf(cells[random.Next(cells.Count)]);
                    player.Host.Drag(fromX, fromY, toX, toY);
                    break;
                case 1:
                    // The settle time is a random part of a second, so the next step can arrive
                    // while something still moves.
                    player.Press(random.Next(2) == 0 ? "Confirm Button" : "Shuffle Button", settleSeconds: random.NextDouble());
                    break;
                case 2:
                    var letter = (char)('a' + random.Next(26));
                    // The key is found by offset, c being Key.A + 2, which needs the letter keys
                    // to follow each other in the enum.
                    player.Host.KeyPress(Key.A + (letter - 'a'), letter.ToString());
                    player.Host.RunFrames(1);
                    break;
                case 3:
                    player.Host.KeyPress(keys[random.Next(keys.Length)]);
                    player.Host.RunFrames(1);
                    break;
                default:
                    // Waits of 1 to 239 frames give the sleeping host idle stretches to skip.
                    player.Host.RunFrames(random.Next(1, 240));
                    break;
            }

            // The state is one line of text, so a failed comparison is readable. An empty cell is
            // written as a dot to keep the board's positions apart, and the invariant culture
            // keeps the time's format the same on each machine.
            states.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{player.Host.Time:F6} level {player.Game.Level} coins {player.Coins} board {string.Concat(player.Letters.AllLetters.Select(cell => cell.LetterValue.Length == 0 ? "." : cell.LetterValue))} rack {string.Concat(player.Letters.UILetters!.Select(tile => tile.LetterValue))}"));
        }

        return (states, player.Host.FramesRun);
    }

    private static Outcome PlayATurnAndWait(bool sleeps)
    {
        using var player = new Player(sleepsWhenIdle: sleeps);
        player.Start();
        var saves = new List<double>();
        player.Game.OnDelayedLevelIncreased.Subscribe(() => saves.Add(player.Host.Time));
        player.PlaceWord("CAT", -1, 0, 1, 0);
        // The count is taken before the confirm, and the confirm does not settle, so the turn's
        // own frames fall inside the measured wait.
        var framesBefore = player.Host.FramesRun;
        player.Confirm(settleSeconds: 0);
        player.Host.RunSeconds(20);
        var framesWhileWaiting = player.Host.FramesRun - framesBefore;
        Assert.True(Prefs.IsThereGame(Languages.English));

        // a press after the long wait is taken at once
        player.Press("Shuffle Button");
        var order = player.Letters.RandomLetterOrder!.ToArray();
        var board = string.Concat(player.Letters.AllLetters.Select(cell => cell.LetterValue));
        // Assert.Single fails unless the delayed level event came exactly once, and hands back its
        // time.
        return new Outcome(Assert.Single(saves), player.Host.Time, board, player.Coins, framesWhileWaiting, order);
    }

    private sealed record Outcome(double SavedAt, double Time, string Board, int Coins, long FramesWhileWaiting, int[] ShuffledOrder);
}
