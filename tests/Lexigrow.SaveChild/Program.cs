using System.Globalization;
using Lexigrow.Engine.Storage;

namespace Lexigrow.SaveChild;

/// <summary>
/// Saves numbered states into a preference store until it is killed: state n gives every key of <see cref="SavedState"/>
/// a value that carries n, flushes, and then prints n. It goes on from the number the store already holds, and
/// ends by itself when its standard input closes, so that it never outlives the test that started it.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Lexigrow.SaveChild PREFS_FILE");
            return 2;
        }

        // nothing is ever written to the input: its end means that the test is gone
        var watcher = new Thread(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(0);
        })
        { IsBackground = true };
        watcher.Start();

        var store = new PreferenceStore(args[0]);
        var stored = SavedState.Read(store);
        if (stored < 0)
        {
            Console.Error.WriteLine($"{args[0]} does not hold one complete state.");
            return 3;
        }

        for (var state = stored + 1; ; state++)
        {
            SavedState.Write(store, state);
            store.Flush();
            Console.Out.WriteLine(state.ToString(CultureInfo.InvariantCulture));
        }
    }
}
