using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Hosting;

/// <summary>
/// Runs the game loop with no window and no sound, at a fixed frame time. Input comes from
/// <see cref="Pending"/>, which a harness or an automated player fills; draw calls are counted.
/// </summary>
public sealed class HeadlessHost(int width = 1280, int height = 720, double frameSeconds = 1.0 / 60.0) : IPlatformHost
{
    public string Name => "headless";

    public bool IsHeadless => true;

    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    public double FrameSeconds { get; set; } = frameSeconds;

    /// <summary>Each frame's length when set, in place of <see cref="FrameSeconds"/>: frames that vary as a window's do.</summary>
    public Func<double>? FrameLengths { get; set; }

    public bool CloseRequested => false;

    /// <summary>Font metrics for layout; tests that judge text fit give it the real font's.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new ApproximateTextMeasurer();

    public IAudioOutput Audio { get; } = new SilentAudioOutput();

    /// <summary>A clipboard of the run's own: tests copy and paste through it.</summary>
    public IClipboard Clipboard { get; } = new MemoryClipboard();

    /// <summary>The input the next frames will read; keys pressed are cleared after each frame.</summary>
    public InputSnapshot Pending { get; } = new();

    public int FramesPresented { get; private set; }

    /// <summary>Copy of the last frame's draw items.</summary>
    public DrawItem[] LastFrame { get; private set; } = Array.Empty<DrawItem>();

    /// <summary>When true, every frame is composed and its items copied to <see cref="LastFrame"/> (costly; tests only).</summary>
    public bool KeepLastFrame { get; set; }

    /// <summary>Only a host keeping its last frame has frames worth composing.</summary>
    public bool ShowsFrames => KeepLastFrame;

    public double BeginFrame() => FrameLengths?.Invoke() ?? FrameSeconds;

    public void PollInput(InputSnapshot snapshot)
    {
        snapshot.CopyFrom(Pending);
        Pending.KeysPressed.Clear();
        Array.Clear(Pending.ButtonsPressed);
        Pending.Scroll = 0;
        Pending.Controller = Pending.Controller with { PressedButtons = 0 };
    }

    public void Present(RenderFrame frame)
    {
        FramesPresented++;
        if (KeepLastFrame) LastFrame = frame.Items.ToArray();
    }

    public void SetTargetFrameRate(int framesPerSecond)
    {
    }

    public bool SaveScreenshot(string path)
    {
        Log.Warning($"Screenshot {path} not saved: the headless host has no screen");
        return false;
    }

    public void PreparePicture(Picture picture)
    {
    }

    /// <summary>Pretends to be a window: full screen is a flag, and a new size is taken as asked.</summary>
    public bool IsFullScreen { get; private set; }

    public void SetFullScreen(bool on) => IsFullScreen = on;

    public void SetWindowSize(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public void Dispose()
    {
    }
}
