using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tests.Scenes;

public class UpdateOverridesTests
{
    // only a type with a per-frame hook of its own is walked every frame; a board's thousands of cells have none
    [Theory]
    [InlineData(typeof(Plain), false)]
    [InlineData(typeof(Hooked), true)]
    [InlineData(typeof(HookedByBase), true)]
    public void Has_IsTrueOnlyForATypeThatOverridesThePerFrameHook(Type type, bool expected)
    {
        var component = (Component)Activator.CreateInstance(type)!;

        Assert.Equal(expected, UpdateOverrides.Has(component));
    }

    private sealed class Plain : Component
    {
        protected internal override void OnCreated()
        {
        }
    }

    private class Hooked : Component
    {
        protected internal override void EveryFrame()
        {
        }
    }

    private sealed class HookedByBase : Hooked
    {
    }
}
