namespace Sproutfort.Engine.Device;

/// <summary>The running game's text clipboard (the host's).</summary>
public static class Clipboard
{
    public static string? GetText() => GameRuntime.RequireCurrent().Host.Clipboard.GetText();

    public static void SetText(string text) => GameRuntime.RequireCurrent().Host.Clipboard.SetText(text);
}
