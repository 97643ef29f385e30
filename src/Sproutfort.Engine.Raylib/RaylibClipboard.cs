using Sproutfort.Engine.Device;

namespace Sproutfort.Engine.Raylib;

/// <summary>The system clipboard through the window's own calls (on the game thread, which owns the window).</summary>
public sealed class RaylibClipboard : IClipboard
{
    public string? GetText()
    {
        string text = Raylib_cs.Raylib.GetClipboardText_();
        return text.Length == 0 ? null : text;
    }

    public void SetText(string text) => Raylib_cs.Raylib.SetClipboardText(text);
}
