using System.Runtime.InteropServices;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Raylib.Rendering;

/// <summary>
/// Hands the drawing submitted so far to the GL driver without waiting for it. Raylib has no call
/// for it, so this asks the system's GL library directly; where there is none, it says so once and
/// the host shows each frame at once instead.
/// </summary>
internal static partial class GlFlush
{
    private static bool unavailable;

    public static bool TryStart()
    {
        if (unavailable) return false;
        try
        {
            Flush();
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            Log.Info($"The GL library offers no flush ({e.Message}); each frame is shown as soon as it is drawn");
            return false;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void Flush();
}
