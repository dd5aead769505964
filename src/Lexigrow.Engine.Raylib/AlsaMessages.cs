using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// The Linux sound library's own error messages: while the audio device is searched for on a machine without one,
/// it prints dozens of lines on the standard error by itself. The game says what matters in one line of its log.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>From now on the sound library's error messages go nowhere; nothing happens where it is not installed.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // without the library the device search never prints its messages either
        }
    }

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    // the handler is variadic in C; the arguments after the format are simply never read
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }
}
