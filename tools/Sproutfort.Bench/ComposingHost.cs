using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Bench;

/// <summary>
/// A headless host whose frames are composed as a window's are, then counted rather than drawn:
/// what the engine spends on a frame before any drawing, free of the software renderer.
/// </summary>
internal sealed class ComposingHost : IPlatformHost
{
    private readonly InputSnapshot idle = new();

    public string Name => "composing";

    public bool IsHeadless => true;

    public int Width => 1280;

    public int Height => 720;

    public bool CloseRequested => false;

    public ITextMeasurer TextMeasurer { get; } = new ApproximateTextMeasurer();

    public IAudioOutput Audio { get; } = new SilentAudioOutput();

    /// <summary>False skips composing, as a headless game does.</summary>
    public bool Composes { get; set; } = true;

    public bool ShowsFrames => Composes;

    /// <summary>Pictures in the last composed frame.</summary>
    public int Pictures { get; private set; }

    public double BeginFrame() => 1.0 / 60.0;

    public void PollInput(InputSnapshot snapshot) => snapshot.CopyFrom(idle);

    public void Present(RenderFrame frame)
    {
        if (!Composes) return;
        int pictures = 0;
        foreach (ref readonly DrawItem item in frame.Items)
        {
            if (item.Kind == DrawKind.Picture) pictures++;
        }
        Pictures = pictures;
    }

    public void SetTargetFrameRate(int framesPerSecond)
    {
    }

    public bool SaveScreenshot(string path) => false;

    public void PreparePicture(Picture picture)
    {
    }

    public void Dispose()
    {
    }
}
