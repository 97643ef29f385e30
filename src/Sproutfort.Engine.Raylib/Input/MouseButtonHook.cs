using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Raylib.Input;

/// <summary>
/// Hears each pointer button event the window gets, before Raylib, which keeps only the state a
/// frame ends with and so loses a press released before the next frame. The window library inside
/// Raylib does not export the call that sets its button callback: it is found in the library's own
/// symbol table, at its distance from an exported function, and Raylib's callback is still called
/// after ours. Where this cannot be done (another system, a library without its table) the window's
/// state alone is read, as before.
/// </summary>
internal static unsafe class MouseButtonHook
{
    private const string Library = "raylib";
    private const string Anchor = "InitWindow";
    private const string SetCallback = "glfwSetMouseButtonCallback";

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibCallback;

    /// <summary>The presses heard since the last frame read them.</summary>
    public static ButtonPresses Presses { get; } = new();

    public static bool Installed { get; private set; }

    /// <summary>Puts our callback in front of Raylib's; call once, after the window is open.</summary>
    public static void Install()
    {
        if (Installed || !OperatingSystem.IsLinux()) return;
        string? why = TryInstall();
        if (why is null) Installed = true;
        else Log.Info($"Quick clicks are read from the window's state only: {why}");
    }

    private static string? TryInstall()
    {
        nint window = (nint)Raylib_cs.Raylib.GetWindowHandle();
        if (window == 0) return "no window";
        if (!NativeLibrary.TryLoad(Library, typeof(Raylib_cs.Raylib).Assembly, null, out nint library)) return "the library is not loaded";
        if (!NativeLibrary.TryGetExport(library, Anchor, out nint anchor)) return $"no {Anchor}";
        if (MappedFile(anchor) is not string file) return "the library's file is not known";
        Dictionary<string, ulong> symbols = ElfSymbols.Find(file, Anchor, SetCallback);
        if (!symbols.TryGetValue(Anchor, out ulong anchorValue) || !symbols.TryGetValue(SetCallback, out ulong setValue)) return $"{file} lists no {SetCallback}";
        nint setter = anchor - (nint)anchorValue + (nint)setValue;
        if (MappedFile(setter) != file) return $"{SetCallback} lies outside {file}";
        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)setter;
        raylibCallback = set(window, &OnButton);
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        Presses.Record(button, action);
        if (raylibCallback != null) raylibCallback(window, button, action, mods);
    }

    /// <summary>The file mapped at <paramref name="address"/> in this process, from the kernel's list of mappings.</summary>
    private static string? MappedFile(nint address)
    {
        try
        {
            foreach (string line in File.ReadLines("/proc/self/maps"))
            {
                // start-end perms offset device inode path
                string[] parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length < 6 || !parts[5].StartsWith('/')) continue;
                string[] range = parts[0].Split('-');
                if (range.Length != 2
                    || !ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out ulong start)
                    || !ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out ulong end)) continue;
                if ((ulong)address >= start && (ulong)address < end) return parts[5].Trim();
            }
        }
        catch (IOException)
        {
        }
        return null;
    }
}
