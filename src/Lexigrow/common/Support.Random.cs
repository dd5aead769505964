using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Timing;

namespace Lexigrow.Common;

/// <summary>Random numbers and random picks.</summary>
public static partial class Support
{
    /// <summary>
    /// A number of [Min, Max) from a new generator seeded with the millisecond tick count (the game clock's, or the
    /// machine's when no loop runs), so two calls within one millisecond give the same number. Min equal to Max
    /// gives Min.
    /// </summary>
    public static int GetRandomNumber(int Min, int Max)
    {
        var seed = GameLoop.Current?.Clock.TickCount ?? Clock.MachineTickCount;
        return new Random(seed).Next(Min, Max);
    }

    /// <summary>True when a draw of 0..99 is at most Percentage.</summary>
    public static bool IsLucky(int Percentage) => GetRandomNumber(0, 100) <= Percentage;

    /// <summary>A picture of the array picked by the shared random source, or none for an absent or empty array.</summary>
    public static Picture? GetRandomSprite(Picture[]? sprites) => PickShared(sprites);

    /// <summary>An object of the list picked by the shared random source, or none for an absent or empty list.</summary>
    public static SceneObject? GetRandomSceneObject(List<SceneObject>? objects) => PickShared(objects);

    /// <summary>An object of the array picked by the shared random source, or none for an empty array.</summary>
    public static SceneObject? GetRandomSceneObject(SceneObject[] objects)
    {
        ArgumentNullException.ThrowIfNull(objects);
        return GetRandomSceneObject(new List<SceneObject>(objects));
    }

    /// <summary>
    /// A clip of the array picked by the shared random source. The game has no sound, so the clip is of any kind;
    /// the array must hold at least one.
    /// </summary>
    public static T GetRandomSoundClip<T>(T[] clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return clip[SharedRandom.Range(0, clip.Length)];
    }

    private static T? PickShared<T>(IReadOnlyList<T>? items)
        where T : class
    {
        if (items is null || items.Count == 0)
        {
            return null;
        }

        return items[SharedRandom.Range(0, items.Count)];
    }
}
