using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Raylib.Audio;

/// <summary>
/// The sound library of Linux prints some thirty lines to the terminal when a machine has no sound
/// card. Its messages are sent to the game's log instead (which keeps them out of a player's
/// terminal but in the log file); the game's own warning says the sound is off.
/// </summary>
internal static partial class AlsaMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>Routes the library's messages to the log from now on; does nothing where the library is missing.</summary>
    public static unsafe void RouteToLog()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            snd_lib_error_set_handler(&OnMessage);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport(Library)]
    private static unsafe partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    // The handler is variadic in C; the fixed arguments come first in the same places, and the rest
    // is left unread, so the format is logged with its placeholders.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnMessage(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        try
        {
            string where = $"{Marshal.PtrToStringUTF8((IntPtr)file)}:{line}:({Marshal.PtrToStringUTF8((IntPtr)function)})";
            Log.Info($"ALSA lib {where} {Marshal.PtrToStringUTF8((IntPtr)format)}");
        }
        catch (Exception)
        {
        }
    }
}
