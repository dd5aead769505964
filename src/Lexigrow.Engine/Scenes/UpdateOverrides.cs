using System.Collections.Concurrent;
using System.Reflection;

namespace Lexigrow.Engine.Scenes;

/// <summary>Remembers per component type whether it has a per-frame hook, so idle components cost nothing a frame.</summary>
internal static class UpdateOverrides
{
    private static readonly ConcurrentDictionary<Type, bool> Known = new();

    public static bool Has(Component component) => Known.GetOrAdd(component.GetType(), static type =>
        type.GetMethod(nameof(Component.EveryFrame), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component));
}
