using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Engine.Storage;

namespace Lexigrow.SaveChild;

/// <summary>
/// Runs until it is killed, in one of two ways. Given a store file, it saves numbered states into it: state n
/// gives every key of <see cref="SavedState"/> a value that carries n, flushes, and then prints n, going on from
/// the number the store already holds, or from 1 when it holds no complete state. Given "play", a data folder, a seed and a language, it plays the game of
/// that folder (<see cref="ScriptedPlay"/>). Either way it ends by itself when its standard input closes, so that
/// it never outlives the test that started it.
/// </summary>
public static class Program
{
    /// <summary>The first argument that makes the child play the game.</summary>
    public const string PlayMode = "play";

    public static int Main(string[] args)
    {
        var play = args is [PlayMode, _, _, _];
        if (!play && args.Length != 1)
        {
            Console.Error.WriteLine($"usage: Lexigrow.SaveChild PREFS_FILE | Lexigrow.SaveChild {PlayMode} DATA_DIR SEED LANGUAGE");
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
        if (play)
        {
            ScriptedPlay.Run(args[1], int.Parse(args[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture), Enum.Parse<Languages>(args[3]));
            return 0;
        }

        // a store this child did not leave whole starts the states anew, as the game starts a new game over a store
        // that holds none: the store itself sets a damaged file aside
        var store = new PreferenceStore(args[0]);
        for (var state = Math.Max(SavedState.Read(store), 0) + 1; ; state++)
        {
            SavedState.Write(store, state);
            store.Flush();
            Console.Out.WriteLine(state.ToString(CultureInfo.InvariantCulture));
        }
    }
}
