namespace Sproutfort.Engine.Rendering;

/// <summary>What one frame draws, in order, over a clear colour. Reused from frame to frame.</summary>
public sealed class RenderFrame
{
    private DrawItem[] items = new DrawItem[256];

    public Color ClearColor { get; set; } = Color.black;

    public int Count { get; private set; }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>Where the frame's top left corner sits in the window, in pixels (non-zero when letterboxed).</summary>
    public int OffsetX { get; set; }

    public int OffsetY { get; set; }

    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in DrawItem item) => AddCleared() = item;

    /// <summary>A new item at the end of the frame, all its fields cleared, to be filled in place.</summary>
    public ref DrawItem AddCleared()
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        ref DrawItem slot = ref items[Count++];
        slot = default;
        return ref slot;
    }
}
