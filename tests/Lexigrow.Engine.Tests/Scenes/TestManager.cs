using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tests.Scenes;

/// <summary>A manager with a static instance, as the game's managers have.</summary>
public sealed class TestManager : SingletonComponent<TestManager>
{
    public TestManager(int generation)
    {
        Generation = generation;
    }

    public int Generation { get; }
}
