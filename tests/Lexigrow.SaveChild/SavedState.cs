using System.Globalization;
using Lexigrow.Engine.Storage;

namespace Lexigrow.SaveChild;

/// <summary>
/// One numbered state of the store: integer keys that hold the number and text keys that begin with it, the texts
/// of a length that changes from state to state, so that a file cut short or mixed from two states is told apart.
/// </summary>
public static class SavedState
{
    /// <summary>Number of integer keys and of text keys.</summary>
    public const int KeysOfEachKind = 8;

    /// <summary>The name of an integer key.</summary>
    public static string IntegerKey(int index) => "Count." + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The name of a text key.</summary>
    public static string TextKey(int index) => "Note." + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Gives every key the state's value.</summary>
    public static void Write(PreferenceStore store, int state)
    {
        ArgumentNullException.ThrowIfNull(store);
        for (var i = 0; i < KeysOfEachKind; i++)
        {
            store.SetInt(IntegerKey(i), state);
            store.SetString(TextKey(i), Text(state, i));
        }
    }

    /// <summary>The state the store holds, 0 for none; -1 when its keys do not hold one and the same complete state.</summary>
    public static int Read(PreferenceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var state = store.GetInt(IntegerKey(0));

        // no state this child writes: a damaged value, or the last number there is
        if (state is < 0 or int.MaxValue)
        {
            return -1;
        }

        for (var i = 0; i < KeysOfEachKind; i++)
        {
            var complete = state == 0
                ? !store.HasKey(IntegerKey(i)) && !store.HasKey(TextKey(i))
                : store.GetInt(IntegerKey(i)) == state && string.Equals(store.GetString(TextKey(i)), Text(state, i), StringComparison.Ordinal);
            if (!complete)
            {
                return -1;
            }
        }

        return state;
    }

    // the number first, then a filler whose length varies with the number and the key
    private static string Text(int state, int index) =>
        state.ToString(CultureInfo.InvariantCulture) + " " + new string((char)('a' + index), ((state * 7919) + (index * 104729)) % 2048);
}
