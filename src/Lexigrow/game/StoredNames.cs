namespace Lexigrow.Game;

/// <summary>Values the command line and the settings file know by lower-case names, matched in any case.</summary>
public sealed class StoredNames<T>(params (string Name, T Value)[] names)
    where T : struct, Enum
{
    /// <summary>The value of the name, in any case; false when no value has that name.</summary>
    public bool TryParse(string name, out T value)
    {
        foreach (var (known, named) in names)
        {
            if (string.Equals(name, known, StringComparison.OrdinalIgnoreCase))
            {
                value = named;
                return true;
            }
        }

        value = default;
        return false;
    }

    /// <summary>The value's name, in lower case; the first name for a value without one.</summary>
    public string Of(T value) => Array.Find(names, entry => EqualityComparer<T>.Default.Equals(entry.Value, value)).Name ?? names[0].Name;
}
