using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Hosting;

/// <summary>
/// What the game asks of the machine it runs on: a screen to draw to, input, sound output and a
/// clock. The window backend and the headless backend both implement it; game code never knows which.
/// </summary>
public interface IPlatformHost : IDisposable
{
    string Name { get; }

    bool IsHeadless { get; }

    /// <summary>Current drawing size in pixels.</summary>
    int Width { get; }

    int Height { get; }

    /// <summary>True once the player closed the window.</summary>
    bool CloseRequested { get; }

    ITextMeasurer TextMeasurer { get; }

    IAudioOutput Audio { get; }

    /// <summary>Real seconds since the previous frame began (the headless host returns its fixed step).</summary>
    double BeginFrame();

    /// <summary>Fills <paramref name="snapshot"/> with this frame's input.</summary>
    void PollInput(InputSnapshot snapshot);

    /// <summary>False when nothing will look at the frames (a headless run keeping none): the runtime then composes none.</summary>
    bool ShowsFrames { get; }

    /// <summary>Draws the frame and shows it, pacing to the target frame rate.</summary>
    void Present(RenderFrame frame);

    void SetTargetFrameRate(int framesPerSecond);

    /// <summary>Saves the last presented frame as a PNG; false where the host cannot.</summary>
    bool SaveScreenshot(string path);

    /// <summary>Gets a picture ready to draw (may be called off the game thread by background loads).</summary>
    void PreparePicture(Picture picture);

    /// <summary>The text clipboard; a host without one offers one that keeps nothing.</summary>
    IClipboard Clipboard => NoClipboard.Instance;

    /// <summary>True while the window covers the whole screen; a host without a window is never full screen.</summary>
    bool IsFullScreen => false;

    /// <summary>Covers the whole screen with the window, or gives the window back its own size.</summary>
    void SetFullScreen(bool on)
    {
    }

    /// <summary>Asks for a window of this size in pixels (the screen may allow less).</summary>
    void SetWindowSize(int width, int height)
    {
    }
}
