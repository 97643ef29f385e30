namespace Sproutfort.Engine.Device;

/// <summary>Saves what the screen shows as a PNG file after the current frame has been drawn.</summary>
public static class ScreenCapture
{
    public static void CaptureScreenshot(string path) => GameRuntime.RequireCurrent().RequestScreenshot(path);
}
