using Lexigrow.Common;
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Tests.Common;

public sealed class SupportRandomTests
{
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(-4, -3, -4)]
    public void GetRandomNumber_OfARangeOfOne_IsItsMin(int min, int max, int expected)
    {
        Assert.Equal(expected, Support.GetRandomNumber(min, max));
        using var engine = new EngineScene();
        Assert.Equal(expected, Support.GetRandomNumber(min, max));
    }

    [Fact]
    public void GetRandomNumber_IsTheFirstDrawOfAGeneratorSeededWithTheClockTicks()
    {
        using var engine = new EngineScene(seed: 12345);

        for (var frame = 0; frame < 3; frame++)
        {
            var tick = engine.Loop.Clock.TickCount;
            var expected = new Random(tick).Next(0, 1_000_000);

            Assert.Equal(expected, Support.GetRandomNumber(0, 1_000_000));
            Assert.Equal(expected, Support.GetRandomNumber(0, 1_000_000));
            engine.RunFrames(1);
            Assert.NotEqual(tick, engine.Loop.Clock.TickCount);
        }
    }

    [Fact]
    public void IsLucky_IsTrueWhenTheDrawIsAtMostThePercentage()
    {
        using var engine = new EngineScene(seed: 7);

        for (var frame = 0; frame < 20; frame++)
        {
            var draw = new Random(engine.Loop.Clock.TickCount).Next(0, 100);

            Assert.True(Support.IsLucky(draw));
            Assert.False(Support.IsLucky(draw - 1));
            Assert.True(Support.IsLucky(99));
            Assert.False(Support.IsLucky(-1));
            Assert.Equal(draw == 0, Support.IsLucky(0));
            engine.RunFrames(1);
        }
    }

    [Fact]
    public void IsLucky_OfZero_IsTrueOnADrawOfZero()
    {
        var seed = Enumerable.Range(1, 100_000).First(s => new Random(s).Next(0, 100) == 0);
        using var engine = new EngineScene(seed: seed);

        Assert.True(Support.IsLucky(0));
    }

    [Fact]
    public void RandomPicks_DrawFromTheSharedSourceInOrder()
    {
        const int Seed = 99;
        using var engine = new EngineScene(seed: Seed);
        var pictures = Enumerable.Range(0, 5).Select(i => new Picture($"P{i}", $"p{i}.png", 1, 1)).ToArray();
        var objects = Enumerable.Range(0, 6).Select(i => engine.Scene.CreateObject($"O{i}")).ToList();
        var clips = new[] { "a", "b", "c", "d" };
        var reference = new Random(Seed);

        Assert.Same(pictures[reference.Next(0, 5)], Support.GetRandomSprite(pictures));
        Assert.Same(objects[reference.Next(0, 6)], Support.GetRandomSceneObject(objects));
        Assert.Same(objects[reference.Next(0, 6)], Support.GetRandomSceneObject(objects.ToArray()));
        Assert.Equal(clips[reference.Next(0, 4)], Support.GetRandomSoundClip(clips));
        Assert.Equal(reference.Next(), engine.Loop.Random.Next());
    }

    [Fact]
    public void RandomPicks_OfNothing_AreNoneAndDrawNothing()
    {
        const int Seed = 5;
        using var engine = new EngineScene(seed: Seed);

        Assert.Null(Support.GetRandomSprite(null));
        Assert.Null(Support.GetRandomSprite([]));
        Assert.Null(Support.GetRandomSceneObject((List<Engine.Scenes.SceneObject>?)null));
        Assert.Null(Support.GetRandomSceneObject(new List<Engine.Scenes.SceneObject>()));
        Assert.Null(Support.GetRandomSceneObject(Array.Empty<Engine.Scenes.SceneObject>()));
        Assert.Equal(new Random(Seed).Next(), engine.Loop.Random.Next());
    }
}
