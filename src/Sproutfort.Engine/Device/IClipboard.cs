namespace Sproutfort.Engine.Device;

/// <summary>The system's text clipboard, as a host offers it.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard, or null when it holds none.</summary>
    string? GetText();

    void SetText(string text);
}

/// <summary>A clipboard of its own, for a host without a system one (headless runs and tests).</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string? text;

    public string? GetText() => text;

    public void SetText(string value) => text = value;
}

/// <summary>The clipboard of a host that has none: it holds nothing and keeps nothing.</summary>
public sealed class NoClipboard : IClipboard
{
    public static readonly NoClipboard Instance = new();

    public string? GetText() => null;

    public void SetText(string text)
    {
    }
}
