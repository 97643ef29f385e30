/*
 * Wraps a platform host and raises an exception once a chosen number of frames has been presented,
 * so that crash handling can be tried on a real run. Wrap reads the environment variable and
 * returns the host itself unless a readable fault is asked for. The wrapper forwards its calls to
 * the inner host and adds behaviour only in Present, where it counts frames.
 */
using System.Globalization;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Desktop.Crash;

/// <summary>
/// A fault on demand, for testing the crash report: SPROUTFORT_FAULT=frame throws inside the third
/// frame on the game thread, SPROUTFORT_FAULT=thread from a thread of its own; ":N" picks frame N.
/// </summary>
internal sealed class FaultInjection(IPlatformHost inner, bool onOwnThread, int faultFrame) : IPlatformHost
{
    public const string Variable = "SPROUTFORT_FAULT";

    private int presented;

    public string Name => inner.Name;

    public bool IsHeadless => inner.IsHeadless;

    public int Width => inner.Width;

    public int Height => inner.Height;

    public bool CloseRequested => inner.CloseRequested;

    public ITextMeasurer TextMeasurer => inner.TextMeasurer;

    public IAudioOutput Audio => inner.Audio;

    public bool ShowsFrames => inner.ShowsFrames;

    public bool IsFullScreen => inner.IsFullScreen;

    /// <summary>The host, wrapped when the environment asks for a fault; a value it cannot read is logged and ignored.</summary>
    public static IPlatformHost Wrap(IPlatformHost host)
    {
        string? asked = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(asked)) return host;
        string[] parts = asked.Split(':');
        // Stays 3 when no number is given, because TryParse then does not run. "thread:5" sets it
        // to 5, while "frame:0", "frame:+5" and "frame:" are refused: NumberStyles.None takes
        // digits only.
        int frame = 3;
        bool known = parts[0] is "frame" or "thread";
        if (!known || parts.Length > 2 || (parts.Length == 2 && !(int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out frame) && frame > 0)))
        {
            Log.Warning($"{Variable} wants frame, thread, frame:N or thread:N, not \"{asked}\"; no fault is injected");
            return host;
        }
        return new FaultInjection(host, parts[0] == "thread", frame);
    }

    public double BeginFrame() => inner.BeginFrame();

    public void PollInput(InputSnapshot snapshot) => inner.PollInput(snapshot);

    public void Present(RenderFrame frame)
    {
        inner.Present(frame);
        // Counted after the inner host has presented, so the chosen frame is still shown. The test
        // is for equality, so the frames after it pass without a second fault.
        if (++presented != faultFrame) return;
        if (!onOwnThread) throw new InvalidOperationException($"fault injected by {Variable} in frame {presented}");
        // Nothing on this thread catches the exception, so it reaches the process's
        // unhandled-exception handler instead of the catch around the game loop.
        new Thread(() => throw new InvalidOperationException($"fault injected by {Variable} on a thread of its own")) { Name = "injected fault" }.Start();
    }

    public void SetTargetFrameRate(int framesPerSecond) => inner.SetTargetFrameRate(framesPerSecond);

    public bool SaveScreenshot(string path) => inner.SaveScreenshot(path);

    public void PreparePicture(Picture picture) => inner.PreparePicture(picture);

    public void SetFullScreen(bool on) => inner.SetFullScreen(on);

    public void SetWindowSize(int width, int height) => inner.SetWindowSize(width, height);

    /// <summary>
    /// The wrapped host is disposed with the wrapper, so a caller needs to keep only what Wrap
    /// returned.
    /// </summary>
    public void Dispose() => inner.Dispose();
}
