/*
 * Checks the two sources of chance in Support. GetRandomNumber and IsLucky take their seed from
 * the game's clock, so they repeat within a millisecond and leave the shared source untouched. The
 * random picks draw from the shared source, one draw for each pick that has items. Games with a
 * fixed seed make the draws repeatable, and SharedDrawsAfter shows whether an action has used the
 * shared source by comparing the draws that follow it.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Tests.Common;

public sealed class SupportRandomTests
{
    /// <summary>
    /// The max is exclusive, so a range of one leaves only its min. The draw is made before this
    /// test has a game and again inside one.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(-4, -3, -4)]
    public void GetRandomNumber_OfARangeOfOne_IsItsMin(int min, int max, int expected)
    {
        Assert.Equal(expected, Support.GetRandomNumber(min, max));
        using var engine = TestLoop.Of();
        Assert.Equal(expected, Support.GetRandomNumber(min, max));
    }

    // a frame is 16 or 17 milliseconds, so every frame gives a new seed and every call within one frame the same
    [Fact]
    public void GetRandomNumber_RepeatsWithinAMillisecondAndSpreadsEvenlyOverTheMilliseconds()
    {
        const int Frames = 2_000;
        using var engine = TestLoop.Of(seed: 12345);
        var counts = new int[10];
        var wide = new HashSet<int>();

        for (var frame = 0; frame < Frames; frame++)
        {
            var draw = Support.GetRandomNumber(-5, 5);
            Assert.InRange(draw, -5, 4);
            Assert.Equal(draw, Support.GetRandomNumber(-5, 5));
            // The shift by 5 maps the draws -5 to 4 onto the indexes 0 to 9.
            counts[draw + 5]++;
            wide.Add(Support.GetRandomNumber(0, 1_000_000));
            engine.RunFrames(1);
        }

        // Ten counts with a fixed total leave 9 degrees of freedom, for which the limit is about
        // 28.1.
        Assert.True(ChiSquare.OfUniform(counts) < ChiSquare.CriticalAtOneInAThousand(9), string.Join(' ', counts));
        // Among 2,000 fair draws from a million numbers about 2 repeats are expected, so the 20
        // allowed here leave ample room.
        Assert.True(wide.Count > Frames * 0.99, $"{wide.Count} different numbers in {Frames} frames");
    }

    [Fact]
    public void GetRandomNumber_OfTheSameTickCount_IsTheSameInAnyGame()
    {
        // Plays a fresh game to the same frame on every call, so both runs read the same clock.
        int[] Draws()
        {
            using var engine = TestLoop.Of(seed: 77);
            engine.RunFrames(5);

            // the shared source is drawn from first: a number seeded by the clock must not depend on it
            engine.Loop.Random.Next();
            return [Support.GetRandomNumber(0, 1_000_000), Support.GetRandomNumber(0, 1_000_000)];
        }

        int[] first = Draws();

        Assert.Equal(first, Draws());
        Assert.Equal(first[0], first[1]);
    }

    [Fact]
    public void GetRandomNumber_LeavesTheSharedSourceAlone()
    {
        // The first run does nothing and gives the draws to expect; the second must match it,
        // since the number has its own source.
        Assert.Equal(SharedDrawsAfter(() => { }), SharedDrawsAfter(() => Support.GetRandomNumber(0, 100)));
    }

    // the draw behind IsLucky is the one GetRandomNumber(0, 100) gives in the same millisecond
    [Fact]
    public void IsLucky_IsTrueExactlyFromTheDrawUpAndItsChanceGrowsByOneInAHundredAPoint()
    {
        const int Frames = 3_000;
        using var engine = TestLoop.Of(seed: 7);
        var luckyAtNine = 0;
        var drawsOfZero = 0;

        for (var frame = 0; frame < Frames; frame++)
        {
            var draw = Support.GetRandomNumber(0, 100);
            // IsLucky compares the draw with the chance, the border included: a draw of 30 is
            // lucky at 30 but not at 29. As draws run from 0 to 99, a chance of 99 always wins and
            // -1 never does.
            Assert.True(Support.IsLucky(draw));
            Assert.False(Support.IsLucky(draw - 1));
            Assert.True(Support.IsLucky(99));
            Assert.False(Support.IsLucky(-1));
            Assert.Equal(draw == 0, Support.IsLucky(0));
            // A chance of 9 wins on the ten draws 0 to 9, which is 10 in 100.
            luckyAtNine += Support.IsLucky(9) ? 1 : 0;
            drawsOfZero += draw == 0 ? 1 : 0;
            engine.RunFrames(1);
        }

        // 10 % of 3,000 frames: 300, with a standard deviation of about 16
        Assert.InRange(luckyAtNine, 240, 360);
        // One draw in 100 gives about 30 zeros with a standard deviation of about 5.
        Assert.InRange(drawsOfZero, 10, 55);
    }

    [Fact]
    public void RandomPicks_TakeOneDrawEachFromTheSharedSourceInOrder()
    {
        int[] picked;
        // The block disposes of this game before the next one starts, so that the second begins
        // with a fresh shared source of the same seed.
        using (var engine = TestLoop.Of(seed: 99))
        {
            var pictures = Enumerable.Range(0, 5).Select(i => new Picture($"P{i}", $"p{i}.png", 1, 1)).ToArray();
            var objects = Enumerable.Range(0, 6).Select(i => engine.Scene.CreateObject($"O{i}")).ToList();
            var clips = new[] { "a", "b", "c", "d" };
            picked =
            [
                Array.IndexOf(pictures, Support.GetRandomSprite(pictures)),
                objects.IndexOf(Support.GetRandomSceneObject(objects)!),
                objects.IndexOf(Support.GetRandomSceneObject(objects.ToArray())!),
                Array.IndexOf(clips, Support.GetRandomSoundClip(clips)),
                engine.Loop.Random.Next(),
            ];
        }

        using (TestLoop.Of(seed: 99))
        {
            // Replays the draws with each range as wide as the picked collection: 5 pictures, 6
            // objects twice and 4 clips. The fifth number matches only if the four picks took
            // exactly one draw each.
            Assert.Equal([SharedRandom.Range(0, 5), SharedRandom.Range(0, 6), SharedRandom.Range(0, 6), SharedRandom.Range(0, 4), SharedRandom.Range(0, int.MaxValue)], picked);
        }
    }

    [Fact]
    public void RandomPicks_SpreadEvenlyOverTheirItems()
    {
        using var engine = TestLoop.Of(seed: 3);
        var objects = Enumerable.Range(0, 6).Select(i => engine.Scene.CreateObject($"O{i}")).ToList();
        var counts = new int[objects.Count];

        for (var i = 0; i < 3_000; i++)
        {
            counts[objects.IndexOf(Support.GetRandomSceneObject(objects)!)]++;
        }

        // With 3,000 picks each of the 6 objects should come up about 500 times; 5 degrees of
        // freedom put the limit at about 20.8.
        Assert.True(ChiSquare.OfUniform(counts) < ChiSquare.CriticalAtOneInAThousand(counts.Length - 1), string.Join(' ', counts));
    }

    /// <summary>
    /// Null and empty input give null before a draw is made, so the shared source continues as if
    /// nothing had been called.
    /// </summary>
    [Fact]
    public void RandomPicks_OfNothing_AreNoneAndDrawNothing()
    {
        Assert.Equal(
            SharedDrawsAfter(() => { }),
            SharedDrawsAfter(() =>
            {
                Assert.Null(Support.GetRandomSprite(null));
                Assert.Null(Support.GetRandomSprite([]));
                Assert.Null(Support.GetRandomSceneObject((List<SceneObject>?)null));
                Assert.Null(Support.GetRandomSceneObject(new List<SceneObject>()));
                Assert.Null(Support.GetRandomSceneObject(Array.Empty<SceneObject>()));
            }));
    }

    // the next draws of the shared source of a game seeded alike, after the action ran
    private static int[] SharedDrawsAfter(Action action)
    {
        // The game must exist before the action runs, and its fixed seed makes the two runs
        // comparable.
        using var engine = TestLoop.Of(seed: 5);
        action();
        return [engine.Loop.Random.Next(), engine.Loop.Random.Next()];
    }
}
