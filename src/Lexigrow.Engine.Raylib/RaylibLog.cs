using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lexigrow.Engine.Diagnostics;
using Raylib_cs;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Sends the drawing library's messages to the game's log: left to itself it prints them on the standard
/// output, which a run keeps for what the player asked to see.
/// </summary>
internal static unsafe class RaylibLog
{
    /// <summary>From now on the library's warnings and errors are lines of the game's log.</summary>
    public static void Route()
    {
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* text, sbyte* args)
    {
        var message = $"raylib: {Logging.GetLogMessage(new IntPtr(text), new IntPtr(args))}";
        if ((TraceLogLevel)level >= TraceLogLevel.Error)
        {
            Log.Error(message);
        }
        else
        {
            Log.Info(message);
        }
    }
}
