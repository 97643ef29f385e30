using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Screens.Tests.Painting;

/// <summary>Paints the screens of headless games as the window would show them, in the game's font.</summary>
public sealed class ScreenShot : IDisposable
{
    private readonly GameFont font = GameFont.Load();
    private readonly FramePainter painter;

    public ScreenShot()
    {
        painter = new FramePainter(font);
    }

    /// <summary>Lays the game's texts out with the game's font from now on, as the window does.</summary>
    public void MeasureWithGameFont(GameHarness harness) => harness.Host.TextMeasurer = font;

    /// <summary>Steps one frame, keeping what it draws, and paints it.</summary>
    public Rgba Take(GameHarness harness)
    {
        MeasureWithGameFont(harness);
        harness.Host.KeepLastFrame = true;
        harness.Step();
        harness.Host.KeepLastFrame = false;
        return painter.Paint(harness.Host.LastFrame, harness.Host.Width, harness.Host.Height, Camera.main?.backgroundColor ?? Color.black);
    }

    public void Dispose()
    {
        painter.Dispose();
        font.Dispose();
    }
}
