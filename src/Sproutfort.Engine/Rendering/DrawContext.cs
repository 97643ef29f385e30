using System.Numerics;

namespace Sproutfort.Engine.Rendering;

/// <summary>What a drawable needs to place itself on screen this frame.</summary>
public sealed class DrawContext
{
    private readonly ITextMeasurer? measurer;
    private readonly Func<ITextMeasurer>? measurerNow;

    internal DrawContext(RenderFrame frame, ITextMeasurer measurer)
    {
        Frame = frame;
        this.measurer = measurer;
    }

    /// <summary>A context that asks for the measurer each time: a host may be given another font while it runs.</summary>
    internal DrawContext(RenderFrame frame, Func<ITextMeasurer> measurerNow)
    {
        Frame = frame;
        this.measurerNow = measurerNow;
    }

    public RenderFrame Frame { get; }

    public ITextMeasurer Measurer => measurer ?? measurerNow!();

    public int ScreenWidth => Frame.Width;

    public int ScreenHeight => Frame.Height;

    /// <summary>The camera the world is seen through, or null when the scene has none.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Screen pixels per world unit through the current camera.</summary>
    public float PixelsPerWorldUnit { get; private set; } = 100f;

    // The camera's place, read once a frame rather than once a picture.
    private Vector2 centre;

    /// <summary>Takes the camera and the screen size for this frame's drawing; nothing moves the camera while a frame is composed.</summary>
    internal void BeginFrame(Camera? camera)
    {
        Camera = camera;
        PixelsPerWorldUnit = camera is null ? 100f : ScreenHeight / (2f * camera.orthographicSize);
        centre = camera is null ? Vector2.Zero : new Vector2(camera.transform.position.X, camera.transform.position.Y);
    }

    /// <summary>World point to screen pixels, origin top left, y down.</summary>
    public Vector2 WorldToPixel(Vector2 world)
    {
        float ppu = PixelsPerWorldUnit;
        return new Vector2(ScreenWidth * 0.5f + (world.X - centre.X) * ppu, ScreenHeight * 0.5f - (world.Y - centre.Y) * ppu);
    }

    /// <summary>True when a circle of <paramref name="radius"/> pixels at <paramref name="pixel"/> may be visible.</summary>
    public bool IsVisible(Vector2 pixel, float radius) =>
        pixel.X + radius >= 0 && pixel.X - radius <= ScreenWidth && pixel.Y + radius >= 0 && pixel.Y - radius <= ScreenHeight;

    public void Add(in DrawItem item) => Frame.Add(item);
}
