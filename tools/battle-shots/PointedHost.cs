using System.Numerics;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.BattleShots;

/// <summary>
/// The window with a pointer the tool moves: the virtual screen has no mouse of its own, and the
/// planting hand and the shovel follow the pointer.
/// </summary>
public sealed class PointedHost(IPlatformHost window) : IPlatformHost
{
    private bool pressNext;
    private PadButton padNext;

    /// <summary>Screen pixels, origin bottom left; null leaves the window's own pointer.</summary>
    public Vector2? Pointer { get; set; }

    /// <summary>The next frame reads a primary press at the pointer (pressed and released within it).</summary>
    public void Press() => pressNext = true;

    /// <summary>The next frame reads a connected controller with this button pressed (and from then on a connected, idle one).</summary>
    public void PressPad(PadButton button) => padNext = button;

    private bool padConnected;

    public string Name => window.Name;

    public bool IsHeadless => window.IsHeadless;

    public bool ShowsFrames => window.ShowsFrames;

    public int Width => window.Width;

    public int Height => window.Height;

    public bool CloseRequested => window.CloseRequested;

    public ITextMeasurer TextMeasurer => window.TextMeasurer;

    public IAudioOutput Audio => window.Audio;

    public double BeginFrame() => window.BeginFrame();

    public void PollInput(InputSnapshot snapshot)
    {
        window.PollInput(snapshot);
        if (Pointer is { } at) snapshot.PointerPosition = at;
        snapshot.ButtonsPressed[0] |= pressNext;
        pressNext = false;
        if (padNext != PadButton.None) padConnected = true;
        if (padConnected) snapshot.Controller = new ControllerSnapshot(true, 0, ControllerSnapshot.Bit(padNext), Vector2.Zero);
        padNext = PadButton.None;
    }

    public void Present(RenderFrame frame) => window.Present(frame);

    public void SetTargetFrameRate(int framesPerSecond) => window.SetTargetFrameRate(framesPerSecond);

    public bool SaveScreenshot(string path) => window.SaveScreenshot(path);

    public void PreparePicture(Picture picture) => window.PreparePicture(picture);

    public void Dispose() => window.Dispose();
}
