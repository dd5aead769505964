namespace Lexigrow.Common;

/// <summary>An item of a list picked by the shared random source.</summary>
internal static class RandomPick
{
    /// <summary>An item of the list, or none for an absent or empty list.</summary>
    public static T? OrNone<T>(IReadOnlyList<T>? items)
        where T : class
    {
        if (items is null || items.Count == 0)
        {
            return null;
        }

        return Of(items);
    }

    /// <summary>An item of the list, which must hold at least one.</summary>
    public static T Of<T>(IReadOnlyList<T> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        return items[SharedRandom.Range(0, items.Count)];
    }
}
